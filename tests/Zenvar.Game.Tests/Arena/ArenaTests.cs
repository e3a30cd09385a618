/*
 * Plays the arena through a Driver, which starts the game from a save, taps controls and moves the
 * clock, and then compares the screens with the controllers' state, the stored preferences and the
 * reported events. Most tests start from the shared gladiator save, open the arena, and challenge
 * or fight a rival. Controllers are reached through static instances, so they are read only while
 * a driver is running. The remaining tests check the rating formula, the authored configuration
 * and the generator that composes rival formations.
 */
using Zenvar.Playtest.Bot;
using static Zenvar.Game.Tests.Shell.SentEvents;

namespace Zenvar.Game.Tests.Arena;

public sealed class ArenaTests
{
    private static readonly Save gladiator = Saves.AtLevel(30).WithArena();

    /// <summary>
    /// Looked up on each use, so that a test which restarts the game reads the current controller
    /// and not one kept from before.
    /// </summary>
    private static ArenaController Arena => ArenaController.Instance;

    private static ArenaLeaderboardPlayerData Player => Arena.ArenaLeaderboard.playerEntryData;

    /// <summary>
    /// The first two cases stand on either side of the threshold: 1000 is left alone, while one
    /// point more already loses 270.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000)]
    [InlineData(1001, 731)]
    [InlineData(3000, 1934)]
    public void A_new_season_lowers_high_ratings(int before, int after) => Assert.Equal(after, ArenaFormulas.SoftReset(before));

    [Fact]
    public void The_tab_and_quests_lead_nowhere_until_the_stage_is_won()
    {
        using var game = new Driver(Saves.AtLevel(24));
        game.Tap("ArenaTab");
        QuestController.Instance.MoveTo(MoveToType.ToArenaUI);
        // Gives a wrongly allowed change of screen time to show before the screen is checked.
        game.Wait(1);
        Assert.Equal(nameof(CampaignUI), game.Screen);
        game.Deploy(Armies.FullBoard(10));
        game.GoHome();
        game.OpenBattle();
        Assert.True(game.FightToTheEnd());
        game.GoHome();
        QuestController.Instance.MoveTo(MoveToType.ToArenaUI);
        game.WaitUntil(() => game.Screen == nameof(ArenaUI));
        Assert.Equal((1, 29), (Arena.SeasonNumber, Arena.ArenaLeaderboard.leadearboardEntryDataList.Count));
        Assert.Single(Reported(game, "arena_available"));
    }

    /// <summary>
    /// With five free fights the entry comes out of those; with none it has to come out of tickets.
    /// The unit decides the result: seven of level 12 win, seven of level 1 lose.
    /// </summary>
    [Theory]
    [InlineData("Infantry_12", true, 5)]
    [InlineData("Infantry_1", false, 0)]
    public void A_fight_is_paid_for_and_settled_once_and_leads_back_to_the_ladder(string unit, bool wins, int freeFights)
    {
        using var game = new Driver(gladiator.With("ARENA_FREE_ATTEMPTS_COUNT", freeFights));
        game.Deploy(Enumerable.Repeat(unit, 7));
        game.OpenArena();
        // Free fights and tickets are added up, so one check further down, a total lower by
        // exactly one, serves both ways of paying.
        var (points, fights) = (Player.ArenaPoints, freeFights + Currency.arenaTickets.value);
        game.ChallengeRival();
        var formation = Arena.CurrentEnemyData!.BotUnitIds;
        // The stored list of ids is what takes the field, in the same order.
        Assert.Equal(formation.Split(','), BattleController.enemyUnits.Select(enemy => enemy.item.id));
        game.FightRival();
        game.Wait(1);
        // The results can't be dismissed by a close control; Continue is the way out.
        Assert.Null(game.FindPressable("Close"));
        var settled = Player.ArenaPoints;
        // Showing the popup again must not settle the fight a second time, which would move the
        // points away from the value just read.
        MainScene.Get<ArenaCombatResultsPopup>().Active = false;
        MainScene.Get<ArenaCombatResultsPopup>().Active = true;
        game.Tap("Continue");
        game.Wait(2);
        Assert.Equal((wins, settled, nameof(ArenaUI)), (settled > points, ArenaLeaderboard.CurrentPlayerPoints, game.Screen));
        Assert.Equal(fights - 1, Arena.CurrentFreeAttemptsCount + Currency.arenaTickets.value);
        game.GoHome();
        Assert.Equal(nameof(CampaignUI), game.Screen);
    }

