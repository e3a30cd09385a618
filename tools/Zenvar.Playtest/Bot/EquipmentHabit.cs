/*
 * Plays the equipment board in visits at least an hour apart. Play opens the board and calls
 * TryMove until no move is left, the limit is reached or the game is interrupted. TryMove makes
 * one move at a time, and Wanted guides it twice: it holds back chips that the tasks need and
 * points to the workshop worth tapping.
 */
namespace Zenvar.Playtest.Bot;

/// <summary>Spends the equipment energy on what the factions ask for, and hands in every task that is filled.</summary>
internal sealed class EquipmentHabit : IHabit
{
    private const int energyWorthAVisit = 25, mostMoves = 200;

    private DateTimeOffset nextVisit;

    public string Feature => "equipment";

    public int Order => 55;

    private static IEnumerable<ItemCount> Wanted => Fraction.All.OrderBy(fraction => fraction.currentTaskNumber)
        .SelectMany(fraction => fraction.task.itemsCount);

    public bool Play(Driver game)
    {
        if (game.WallClock.Now < nextVisit || EquipmentButtonBadge.instance.IsLocked || Currency.eqEnergy.value < energyWorthAVisit
            || !game.TryTap("Board") || !game.TryTap("Equipment", seconds: 1))
            return false;

        // Set only once the board has opened, so a failed attempt is repeated on the next turn
        // instead of an hour later.
        nextVisit = game.WallClock.Now + TimeSpan.FromHours(1);
        game.Wait(.5f);
        for (var moves = 0; moves < mostMoves && !game.IsInterrupted && TryMove(game); moves++)
            game.Wait(.3f);
        return true;
    }

    private static bool TryMove(Driver game)
    {
        if (game.TryTap("EquipmentHud/Complete"))
        {
            game.Wait(2.5f);
            return true;
        }

        var chips = ItemsController.chips.FindAll(chip => chip is { IsShown: true, Trash: <= Cover.Web, IsBubble: false });
        // If a task asks for two of an item and three are free, two are held back and one is spare
        // for merging or selling.
        var spare = chips.Except(Wanted.SelectMany(entry => ItemsController.FreeChips(entry.item).Take(entry.count))).ToList();
        // The order is the priority: merge, use a consumable, then produce, or sell when no cell
        // is free. These calls only choose the move; nothing happens until it is invoked below.
        var move = MergeHabit.Merge(game, spare)
            ?? MergeHabit.Tap(game, spare.Find(chip => chip is { IsFree: true, item.consumable: true }))
            ?? (FieldController.firstFreeCellId < 0 ? Sell(game, spare) : MergeHabit.Tap(game, NextWorkshop(chips)));
        move?.Invoke();
        return move is not null;
    }

    /// <summary>
    /// Looks for an item still short of its count and a ready source that drops its type. The level
    /// need not match, since merging raises it.
    /// </summary>
    private static Chip? NextWorkshop(List<Chip> chips) => Currency.eqEnergy.value == 0 ? null : (
        from entry in Wanted
        where ItemsController.FreeChips(entry.item).Count() < entry.count
        from chip in chips
        where chip is { IsFree: true, item.isSource: true, DropAvailable: true }
            && chip.item.drops.Any(drop => drop.item.type == entry.item.type)
        select chip).FirstOrDefault();

    /// <summary>
    /// Gives up the lowest-level spare chip and never a source, as sources are what refill the
    /// board.
    /// </summary>
    private static Action? Sell(Driver game, List<Chip> spare) =>
        MergeHabit.Sell(game, spare.Where(chip => chip is { IsFree: true, item.isSource: false }).MinBy(chip => chip.item.level));
}
