namespace Zenvar.Game.Board.Items;

/// <summary>
/// A figure read off one chip, such as what its unit adds to the army's might, which every report of a merge asks for again. It is
/// read anew once the chip's stored state changes, or what every chip's figure rests on (<see cref="ItemsController.Revision"/>), and at
/// every frame, since it may also rest on what nothing stores: the clock that heals a wound, or a bonus that a battle gives.
/// </summary>
internal struct BoardFigure<T>
{
    private (int Chip, int Board, long Frame)? readAt;
    private T value;

    public T Get(ChipState chip, Func<ChipState, T> read)
    {
        var now = (chip.Revision, ItemsController.Revision, Time.Frame);
        if (readAt != now)
            (value, readAt) = (read(chip), now);
        return value;
    }
}
