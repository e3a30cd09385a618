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

    /// <summary>The picture, and a text as it stands in place of the count.</summary>
    public RewardCell Show(string? art, string count = "", Tone tone = Tone.Blue)
    {
        (Icon.Art, Count.Source, Count.Text, Tone) = (art, null, count, tone);
        return this;
    }

    /// <summary>
    /// The picture and its count after a sign ("x3"), or no count, in the language's marks whenever the language changes.
    /// </summary>
    public RewardCell ShowCount(string? art, decimal? count, Tone tone = Tone.Blue, string sign = "x")
    {
        Show(art, "", tone);
        if (count is { } shown)
            Count.ShowNumber(shown, sign);
        return this;
    }
}
