/*
 * Wins one battle from level 40 to reach level 41, then opens the four live features from the home
 * screen and checks that each button has a single badge and leads to its own window.
 */
using Zenvar.Playtest.Bot;

namespace Zenvar.Game.Tests.Live;

public sealed class LiveFeaturesTests
{
    [Fact]
    public void All_four_live_features_are_open_with_their_badges_once_chapter_two_is_won()
    {
        using var game = new Driver(Saves.AtLevel(40).Without(HPEventController.PauseDaysKey));
        game.AwaitHeroPath();
        game.GoHome();
        game.Deploy(Armies.FullBoard(10));
        game.OpenBoard();
        game.DragCell(0, 1);
        game.GoHome();
        game.OpenBattle();
        Assert.True(game.FightToTheEnd());
        game.GoHome();
        game.Wait(3);
        game.GoHome();
        Assert.Equal((41, true), (TasksController.currentLevel, CampaignController.IsChapterStageCompleted(228)));

        foreach (var (button, opens) in new[]
        {
            ("Tournament", nameof(LeaderboardPopup)), ("Bounties", nameof(BountyBoardPopup)),
            ("HeroPath", nameof(HPEventTasksPopup)), ("ArenaTab", nameof(ArenaUI)),
        })
        {
            var found = game.FindAll(button).SingleOrDefault() ?? throw new PlaytestException($"No {button} on {game.Screen}/{game.Popup}");
            Assert.Single(found.Descendants().OfType<BadgeDot>());
            game.Tap(button);
            game.WaitUntil(() => game.IsSettled);
            // The arena is a screen and the other three are popups, so the screen's name counts
            // only when no popup is open.
            Assert.Equal(opens, game.Popup ?? game.Screen);
            game.GoHome();
        }
    }
}
