namespace Zenvar.Game.Shell.UiKit;

/// <summary>A progress bar with a text across it.</summary>
public class Meter : Box
{
    private readonly Box bar;

    public Meter(Tone tone = Tone.Green) : base(Theme.Pill)
    {
        Size = new(520, 56);
        bar = Add(new Box(Theme.Plate(tone) with { Radius = 200, Outline = 0, Gloss = .3f }) { Fill = 0 }.Filling(7));
        Label = Add(Kit.Caption("", 32).Filling(new Insets(16, 2)));
    }

    public LocalizationText Label { get; }

    /// <summary>The text's size on a meter tall enough for it; a lower meter writes it smaller, so that it stays within its rim.</summary>
    public float TextSize { get; set; } = 32;

    /// <summary>From 0 to 1.</summary>
    public float Value { get => bar.Fill; set => bar.Fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    public Tone Tone { set => bar.Style = bar.Style with { Top = Theme.Colors(value).Top, Bottom = Theme.Colors(value).Bottom }; }

    protected override void Draw(Painter painter, Vector2 size)
    {
        Label.FontSize = Math.Min(TextSize, size.Y * .5f);
        base.Draw(painter, size);
    }

    /// <summary>Shows "3/10", filled by that share.</summary>
    public void Show(long count, long goal) => (Value, Label.Text) = (goal > 0 ? (float)count / goal : 1, $"{count}/{goal}");
}
