namespace Zenvar.Game.Live.Bounty;

public sealed class BountyBoard
{
    public void SetButtonsState() { }

    public bool BadgeEnabled => false;
}
