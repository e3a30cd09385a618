/*
 * Checks the tournament's scoring rules on the objects themselves, with a Driver running beneath
 * them: standings must outlast a JSON round trip, and drawn maxima must outlast a restart.
 */
namespace Zenvar.Game.Tests.Live;

public sealed class TournamentRulesTests
{
    [Fact]
    public void A_stored_field_keeps_its_standings_and_no_bot_passes_its_maximum()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var config = Assets.Load<TournamentConfig>(TournamentConfig.Path);
        var made = new ActiveTournament("Me", 200, config, [600]);
        var loaded = JsonHelper.FromJsonSingle<ActiveTournament>(JsonHelper.ToJsonSingle(made))!;

        Assert.Equal(
            made.Leaderboard.Select(row => (row.Player.Name, row.Player.Score)),
            loaded.Leaderboard.Select(row => (row.Player.Name, row.Player.Score)));
        Assert.True(loaded.Leaderboard[^1] is { Place: 50, Player.IsMine: true });
        Assert.Equal((36, 24), (config.BotNoAvatarNames.Count, config.BotRandomNameNames.Count));

        // The array fixes one set of login times for all 300 maxima. At a maximum of 1 the steps
        // must add up to exactly 1 point.
        var slots = BotSchedule.GetLogins(Clock.UtcNow, Clock.UtcNow.AddSeconds(config.Duration), TimeSpan.FromHours(1)).ToArray();
        Assert.All(Enumerable.Range(1, 300),
            max => Assert.InRange(BotSchedule.GetScores(max, config, slots).Sum(step => step.Score), 1, max));
    }

    [Fact]
    public void The_leaders_maxima_come_back_by_their_places_after_a_restart()
    {
        using var game = new Driver(Saves.AtLevel(1));
        RCScoreModificator[] rules = [new() { Position = 3, Min = 500, Max = 600 }, new() { Position = 7, Min = 300, Max = 400 }];
        var drawn = Configured().CreateMaxScoresForWinningPositions("cup", 42);

        game.KillAndStart();
        // Configured loads the asset and sets the rules anew, so the equal result does not rest on
        // a config object kept from before the kill.
        Assert.Equal(drawn, Configured().CreateMaxScoresForWinningPositions("cup", 42));
        // Exactly two numbers, in the order of the rules: place 3 draws from 500 to 600 and place
        // 7 from 300 to 400.
        Assert.True(drawn is [>= 500 and <= 600, >= 300 and <= 400]);

        TournamentConfig Configured()
        {
            var config = Assets.Load<TournamentConfig>(TournamentConfig.Path);
            config.SetArrays(rules, config.BotNames, config.Thresholds, config.Ranges);
            return config;
        }
    }
}
