namespace Zenvar.Game.Board.Field;

/// <summary>
/// A place for one chip, on a board or in the inventory. While a chip is being replaced it holds the old one and the new.
/// </summary>
public class Cell : Node
{
    public const float Side = 140;

    private readonly List<Chip> held = new(2);

    public Cell(int index = ChipState.NoCell) => (Index, Size) = (index, new(Side));

    /// <summary>The number on its board, row by row from 0.</summary>
    public int Index { get; }

    /// <summary>The chip that came last.</summary>
    public Chip? Chip => held.Count > 0 ? held[^1] : null;

    /// <summary>Takes the chip from its former cell and centres it here. The chip's stored cell is the caller's affair.</summary>
    public void Put(Chip chip)
    {
        chip.Cell?.Release(chip);
        held.Add(chip);
        (chip.Cell, chip.Position) = (this, Vector2.Zero);
        Add(chip);
    }

    internal void Release(Chip chip)
    {
        held.Remove(chip);
        chip.Cell = null;
    }
}
