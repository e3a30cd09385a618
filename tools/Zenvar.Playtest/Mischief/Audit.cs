namespace Zenvar.Playtest.Mischief;

/// <summary>What must hold between any two frames, and across a restart. Each breach is described in a line.</summary>
public static class Audit
{
    public static IEnumerable<string> Check()
    {
        // As stored: a balance reads a damaged one as its starting amount.
        foreach (var (type, stored) in Currency.currencies.Keys
            .Select(type => (type, Prefs.GetInt($"CURRENCY_{type}")))
            .Where(balance => balance.Item2 < 0))
            yield return $"{type} is {stored}";

        var chips = ItemsController.chips;
        foreach (var crowd in
            chips.Where(chip => chip.InField).CountBy(chip => (chip.FieldName, chip.CellId)).Where(crowd => crowd.Value > 1))
            yield return $"{crowd.Value} chips share cell {crowd.Key}";
        foreach (var twins in chips.CountBy(chip => chip.id).Where(twins => twins.Value > 1))
            yield return $"chip {twins.Key} exists {twins.Value} times";
        foreach (var chip in chips.Where(chip => chip.Cell?.Chip != chip || chip.Cell.Index != chip.CellId || chip.ItemId != chip.item.id))
            yield return $"chip {chip.id} ({chip.item}) lies in {chip.Cell?.Index}, but is stored as {chip.ItemId} in {chip.CellId}";
        if (InventoryController.nextCellId > InventoryController.slotsCount)
            yield return $"{InventoryController.nextCellId} chips lie in {InventoryController.slotsCount} inventory slots";
    }

    /// <summary>The chips that every start loads: those of the main board and of the inventory.</summary>
    public static List<Placement> Remember() =>
    [
        .. ItemsController.chips
            .Where(chip => chip.InInventory || chip.FieldName == FieldController.MainBoard)
            .Select(chip => new Placement(chip.id, chip.item.id, chip.CellId, chip.IsBubble)),
    ];

    /// <summary>A bubble may have burst meanwhile, and have left something in its cell.</summary>
    public static IEnumerable<string> CompareWith(List<Placement> before)
    {
        var now = Remember();
        var bubbleCells = before.Where(chip => chip.IsBubble).Select(chip => chip.CellId).ToHashSet();
        return before.Except(now).Where(chip => !chip.IsBubble).Select(chip => $"a restart lost {chip}")
            .Concat(now.Except(before).Where(chip => !bubbleCells.Contains(chip.CellId)).Select(chip => $"a restart added {chip}"));
    }

    public readonly record struct Placement(int Id, string ItemId, int CellId, bool IsBubble);
}
