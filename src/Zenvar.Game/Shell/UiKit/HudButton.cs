namespace Zenvar.Game.Shell.UiKit;

/// <summary>A feature's entrance on a main screen: its emblem over a short caption or a countdown, with a dot for news.</summary>
public class HudButton : ButtonClickSound
{
    private static readonly BoxStyle disc = Theme.Plate(Tone.Paper) with { Radius = 200, Lip = 8 };
    private static readonly BoxStyle tag = Theme.Pill with { Outline = 4 };

    public HudButton(string name, string icon, string caption, Action? onClick) : base(name, onClick)
    {
        Size = new(160, 160);
        Face.Add(new Box(disc) { Size = new(132), Dock = Align.Top, Y = 4 });
        Icon = Face.Add(new Picture(icon, 120).At(Align.Top));
        Caption = Face.Add(new Box(tag) { Size = new(160, 46), Dock = Align.Bottom })
            .Add(Kit.Caption(caption, 24).Filling(new Insets(10, 2)));
        Dot = Face.Add(new BadgeDot { Position = new(-26, 22) });
    }

    public Picture Icon { get; }

    public LocalizationText Caption { get; }

    public BadgeDot Dot { get; }

    protected override void OnInteractableChanged() => Icon.Grey = !Interactable;
}
