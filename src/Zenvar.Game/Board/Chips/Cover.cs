namespace Zenvar.Game.Board.Chips;

/// <summary>
/// The values of <see cref="ChipState.Trash"/>. From <see cref="Locked"/> up a value is a lock code: chapter × 100 + stage.
/// </summary>
public static class Cover
{
    public const int None = 0, Web = 1, Box = 2, Locked = 3;
}