    /// <summary>
    /// The free fight is spent by fighting and not by challenging, so all five remain after going
    /// back.
    /// </summary>
    [Fact]
    public void Leaving_the_formation_costs_nothing()
    {
        using var game = new Driver(gladiator);
        game.Deploy("Infantry_5");
        game.OpenArena();
        game.ChallengeRival();
        game.Tap("Back");
        game.Wait(3);
        Assert.Equal((nameof(ArenaUI), null, 5), (game.Screen, game.Popup, Arena.CurrentFreeAttemptsCount));
        game.Tap("CampaignTab");
        game.WaitUntil(() => game.Screen == nameof(CampaignUI));
    }

    [Fact]
    public void A_rival_of_the_past_season_does_not_overwrite_its_successor()
    {
        using var game = new Driver(gladiator);
        game.Deploy("Infantry_12");
        game.OpenArena();
        game.ChallengeRival();
        // Fourteen days end the season while the formation is open. The rival at hand is still the
        // old one, but the new season stores another player under the same id.
        game.Skip(TimeSpan.FromDays(14));
        game.Wait(1);
        var key = $"ARENA_PLAYER_DATA_{Arena.CurrentEnemyData!.Id}";
        // Read after the season has turned and before the fight, so that any write by the fight
        // shows as a difference.
        var successor = Prefs.GetString(key);
        game.FightRival();
        Assert.Equal((2, successor), (Arena.SeasonNumber, Prefs.GetString(key)));
    }

    [Fact]
    public void Lost_records_are_made_anew_within_the_highest_rating()
    {
        // The save claims that a first season exists but brings no usable records: the third is
        // unreadable text. The player's own 2990 points must survive, and the remade leader stands
        // at exactly 3000.
        using var game = new Driver(gladiator.With("ARENA_FIRST_SEASON_CREATED", 1).With("CURRENT_PLAYER_ARENA_POINTS", 2990)
            .With("ARENA_PLAYER_DATA_3", "{broken"));
        game.OpenArena();
        Assert.Equal((2990, 3000), (Player.ArenaPoints, Arena.ArenaLeaderboard.entrySortList[0].ArenaPoints));
        // Ids count from 1, so index 2 holds the record with id 3.
        var remade = Arena.ArenaLeaderboard.leadearboardEntryDataList[2];
        Assert.Equal((3, Arena.arenaConfig.NoAvatarSprite), (remade.Id, remade.Avatar));
        Assert.NotEmpty(remade.Name);
        // A rating as high as 9000 still gets an answer, the power of the last pair in the list.
        Assert.Equal(Arena.arenaConfig.RatingPowerPairsList[^1].power, Arena.arenaConfig.DrawMight(9000));
    }

    [Fact]
    public void Formations_reach_their_might_and_replay()
    {
        using var game = new Driver(gladiator);
        // Pairs each of the three levels with every rating and power pair, so each target is tried
        // at all three.
        foreach (var (level, pair) in new[] { 30, 150, 500 }.SelectMany(_ => Arena.arenaConfig.RatingPowerPairs, ValueTuple.Create))
        {
            // Forty draws per target, as a share of the power asked for. The cast keeps the
            // division from dropping the fraction. A single draw may fall short by 3 percent, but
            // the average must reach the target.
            var ratios = Enumerable.Range(0, 40)
                .Select(_ => Arena.arenaCombatGenerator.Compose(pair.power, level).Sum(item => item.unit!.might) / (double)pair.power)
                .ToList();
            Assert.InRange(ratios.Min(), .97, 2);
            Assert.InRange(ratios.Average(), 1, 1.2);
        }

        var recorded = Arena.arenaCombatGenerator.Compose(20_000, 30);
        // Joining turns each item into its text, so that text has to be something Compose can read
        // back into the same item.
        Assert.Equal(recorded, Arena.arenaCombatGenerator.Compose(20_000, 30, string.Join(',', recorded)));
    }

    [Fact]
    public void An_empty_budget_fields_one_unit_drawn_evenly_over_the_listed_levels()
    {
        using var game = new Driver(gladiator);
        var formations = Enumerable.Range(0, 1200).Select(_ => Arena.arenaCombatGenerator.Compose(0, 500)).ToList();
        Assert.All(formations, units => Assert.Single(units));
        var levels = formations.GroupBy(units => units[0].level).ToDictionary(group => group.Key, group => group.Count());
        // Types are drawn by weight and a level within the type, so a level that few types list comes up less often.
        var listed = Arena.arenaConfig.TestUnitList.Select(item => item.level).Distinct().Order().ToList();
        Assert.Equal(listed, levels.Keys.Order());
        // The band is wide because the draws are random and levels are not equally common. If ten
        // levels were listed, each would be expected 120 times and allowed 60 to 180.
        var even = formations.Count / listed.Count;
        Assert.All(levels.Values, count => Assert.InRange(count, even / 2, even * 3 / 2));
    }

