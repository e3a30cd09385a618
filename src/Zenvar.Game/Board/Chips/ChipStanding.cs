namespace Zenvar.Game.Board.Chips;

/// <summary>
/// Where a chip lies and whether it is covered or in a bubble, as the board's figures read them (see <see cref="Chip.Standing"/>).
/// </summary>
internal readonly record struct ChipStanding(int CellId, int Trash, bool IsBubble)
{
    public bool InField => CellId != ChipState.NoCell;

    public bool IsFree => Trash == Cover.None && !IsBubble;
}
