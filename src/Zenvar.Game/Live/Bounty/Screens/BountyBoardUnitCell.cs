/*
 * Draws a unit, or an empty slot, in a square that can be clicked when a handler is given. The
 * nodes are created once, sized in proportion to the cell, and Show can then be called repeatedly
 * to put another unit or state on them.
 */
namespace Zenvar.Game.Live.Bounty.Screens;

/// <summary>A unit's likeness on a plate of its rarity's colour, with its level and faction; or an empty slot.</summary>
internal sealed class BountyBoardUnitCell : ButtonClickSound
{
    private readonly Box plate = Kit.Plate(Theme.Well);
    private readonly Picture figure, fraction, _plusImage, _busyImage;
    private readonly Label level;

    public BountyBoardUnitCell(string name, float size, Action<BountyUnit>? onClick = null) : base(name, null)
    {
        (Size, InputEnabled) = (new(size), onClick is not null);
        Face.AddRange(
            plate,
            _plusImage = new Picture("ui/plus", size * .4f) { Alpha = .5f },
            figure = new Picture(size: size * .86f) { Y = -4 },
            fraction = new Picture(size: size * .36f).At(Align.TopLeft, -4, -4),
            level = Kit.Caption("", size * .23f).At(Align.BottomRight, -12, -10),
            _busyImage = new Picture(size: size * .46f));
        // The unit is read at the time of the click, so this one handler serves whichever unit
        // Show set last, and an empty slot ignores clicks.
        Clicked += () =>
        {
            if (CurrentUnit is { } unit)
                onClick?.Invoke(unit);
        };
    }

    public BountyUnit? CurrentUnit { get; private set; }

    /// <param name="isBusy">The unit is away, or already in the party.</param>
    public BountyBoardUnitCell Show(BountyUnit? unit, bool isBusy = false)
    {
        CurrentUnit = unit;
        _plusImage.Active = unit is null;
        (figure.Art, figure.Grey, level.Text) = (unit?.Item.icon, isBusy, $"{unit?.Item.level}");
        fraction.Art = unit is null ? null : BountyLook.FractionArt(unit.FractionId);
        (_busyImage.Active, _busyImage.Art) = (isBusy, unit is { IsAway: true } ? "ui/clock" : "ui/check");
        // Emptiness is tested first, then busyness, and only then rarity: a busy epic unit gets a
        // grey plate, not a violet one.
        var tone = unit is null ? Tone.Night : isBusy ? Tone.Grey : BountyLook.ToneOf(unit.Item.rarity);
        plate.Style = Theme.Plate(tone) with { Radius = 26, Outline = 5, Lip = 6 };
        // Returned so that a cell can be created, filled and added to a parent in one expression.
        return this;
    }
}
