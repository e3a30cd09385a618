/*
 * These tests drive a whole game through Driver, which starts from a prepared save, taps controls
 * by name and can restart the game or move its clock. They check what idle time pays and that it
 * pays once, and how the battle pass opens its premium offer, keeps a purchase and copes with a
 * remote config whose item cannot be found. The saved score decides which milestones are reached,
 * so the pass tests set it before the start. Assertions read controller state, screen texts or the
 * bounds of what is shown.
 */
namespace Zenvar.Game.Tests.Progression;

public sealed class PassAndIdleTests
{
    [Theory]
    [InlineData(1, 90, 7, 2)]
    [InlineData(1, 150, 12, 2)]
    [InlineData(1, 1440, 120, 8)]
    [InlineData(200, 60, 16, 1)]
    [InlineData(1, 10, 3, 2)]
    public void Time_away_is_worth_coins_and_extras(int level, int minutes, int coins, int extras)
    {
        // IdleLoot.For takes only the minutes, so the level has to come from the running game. At
        // level 1 the long rows follow 5 coins an hour, rounded down: 90 minutes give 7.5, so 7,
        // and 1440 give 120. Ten minutes would give 0 by that rate, yet 3 are expected.
        using var game = new Driver(Saves.AtLevel(level));
        var loot = IdleLoot.For(minutes);

        // The coins come first in the list. The extras are what the list holds beyond two entries,
        // so 8 extras mean a list of 10.
        Assert.Equal((coins, extras), (loot[0].count, loot.Count - 2));
    }

    [Fact]
    public void Idle_time_survives_a_restart_and_is_paid_once()
    {
        using var game = new Driver(Saves.AtLevel(5));
        game.RestartAfter(TimeSpan.FromHours(3));
        game.DismissPopups();
        // The extra minute leaves room for the game time that the restart and the popups take.
        Assert.InRange(IdleRewardsController.ElapsedMinutes, 180, 181);

        // The second visit goes through the same taps with the time already paid out, so the
        // counter would reach 2 if it were paid again.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("IdleRewards");
            game.Tap("Collect");
            game.Wait(2);
            game.FollowLessons();
            game.Wait(2);
            game.DismissPopups();
        }

        Assert.Equal(1, IdleRewardsController.collectedCount);
    }

    [Fact]
    public void New_milestones_end_in_the_offer_and_buying_opens_the_premium_side()
    {
        using var game = new Driver(Saves.AtLevel(6).With(BattlePassScreenData.ScoreKey, 5));
        var pass = BattlePassController.Instance;
        Assert.True(BattlePassConfigValidator.Validate(pass.Data));
        game.WaitForStore();
        game.Tap("BattlePass");
        game.WaitUntil(() => game.Popup == nameof(BattlePassScreenPremium));
        game.ConfirmPurchase("BuyPass");
        game.Wait(2);
        game.Tap("Milestone3/Take");
        game.Tap("Milestone3/TakePremium");
        // After the restart both asserts can only see what the save kept of the purchase and the
        // claims.
        game.Restart();

        Assert.True(BattlePassController.IsPremiumAvailable());
        Assert.Equal(5, BattlePassController.Instance.NextScore(skipUnclaimed: false));
    }

    [Fact]
    public void A_broken_remote_milestone_shows_an_empty_slot()
    {
        using var game = new Driver(new DriverOptions
        {
            Save = Saves.AtLevel(6).With(BattlePassScreenData.ScoreKey, 5),
            RemoteConfig = """
                { "BattlePassScreenData": { "_premiumRewards": [], "_milestones": [{ "_requiredScore": 0 },
                  { "_requiredScore": 2, "_reward": { "type": 0, "count": 1, "item": { "Id": "?" } } }, { "_requiredScore": 9000 }] } }
                """,
        });
        game.Tap("BattlePass");
        game.Wait(4);

        // The score of 5 has reached this milestone's 2, so it is the unknown item that must keep
        // the button from showing.
        Assert.Null(game.FindPressable("Take"));
        Assert.Contains("227-8", game.Texts);
    }

    /// <summary>A reward that tells more of itself wears its sign within its own tile, clear of the track and the button.</summary>
    [Fact]
    public void The_sign_of_a_reward_s_information_lies_within_its_tile()
    {
        using var game = new Driver(Saves.AtLevel(6).With(BattlePassScreenData.ScoreKey, 5));
        game.Tap("BattlePass");
        game.WaitUntil(() => game.Popup == nameof(BattlePassScreenPremium));
        game.Tap("Close");
        game.Wait(1);

        var tiles = game.Shown<Button>().Where(button => button.Name == "Info" && button.InputEnabled).ToList();
        // Without this, a screen with no such tiles would pass, as the loop below would check
        // nothing.
        Assert.NotEmpty(tiles);
        foreach (var tile in tiles)
        {
            var sign = tile.Face.Descendants(activeOnly: true).OfType<Picture>().Single(picture => picture.Art == "ui/info").WorldBounds;
            Assert.True(tile.WorldBounds.Contains(sign), $"The sign at {sign} leaves its tile at {tile.WorldBounds}");
        }
    }
}
