namespace Zenvar.Game.Live.Bounty;

public sealed class BountyBoard
{
    public void SetButtonsState() { }

    public bool BadgeEnabled => false;

    public int BoardLevel => Prefs.GetInt("BOUNTY_BOARD_LEVEL", 1);
}
