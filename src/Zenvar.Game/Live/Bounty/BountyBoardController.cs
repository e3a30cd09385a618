namespace Zenvar.Game.Live.Bounty;

public sealed class BountyBoardController
{
    public static BountyBoardController Instance => new();

    public bool unlocked => false;

    public BountyBoard bountyBoard { get; } = new();

    public void CheckUnlock() { }

    public int BoardRefreshCount => Prefs.GetInt("BOARD_REFRESH_COUNT");

    public List<BountyBoardQuestData> currentQuestsList { get; } = [];
}
