namespace Zenvar.Game.Shell.UiKit;

/// <summary>Something to be had: its picture on a coloured plate, with its count.</summary>
public class RewardCell : Box
{
    public RewardCell(float size = 190) : base(Theme.Plate(Tone.Blue))
    {
        Size = new(size);
        Add(new Picture("fx/glow") { Alpha = .55f }.Filling(8));
        Icon = Add(new Picture(size: size * .76f) { Name = "Icon", Y = -size * .04f });
        Count = Add(Kit.Caption("", Math.Max(28, size * .21f)).Sized(size - 16, size * .28f).At(Align.Bottom, 0, -4).Named("Count"));
    }

    public Picture Icon { get; }

    public LocalizationText Count { get; }

    public Tone Tone { set => Style = Theme.Plate(value); }

    public RewardCell Show(string? art, string count = "", Tone tone = Tone.Blue)
    {
        (Icon.Art, Count.Text, Tone) = (art, count, tone);
        return this;
    }
}
