/*
 * Plays the merge board one move at a time. Play checks that a move exists before it opens the
 * board, and MakeMoves then asks NextMove afresh each time, since a move changes the board that
 * the next one depends on. The choosers return an action to be run later, or null when they have
 * nothing to offer, and their order in NextMove is the order of preference. Drag, Tap and Sell
 * turn the chosen chip into input for the driver.
 */
namespace Zenvar.Playtest.Bot;

/// <summary>Spends the energy on the board: merges whatever fits, opens what can be opened, and trains units while there is room.</summary>
internal sealed class MergeHabit : IHabit
{
    private const int mostMoves = 400, armyCells = FieldController.ArmyRows * FieldController.widthField;

    public string Feature => "merging";

    public int Order => 50;

    /// <summary>
    /// Relies on the order of the Cover values: chips covered by more than a web are left out,
    /// since they can't take part in a move.
    /// </summary>
    private static List<Chip> Chips =>
        ItemsController.chips.FindAll(chip => chip is { IsShown: true, Trash: <= Cover.Web, IsBubble: false });

    private static int FreeCells => FieldController.instance.cellsList.Count(FieldController.IsFree);

    public bool Play(Driver game)
    {
        if (NextMove(game) is null || !game.TryTap("Board"))
            return false;

        game.OpenBoard();
        return MakeMoves(game, mostMoves);
    }

    /// <summary>Plays the board on show, and says whether there was a move.</summary>
    public static bool MakeMoves(Driver game, int most)
    {
        var moves = 0;
        // A popup or a lesson ends the loop even when moves remain, because taps would no longer
        // reach the board.
        for (; moves < most && game.Popup is null && !TutorialController.IsShowing && NextMove(game) is { } move; moves++)
            move();
        return moves > 0;
    }

    private static Action? NextMove(Driver game)
    {
        var chips = Chips;
        var free = chips.FindAll(chip => chip.IsFree);
        // Building a move does nothing by itself, so Play can call this just to test for one.
        // Storage and production need an empty cell for what they bring out, hence the shared
        // check.
        return Merge(game, chips) ?? Upgrade(game, free) ?? UnlockChest(game, free)
            ?? (FreeCells > 0 ? TakeFromStorage(game) ?? Produce(game, free) : null)
            ?? Collect(game, free) ?? JoinArmy(game, free) ?? MakeRoom(game, free);
    }

    // Webs first, since they open the board; then towards the top, where the army stands.
    public static Action? Merge(Driver game, List<Chip> chips) => (
        from twins in chips.Where(chip => chip.item.next is not null
            && chip is not { item.removeAfterDroppingAllItems: true, DropsLeft: > 0 })
            .GroupBy(chip => chip.item)
        let target = twins.MinBy(chip => (chip.IsFree, chip.CellId))!
        let dragged = twins.LastOrDefault(chip => chip.IsFree && chip != target)
        where dragged is not null
        orderby target.IsFree
        select Drag(game, dragged, target.CellId)).FirstOrDefault();

    private static Action? Upgrade(Driver game, List<Chip> chips)
    {
        // Strongest first, so the searches below stop at the strongest unit that qualifies. A
        // duplicator with a count of 3 passes over a level 5 unit and takes the strongest of level
        // 3 or lower.
        var units = chips.Where(chip => chip.unit is not null).OrderByDescending(chip => chip.unit!.might).ToList();
        return (
            from booster in chips
            let target = booster.item.type switch
            {
                ItemType.DamageUp or ItemType.HealthUp or ItemType.Skills => units.FirstOrDefault(),
                ItemType.BoosterDuplicator => units.Find(unit => unit.item.level <= booster.item.count),
                ItemType.BoosterAccelerator => chips.Find(chip => chip.IsOnRecharge),
                _ => null,
            }
            where target is not null
            select Drag(game, booster, target.CellId)).FirstOrDefault();
    }

    private static Action? UnlockChest(Driver game, List<Chip> chips)
    {
        // Waits while a chest is on recharge, so a second one is not started beside it.
        if (chips.Exists(chip => chip.item.isChest && chip.IsOnRecharge) || chips.Find(chip => chip.IsLockedChest) is not { } chest)
            return null;

        return () =>
        {
            game.TapCell(chest.CellId);
            game.TryTap("OpenChest", seconds: 1);
        };
    }

    private static Action? TakeFromStorage(Driver game) =>
        FreeCells > 2 && !EventController.isEvent && StorageController.Instance.Oldest is not null
            ? () => game.Tap(StorageController.Instance.chip)
            : null;

    // Boxes first, to be rid of them; then the building that has rested longest, so that every chain grows.
    private static Action? Produce(Driver game, List<Chip> chips) => Tap(game, chips
        .Where(chip => chip is { item.isSource: true, DropAvailable: true, IsLockedChest: false })
        .Where(chip => !chip.item.isEnergySpending || Currency.energy.value > 0)
        .MinBy(chip => (chip.item.isEnergySpending, chip.LastDropTime)));

    private static Action? Collect(Driver game, List<Chip> chips) => Tap(game, chips.Find(chip => chip.item.consumable));

    /// <summary>
    /// Cell ids below armyCells are the army's rows. If that were 21, a unit in cell 25 would move
    /// to free cell 4, but would stay put if the first free cell were 23.
    /// </summary>
    private static Action? JoinArmy(Driver game, List<Chip> chips) =>
        chips.Find(chip => chip is { unit: not null, CellId: >= armyCells }) is { } unit
            && FieldController.firstFreeCellId is >= 0 and < armyCells
            ? Drag(game, unit, FieldController.firstFreeCellId)
            : null;

    /// <summary>
    /// A last resort for a full board: the weakest unwounded unit goes. With no such unit, MinBy
    /// gives null and Sell passes it on as no move.
    /// </summary>
    private static Action? MakeRoom(Driver game, List<Chip> chips) =>
        FreeCells > 0
            ? null
            : Sell(game, chips.Where(chip => chip is { unit: not null, IsWounded: false }).MinBy(chip => chip.unit!.might));

    public static Action? Sell(Driver game, Chip? chip) => chip is null ? null : () =>
    {
        game.TapCell(chip.CellId);
        game.TryTap("Sell", seconds: 1);
    };

    private static Action Drag(Driver game, Chip chip, int cellId) => () => game.DragCell(chip.CellId, cellId);

    public static Action? Tap(Driver game, Chip? chip) => chip is null ? null : () => game.TapCell(chip.CellId);
}
