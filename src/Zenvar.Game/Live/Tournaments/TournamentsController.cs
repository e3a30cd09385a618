namespace Zenvar.Game.Live.Tournaments;

public sealed class TournamentsController
{
    public static TournamentsController Instance { get; } = new();

    public bool IsTakingPart => false;

    public int GetPlayerPosition() => int.MaxValue;
}
