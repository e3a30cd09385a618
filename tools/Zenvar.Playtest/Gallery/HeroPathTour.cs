namespace Zenvar.Playtest.Gallery;

/// <summary>
/// Plays the hero path from its lessons through a won fight to claiming a task, buying a reward and
/// claiming the bundle, with pictures on the way.
/// </summary>
internal sealed class HeroPathTour : ITour
{
    public void Walk(Album album)
    {
        var game = album.Start(HeroPathSaves.Open);
        game.AwaitHeroPath();
        game.FollowLessons();
        game.WinPathFight();
        album.Snap("path_victory");
        game.Tap("Continue");
        game.Tap("HPEventTasksPopup/Claim");
        game.Wait(2);
        album.Snap("path_tasks");
        game.Tap("HPEventTasksPopup/Rewards");
        game.Wait(1.5f);
        game.Tap("Reward1/Buy");
        game.Wait(2.5f);
        album.Snap("path_rewards");
        // Brings the bundle's button into view before the tap; Single throws unless exactly one is
        // active.
        game.ScrollTo(game.Stage.Root.FindActive("ClaimBundle").Single());
        game.Tap("ClaimBundle");
        game.Wait(.5f);
        album.Snap("path_bundle");
        game.Tap("BuyPoints");
        album.Snap("path_points");
    }
}
