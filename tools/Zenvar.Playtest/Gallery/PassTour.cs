/*
 * Pictures the rewards for nine hours away, then the battle pass, each step tapping what the ones
 * before it left open.
 */
namespace Zenvar.Playtest.Gallery;

internal sealed class PassTour : ITour
{
    public void Walk(Album album)
    {
        var game = album.Start(Saves.AtLevel(8).With(BattlePassScreenData.ScoreKey, 7));
        game.Skip(TimeSpan.FromHours(9));
        game.Wait(7);
        game.DismissPopups();
        album.Snap("idle_camp");
        game.Tap("IdleRewards");
        album.Snap("idle_rewards");
        game.Tap("Collect");
        game.Wait(2);
        game.FollowLessons();
        game.Wait(2);
        game.DismissPopups();
        game.Tap("BattlePass");
        // The picture is held until the premium popup is the one shown, however long the tap takes
        // to bring it.
        game.WaitUntil(() => game.Popup == nameof(BattlePassScreenPremium));
        album.Snap("pass_premium");
        game.Tap("Close");
        game.Wait(1);
        game.Tap("Take");
        game.Wait(2);
        album.Snap("pass_track");
    }
}
