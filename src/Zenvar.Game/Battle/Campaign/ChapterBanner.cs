/*
 * Lays out a plaque with the position, the chapter's name and a progress meter on a wooden plate;
 * the campaign screen fills in all three.
 */
namespace Zenvar.Game.Battle.Campaign;

/// <summary>The signboard with the chapter's name, the position, and how much of the road lies behind.</summary>
internal sealed class ChapterBanner : Box
{
    private readonly Meter meter = new(Tone.Gold) { Size = new(400, 36) };

    public ChapterBanner() : base(Theme.Plate(Tone.Wood) with { Radius = 36, Outline = 7, Lip = 10, Gloss = .14f })
    {
        Size = new(680, 132);
        var plaque = Add(new Box(Theme.Pill with { Radius = 26 }) { Size = new(190, 92) }.At(Align.Left, 18, -5));
        plaque.Add(stageText.Filling(new Insets(14, 4)));
        Add(nameText.Sized(430, 58).At(Align.TopRight, -24, 10));
        Add(meter.At(Align.BottomRight, -52, -24));
        meter.Add(new Picture("ui/crown", 64) { Anchor = Align.Right, Y = -4 });
    }

    /// <summary>
    /// Created by its initialiser, which runs before the constructor body that places it on the
    /// plaque.
    /// </summary>
    public Label stageText { get; } = Kit.Caption("", 52).Named("StageText");

    public LocalizationText nameText { get; } = Kit.Caption("", 44).Named("ChapterName");

    /// <summary>
    /// A share of the chapter: with stage 4 of 12 next, the screen passes 3 / 12 = 0.25.
    /// </summary>
    public float Progress { set => meter.Value = value; }
}
