/*
 * Settles a drag that ChipDrag has ended. The inventory button is tried first, then the cell under
 * the chip; with no usable cell the chip slides back, an empty cell takes it, and an occupied one
 * leads to DropOn. There the possible uses are tried in a fixed order, from upgrades through
 * merging to special boosters, with a swap as the last resort.
 */
namespace Zenvar.Game.Board.Merging;

/// <summary>Decides what happens where a dragged chip is let go. Whatever is refused slides back.</summary>
internal static class DropRules
{
    private const float inventoryReach = 125;

    /// <summary>The cell meant by a point of the canvas; null away from the board's window.</summary>
    public static Cell? CellUnder(Vector2 point) =>
        FieldController.instance.View.Spans(point) && FieldController.instance.NearestCell(point) is { } cell
        && Vector2.Distance(cell.WorldCenter, point) <= Cell.Side ? cell : null;

    public static void Drop(Chip chip)
    {
        if (IsAtInventory(chip))
            PutAway(chip);
        else if (CellUnder(chip.WorldPosition) is not { } cell || !MayDropIn(cell, chip))
            chip.move();
        else if (cell.Chip is { } target)
            DropOn(target, chip);
        else
            MoveInto(cell, chip);
    }

    /// <summary>
    /// The chip's own cell is refused, or the chip would be dropped on itself. While the tutorial
    /// shows, only the cells of the two hinted chips are open, so an empty cell is refused as well.
    /// </summary>
    private static bool MayDropIn(Cell cell, Chip chip) => cell != chip.Cell && !FieldController.HasOffer(cell)
        && (!TutorialController.IsShowing
            || (cell.Chip is { } target && (target == FieldController.hintChip1 || target == FieldController.hintChip2)));

    private static void DropOn(Chip target, Chip chip)
    {
        // The order carries the rules. A box stops everything; a web still lets an upgrade or a
        // merge be tried, but is turned away before boosters and swaps, so a webbed chip cannot be
        // pulled out of its place. TryUse comes before Swap because it uses the booster up when it
        // succeeds.
        if (target.Trash > Cover.Web)
            chip.move();
        else if (MergeBoostersProcessor.CanMerge(chip, target))
            MergeBoostersProcessor.ApplyBoosterToUnit(target, chip);
        else if (MergeSkillsProcessor.CanMerge(chip, target))
            MergeSkillsProcessor.ApplySkillToUnit(target, chip);
        else if (ChipMerge.CanMerge(chip, target))
            ChipMerge.Merge(chip, target);
        else if (target.Trash == Cover.Web)
            chip.move();
        else if (!SpecialBoosters.TryUse(chip, target))
            Swap(chip, target);
    }

    private static void MoveInto(Cell cell, Chip chip)
    {
        chip.MoveTo(cell);
        chip.Slide(.08f);
        FieldController.searchHint(chip, fromCreate: true, fromMove: true);
    }

    private static void Swap(Chip chip, Chip target)
    {
        // Both cells are noted before anything moves: once the target has gone to the chip's home,
        // its Cell no longer tells where the chip must go.
        var (home, away) = (chip.Cell!, target.Cell!);
        target.MoveTo(home);
        target.move();
        chip.MoveTo(away);
        chip.Slide(.15f);
    }

    /// <summary>
    /// With 5 slots, a nextCellId of 4 still has room and 5 means full. A full inventory fails this
    /// test, and the drop is then judged by the cell below it.
    /// </summary>
    private static bool IsAtInventory(Chip chip) => !EquipmentController.isEqField && !chip.IsBubble
        && InventoryController.nextCellId < InventoryController.slotsCount
        && Vector2.Distance(chip.WorldPosition, InventoryController.instance.inventoryButton.WorldCenter) <= inventoryReach;

    private static void PutAway(Chip chip)
    {
        chip.CellId = ChipState.NoCell;
        InventoryController.instance.nextCell.Put(chip);
        chip.Land();
        // A selected chip that leaves the board must be deselected, or the panel would go on
        // showing it.
        if (chip.IsSelected)
        {
            Chip.Instance = null;
            GameUI.instance.updateView();
        }

        InventoryController.instance.inventoryButton.Punch();
        FieldController.searchHint(chip, fromCreate: false, fromMove: false);
        Report.Event("inventory_push", chip.item.title);
    }
}
