using Zenvar.Playtest.Bot;

namespace Zenvar.Game.Tests.Arena;

public sealed class ArenaTests
{
    private static readonly Save gladiator = Saves.AtLevel(30).WithArena();

    private static ArenaController Arena => ArenaController.Instance;

    private static ArenaLeaderboardPlayerData Player => Arena.ArenaLeaderboard.playerEntryData;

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
        game.Wait(1);
        Assert.Equal(nameof(CampaignUI), game.Screen);
        game.Deploy(Armies.FullBoard(10));
        game.GoHome();
        game.OpenBattle();
        Assert.True(game.FightToTheEnd());
        game.GoHome();
        game.OpenArena();
        Assert.Equal(1, Arena.SeasonNumber);
    }

    [Theory]
    [InlineData("Infantry_12", true, 5)]
    [InlineData("Infantry_1", false, 0)]
    public void A_fight_is_paid_for_and_settled_once_and_leads_back_to_the_ladder(string unit, bool wins, int freeFights)
    {
        using var game = new Driver(gladiator.With("ARENA_FREE_ATTEMPTS_COUNT", freeFights));
        game.Deploy(Enumerable.Repeat(unit, 7));
        game.OpenArena();
        var (points, fights) = (Player.ArenaPoints, freeFights + Currency.arenaTickets.value);
        game.ChallengeRival();
        var formation = Arena.CurrentEnemyData!.BotUnitIds;
        Assert.Equal(formation.Split(','), BattleController.enemyUnits.Select(enemy => enemy.item.id));
        game.FightRival();
        var settled = Player.ArenaPoints;
        MainScene.Get<ArenaCombatResultsPopup>().Active = false;
        MainScene.Get<ArenaCombatResultsPopup>().Active = true;
        game.Tap("Continue");
        game.Wait(2);
        Assert.Equal((wins, settled, nameof(ArenaUI)), (settled > points, ArenaLeaderboard.CurrentPlayerPoints, game.Screen));
        Assert.Equal(fights - 1, Arena.CurrentFreeAttemptsCount + Currency.arenaTickets.value);
        game.GoHome();
        Assert.Equal(nameof(CampaignUI), game.Screen);
    }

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
        game.Skip(TimeSpan.FromDays(14));
        game.Wait(1);
        var key = $"ARENA_PLAYER_DATA_{Arena.CurrentEnemyData!.Id}";
        var successor = Prefs.GetString(key);
        game.FightRival();
        Assert.Equal((2, successor), (Arena.SeasonNumber, Prefs.GetString(key)));
    }

    [Fact]
    public void Lost_records_are_made_anew_within_the_highest_rating()
    {
        using var game = new Driver(gladiator.With("ARENA_FIRST_SEASON_CREATED", 1).With("CURRENT_PLAYER_ARENA_POINTS", 2990)
            .With("ARENA_PLAYER_DATA_3", "{broken"));
        game.OpenArena();
        Assert.Equal((2990, 3000), (Player.ArenaPoints, Arena.ArenaLeaderboard.entrySortList[0].ArenaPoints));
        Assert.Equal(Arena.arenaConfig.RatingPowerPairsList[^1].power, Arena.arenaConfig.DrawMight(9000));
    }

    [Fact]
    public void Formations_are_near_their_might_and_replay()
    {
        using var game = new Driver(gladiator);
        foreach (var (level, pair) in new[] { 30, 150, 500 }.SelectMany(_ => Arena.arenaConfig.RatingPowerPairs, ValueTuple.Create))
        {
            var formations = Enumerable.Range(0, 40).Select(_ => Arena.arenaCombatGenerator.Compose(pair.power, level)).ToList();
            Assert.InRange(formations.Average(units => units.Sum(item => item.unit!.might)) / pair.power, .95, 1.3);
        }

        var recorded = Arena.arenaCombatGenerator.Compose(20_000, 30);
        Assert.Equal(recorded, Arena.arenaCombatGenerator.Compose(20_000, 30, string.Join(',', recorded)));
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(0)]
    [InlineData(9)]
    public void Five_weeks_pay_every_season_and_day_once(int utcOffset)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(utcOffset), null, null);
        using var game = new Driver(new DriverOptions { Save = gladiator, Zone = zone });
        game.OpenArena();
        var day = 0;
        foreach (var absence in (int[])[1, 1, 3, 8, 1, 1, 6, 7, 1, 6])
        {
            var (seasonGems, endsSeason) = (Player.SeasonRewardValue, (day + absence) % 14 == 0);
            day += absence;
            game.RestartAfter(TimeSpan.FromDays(absence));
            game.GoHome();
            game.OpenArena();
            Assert.Equal((1 + day / 14, endsSeason ? seasonGems : 0), (Arena.SeasonNumber, ArenaRewards.TotalSeasonGemReward));
            Assert.Equal((endsSeason ? 1 : absence) * Player.DailyRewardCoinsValue, ArenaRewards.TotalDailyCoinReward);
            var gems = Currency.gems.value + ArenaRewards.TotalDailyGemReward + ArenaRewards.TotalSeasonGemReward;
            game.Tap("Claim");
            game.Wait(3);
            Assert.Equal((gems, null), (Currency.gems.value, game.Popup));
        }
    }
}
