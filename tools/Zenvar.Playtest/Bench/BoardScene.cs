/*
 * Keeps a merge board busy through pointer input alone, apart from restocking. Save lays out the
 * first board with ItemAt; Play then loops, with Restock evening out the board, FindPair choosing
 * two equal chips, and Stroke dragging one onto the other and tapping the source twice. Only
 * Stroke yields frames, so restocking and searching fall between the timed ones.
 */
namespace Zenvar.Playtest.Bench;

/// <summary>A full board on which a quick player merges a pair, has the source fill the gap, and begins again.</summary>
internal sealed class BoardScene : IBenchScene
{
    /// <summary>
    /// One turn of the loop takes 34 frames: 14 + 6 for the drag and 1 + 6 for each of the two
    /// taps.
    /// </summary>
    private const int cells = 63, sourceCell = 31, dragFrames = 14, restFrames = 6;

    private static readonly string[] chains = ["Infantry", "Archer", "Mage", "Cavalry"];

    public string Name => "board";

    public Save Save => Saves.AtLevel(20)
        .WithBoard(string.Join('\n',
            Enumerable.Range(0, cells).Select(ItemAt).Chunk(FieldController.widthField).Select(row => string.Join(' ', row))))
        .With("PLAYER_LEVEL", 10)
        .With("CURRENCY_Energy", 100_000)
        .With($"CHIP_{sourceCell}_DROPS_LEFT", 100_000)
        .With($"CHIP_{sourceCell}_LAST_DROP_TIME", StoredDate.Format(DriverOptions.DefaultNow.UtcDateTime));

    public IEnumerable<object?> Play(Driver game)
    {
        game.OpenBoard();
        var field = FieldController.instance;
        var source = field.cellsList[sourceCell].WorldCenter;
        while (true)
        {
            Restock(field);
            var (from, to) = FindPair(field);
            foreach (var frame in
                Stroke(game, from, to, dragFrames).Concat(Stroke(game, source, source, 1)).Concat(Stroke(game, source, source, 1)))
                yield return frame;
        }
    }

    /// <summary>
    /// Cell 5 gets Archer_2: 5 % 4 picks the second chain and 1 + 5 / 4 % 3 is 2. The pattern
    /// repeats every 12 cells, so each item starts at least four times on the board and pairs are
    /// plentiful.
    /// </summary>
    private static string ItemAt(int cell) =>
        cell == sourceCell ? "Toolbox_5" : $"{chains[cell % chains.Length]}_{1 + cell / chains.Length % 3}";

    // Merges drop stars and bubbles besides; without this the board would grow past its 63 chips, or run out of pairs.
    private static void Restock(FieldController field)
    {
        // ToList ends the search before the first removal, so that removing chips cannot disturb
        // it.
        foreach (var chip in ItemsController.chips.Where(chip => chip.CellId >= cells || chip.IsBubble).ToList())
            chip.remove(needSearchHint: false);
        foreach (var cell in field.cellsList.Take(cells).Where(cell => cell.Chip is null))
            Chip.create(ItemsController.itemCollection[ItemAt(cell.Index)], cell.Index);
    }

    /// <summary>
    /// Groups the resting chips that can still be merged by item and takes the lowest level held at
    /// least twice. MinBy gives null when no group is left, which leads to the exception.
    /// </summary>
    private static (Vector2 From, Vector2 To) FindPair(FieldController field) => field.cellsList
        .Select(cell => cell.Chip)
        .Where(chip => chip is { jumping: false, item.next: not null })
        .GroupBy(chip => chip!.item, chip => chip!.Cell!.WorldCenter)
        .Where(alike => alike.Count() > 1)
        .MinBy(alike => alike.Key.level) is { } places
            ? (places.First(), places.Last())
            : throw new PlaytestException("The board has run out of pairs");

    /// <summary>
    /// A drag, or a tap when both places are the same. The press gets a frame of its own before the
    /// first move; the last move lands exactly on the target and shares its frame with the release.
    /// </summary>
    private static IEnumerable<object?> Stroke(Driver game, Vector2 from, Vector2 to, int frames)
    {
        var input = game.Stage.Input;
        input.PressPointer(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            yield return null;
            input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        }

        input.ReleasePointer(to);
        for (var frame = 0; frame < restFrames; frame++)
            yield return null;
    }
}
