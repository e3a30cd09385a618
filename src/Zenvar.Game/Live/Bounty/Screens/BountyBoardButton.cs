namespace Zenvar.Game.Live.Bounty.Screens;

/// <summary>The board's entrance on the campaign screen.</summary>
internal sealed class BountyBoardButton : HudButton
{
    private readonly BountyBoard board;

    public BountyBoardButton(BountyBoard board)
        : base("Bounties", "ui/bounty_board", "#bounty_board_button", () => UIController.instance.ShowPopup<BountyBoardPopup>())
    {
        (this.board, Active) = (board, false);
        board.Changed += () => Dot.Active = board.BadgeEnabled;
    }

    // Units have been merged, wounded or healed since the campaign screen was last seen.
    protected override void OnEnable()
    {
        base.OnEnable();
        board.SetButtonsState();
    }
}
