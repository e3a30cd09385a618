/*
 * Sorts by building ordered queues of movable chips and dealing them onto the usable cells. The
 * public sorts differ in how they split and rank the chips; ByRange and ByChain supply the shared
 * ordering, and Arrange does the moving.
 */
namespace Zenvar.Game.Board.Field;

/// <summary>Tidies the main board. Covered chips and offers keep their cells.</summary>
public static class BoardSort
{
    extension(FieldController board)
    {
        public void sortField() => board.sort2Field();

        /// <summary>Units from the top, melee first; everything else from the bottom, sources first.</summary>
        public void sort2Field() => Arrange(board,
            fromTop: ByRange(Movable.Where(chip => chip.unit is not null)),
            fromBottom: ByChain(Movable.Where(chip => chip.unit is null)
                .OrderByDescending(chip => chip.item.isSource).ThenBy(chip => chip.item.consumable)));

        /// <summary>Everything from the top: the healthy units, the wounded, and then the rest.</summary>
        public void sort1Field() => Arrange(board,
            fromTop: ByRange(Movable.Where(chip => chip.unit is not null)).OrderBy(chip => chip.IsWounded)
                .Concat(ByChain(Movable.Where(chip => chip.unit is null).OrderBy(chip => chip.IsWounded))),
            fromBottom: []);
    }

    private static IEnumerable<Chip> Movable =>
        ItemsController.chips.Where(chip => chip is { Trash: Cover.None, IsShown: true, FieldName: FieldController.MainBoard });

    /// <summary>
    /// The OrderBy that sort1Field puts on top is stable, so this order survives within the healthy
    /// and within the wounded.
    /// </summary>
    private static IEnumerable<Chip> ByRange(IEnumerable<Chip> units) =>
        ByChain(units.OrderBy(chip => chip.unit!.minAttackDistance).ThenByDescending(chip => chip.unit!.might));

    /// <summary>
    /// Only breaks ties in the caller's order, which puts equal items side by side, higher levels
    /// first.
    /// </summary>
    private static IEnumerable<Chip> ByChain(IOrderedEnumerable<Chip> chips) =>
        chips.ThenBy(chip => chip.item.type).ThenByDescending(chip => chip.item.level);

    private static void Arrange(FieldController board, IEnumerable<Chip> fromTop, IEnumerable<Chip> fromBottom)
    {
        var places = board.cellsList1.FindAll(cell => cell.Chip is { } chip ? chip.Trash == Cover.None : !FieldController.HasOffer(cell));
        // With 10 places, 3 chips from the top and 4 from the bottom, places 0 to 2 and 9 down to
        // 6 are filled. ToList finishes the lazy queries before the first move changes what they
        // read.
        foreach (var (chip, cell) in fromTop.Zip(places).Concat(fromBottom.Zip(Enumerable.Reverse(places))).ToList())
        {
            chip.MoveTo(cell);
            chip.Slide(.3f);
        }

        SoundManager.Instance.PlaySound(SoundsKeys.SourceSound);
        AnalyticsController.sendEvent("Sort");
    }
}
