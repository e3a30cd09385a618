/*
 * Draws what StorageController hands to Show: the plate with the chip and the count is active only
 * while there is an item to take out. The alert text hangs beside the plate, not in it, so hiding
 * the plate leaves it alone.
 */
namespace Zenvar.Game.Board.Inventory;

/// <summary>The storage's oldest item on a shining plate, to be tapped onto the board, with the number of all that wait.</summary>
public sealed class StorageView : Node
{
    private const float alertStartY = 90, alertEndY = 250;

    private readonly Node plate;
    private readonly BadgeDot count = new() { Position = new(-10, 14) };
    private readonly Label alertText = Kit.Caption("#storage_not_in_event", 36).Sized(640, 110).At(Align.Left).Inactive();

    public StorageView() : base("Storage")
    {
        Size = new(150);
        plate = Add(
            new Group("Shine", Kit.Plate(Theme.Raised(Tone.Gold)), new Picture("fx/glow").Filling(4), Chip, count) { Active = false });
        Add(new TargetForFly());
        Add(alertText).SortingOrder = Layers.Hud - 1;
    }

    public Chip Chip { get; } = new(130) { IsStorageChip = true, Y = -6 };

    /// <summary>
    /// The number appears from two items on. With no item the chip keeps its last one and is hidden
    /// with the plate.
    /// </summary>
    public void Show(Item? oldest, int waiting)
    {
        if (oldest is not null)
        {
            Chip.Show(oldest);
            Chip.Active = true;
            plate.Punch();
        }

        (plate.Active, count.Active, count.Label.Text) = (oldest is not null, waiting > 1, $"{waiting}");
    }

    public void ShowAlert()
    {
        // Stops an earlier alert's fade, whose end would hide this one midway.
        alertText.KillTweens();
        (alertText.Active, alertText.Alpha, alertText.Y) = (true, 1, alertStartY);
        alertText.TweenY(alertEndY, 2);
        alertText.TweenAlpha(0, 1).Delayed(1).Then(() => alertText.Active = false);
    }
}