    [Fact]
    public void Only_arena_fights_replay_and_record_a_rival()
    {
        using var game = new Driver(gladiator);
        game.Deploy("Infantry_12");
        game.OpenArena();
        game.ChallengeRival();
        var rival = Arena.CurrentEnemyData!;
        var (key, recorded) = ($"ARENA_PLAYER_DATA_{rival.Id}", rival.BotUnitIds);
        var record = Prefs.GetString(key);
        game.Tap("Back");
        game.Wait(3);
        BattleController.instance.startFormation(BattleType.HPEvent);
        game.WaitUntil(() => game.Screen == nameof(BattleUI));
        var fielded = string.Join(',', BattleController.enemyUnits.Select(enemy => enemy.item.id));
        // A prefix test also catches a replay that was cut short. It fails for an empty field too,
        // so some enemies must have appeared.
        Assert.False(recorded.StartsWith(fielded, StringComparison.Ordinal));
        Assert.Equal((recorded, record), (rival.BotUnitIds, Prefs.GetString(key)));
    }

    [Fact]
    public void The_authored_arena_pays_every_place_and_a_loss_costs_less_against_a_stronger_rival()
    {
        using var game = new Driver(gladiator);
        var config = Arena.arenaConfig;
        // One place more than there are entries, since the player is ranked among them.
        Assert.Equal(config.LeadearboarEntriesCount + 1, config.PlaceRewardDataList.Count);
        Assert.Equal(-Math.Sign(config.DefatChangeValue2), Math.Sign(config.DefeatChangeValue1));
        // A defeat changes the rating by a negative amount, so the greater value is the smaller
        // loss.
        Assert.True(config.CalculateDefeatRatingChange(500, 700) > config.CalculateDefeatRatingChange(500, 300));
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(0)]
    [InlineData(9)]
    public void Five_weeks_and_a_long_absence_pay_every_season_and_day_once(int utcOffset)
    {
        // A zone made this way has no daylight saving, so every day lasts 24 hours and only the
        // offset shifts where days begin.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(utcOffset), null, null);
        using var game = new Driver(new DriverOptions { Save = gladiator, Zone = zone });
        game.OpenArena();
        Assert.NotEqual(1, Player.Place);
        var (day, seasonStart, seasons) = (0, 0, 1);
        List<string> seasonPayouts = [];
        // The days reached are 1, 2, 5, 5, 13, 14, 15, 21, 28, 29, 35, 66 and 68. Seasons turn on
        // 14, 28 and 66.
        foreach (var absence in (int[])[1, 1, 3, 0, 8, 1, 1, 6, 7, 1, 6, 31, 2])
        {
            // Taken before the restart, because the payout follows the place held in the season
            // that is ending.
            var seasonGems = Player.SeasonRewardValue;
            day += absence;
            // Whole seasons since the current one began. On day 66 that is (66 - 28) / 14 = 2:
            // both are paid together, yet the season number rises by one and counting restarts
            // from that day.
            var ended = (day - seasonStart) / 14;
            if (ended > 0)
            {
                (seasons, seasonStart) = (seasons + 1, day);
                seasonPayouts.Add($$"""{"reward_type":"hard_currency","reward_amount":{{ended * seasonGems}}}""");
            }

            game.RestartAfter(TimeSpan.FromDays(absence));
            game.GoHome();
            game.OpenArena();
            Assert.Equal((seasons, ended * seasonGems), (Arena.SeasonNumber, ArenaRewards.TotalSeasonGemReward));
            // An absence pays for each of its days, 8 for eight days away, but one that ends a
            // season pays for a single day.
            Assert.Equal((ended > 0 ? 1 : absence) * Player.DailyRewardCoinsValue, ArenaRewards.TotalDailyCoinReward);
            if (absence == 0)
            {
                Assert.Null(game.Popup);
                continue;
            }

            Assert.Null(game.FindPressable("Close"));
            // The expected balance is worked out before the tap, while the pending rewards can
            // still be read.
            var gems = Currency.gems.value + ArenaRewards.TotalDailyGemReward + ArenaRewards.TotalSeasonGemReward;
            game.Tap("Claim");
            game.Wait(3);
            Assert.Equal((gems, null), (Currency.gems.value, game.Popup));
        }

        Assert.Equal(seasonPayouts, SeasonReports(game, "arena_reward_available"));
        Assert.Equal(seasonPayouts, SeasonReports(game, "arena_reward_claimed"));
    }

    /// <summary>
    /// Keeps the reports whose number1 is 2, which are the season payouts compared above, and
    /// returns the reward text of each in the order reported.
    /// </summary>
    private static List<string> SeasonReports(Driver game, string name) =>
    [
        .. Reported(game, name).Where(data => data.GetProperty("number1").GetInt32() == 2)
            .Select(data => data.GetProperty("extra1").GetString()!),
    ];
}
