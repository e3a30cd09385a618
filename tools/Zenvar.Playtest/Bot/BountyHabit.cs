/*
 * Opens the bounty board when it has a badge or can level up, and collects before doing anything
 * else.
 */
namespace Zenvar.Playtest.Bot;

internal sealed class BountyHabit : IHabit
{
    public string Feature => "bountyBoard";

    public int Order => 16;

    public bool Play(Driver game)
    {
        var board = BountyBoardController.Instance.BountyBoard;
        if (!(board.BadgeEnabled || board.CanLevelUp) || !game.TryTap("Bounties"))
            return false;

        var collected = board.CanCollect && game.TryTap("CollectAll", seconds: 1);
        // Levelling up takes the rest of the turn, so dispatching waits for a later one.
        if (board.CanLevelUp)
            return game.TryTap("BountyBoardPopup/Level", seconds: 1) && game.TryTap("BountyBoardLevelPopup/LevelUp", seconds: 1);
        // Dispatching is tried first, because a successful collection would otherwise cut it
        // short.
        return (board.CanDispatch && game.TryTap("DispatchAll", seconds: 1) && game.TryTap("Confirm", seconds: 1)) || collected;
    }
}
