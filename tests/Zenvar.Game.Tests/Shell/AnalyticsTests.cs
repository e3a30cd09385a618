/*
 * Checks what the game reports about its player: the events it sends, the groups it draws, the
 * JSON context it builds and the marks it keeps in the preferences. Tests start a game, some from
 * a save with planted keys, act, and read the tracked events, the log, the event file or the
 * preferences. Listen collects only what is tracked after its call, so it comes once the game runs
 * and before the action under test.
 */
using System.Text.Json;
using Zenvar.Game.Tests.Foundation;

namespace Zenvar.Game.Tests.Shell;

public sealed class AnalyticsTests
{
    [Fact]
    public void Groups_are_drawn_and_reported_at_the_first_launch_only()
    {
        using var game = new Driver(Saves.AtLevel(1).With("UG_ENERGY", 1));
        game.Restart();

        // One JSON event stands on each line, and the file is read after the restart, so the
        // counts cover both launches: application_loaded reaches two, while InitScene and
        // UG_WOUNDED stay at one.
        var names = File.ReadLines(Path.Combine(game.DataDirectory, "events.jsonl"))
            .Select(line => JsonElement.Parse(line).GetProperty("name").GetString()!)
            .CountBy(name => name).ToDictionary();
        Assert.Equal((1, 1, 2, 2), (names["InitScene"], names["UG_WOUNDED"], names["UG_OFFER_ON_FIELD"], names["application_loaded"]));
        Assert.Equal([1, 0, 0], new[] { "UG_WOUNDED", "UG_ROOM2D", "UG_INTERSTITIALS" }.Select(AnalyticsController.getGroup));
        Assert.Equal(240, Currency.energyMaxSeconds);
    }

    /// <summary>
    /// The only value on offer is 2, so the stored 7 shows which side wins. A started test keeps
    /// the 7, and without it draws 2 only if the share allows and returning players are admitted. A
    /// finished test hands out 2 over the stored 7, whatever its share of 0 and its limit to new
    /// users say.
    /// </summary>
    [Theory]
    [InlineData(ABGroupState.Started, false, 1f, null, 2, true)]
    [InlineData(ABGroupState.Started, false, 0f, null, 0, false)]
    [InlineData(ABGroupState.Started, true, 1f, null, 0, false)]
    [InlineData(ABGroupState.Started, false, 1f, 7, 7, true)]
    [InlineData(ABGroupState.Finished, true, 0f, 7, 2, true)]
    public void A_returning_player_meets_a_new_group(ABGroupState state, bool onlyNew, float share, int? stored, int value, bool isStored)
    {
        using var game = new Driver(stored is null ? Saves.AtLevel(1) : Saves.AtLevel(1).With("UG_TEST", stored));
        var groups = new ABGroupAssignment();

        groups.setABTestGroups([new() { title = "UG_TEST", state = state, onlyNewUsers = onlyNew, values = [2], percents = [share] }]);

        Assert.Equal((value, isStored), (groups.userGroups.GetValueOrDefault("UG_TEST"), Prefs.HasKey("UG_TEST")));
    }

    [Fact]
    public void Parameters_are_typed_alike_under_every_culture_and_give_way_to_the_groups()
    {
        // German writes decimals with a comma and groups digits with a dot, so "1.5" parsed under
        // the current culture would come out as 15. The sender's 9 for UG_WOUNDED must also yield
        // to the drawn group, 1.
        using var culture = new GermanCulture();
        using var game = new Driver(Saves.AtLevel(7));
        var events = Listen("Test");

        AnalyticsController.sendEvent("Test", new() { ["a"] = "12", ["b"] = "1.5", ["c"] = .25f, ["d"] = true, ["UG_WOUNDED"] = 9 });

        Assert.Equal([12, 1.5f, .25f, "True", 1, 7],
            new[] { "a", "b", "c", "d", "UG_WOUNDED", "BattleLevel" }.Select(key => events[0][key]));
    }

    [Fact]
    public void The_context_describes_the_player_and_leaves_closed_features_at_zero()
    {
        using var game = new Driver(Saves.AtLevel(1));
        Currency.gems.value = 321;

        var context = JsonElement.Parse(AnalyticsController.Instance.context);

        Assert.Equal(22, context.GetPropertyCount());
        Assert.Equal([321, 0, 0], new[] { "gems", "arena", "bounty_board" }.Select(key => context.GetProperty(key).GetInt32()));
        // The heroes entry is a string that itself holds JSON, not a nested object; GetString
        // would throw on an object.
        Assert.Equal("""{"collection":0,"battle":0,"heroes_power":0}""", context.GetProperty("heroes").GetString());
        Assert.True(context.GetProperty("main_merge_status").GetBoolean());
        Assert.False(context.GetProperty("equip_merge_status").GetBoolean());
    }

    [Fact]
    public void The_context_follows_every_change_of_the_board_within_one_frame()
    {
        using var game = Board.BoardTest.Open("Infantry_1 Infantry_1");
        var readings = new List<(int Units, int Power, bool Moves)> { Read() };

        // No frame runs between a change and its reading, so a context cached until the next frame
        // would fail here. The merge leaves its result in cell 1, and the two changes of strength
        // after it move only the power. A bubble takes the unit out of the count until it is
        // lifted, and the sale brings both count and power to zero.
        ChipMerge.Merge(game.ChipAt(0)!, game.ChipAt(1)!);
        readings.Add(Read());
        var chip = game.ChipAt(1)!;
        chip.AdditionalDamage = 1;
        readings.Add(Read());
        chip.item.fraction!.eqBonus += 50;
        readings.Add(Read());
        chip.IsBubble = true;
        readings.Add(Read());
        chip.IsBubble = false;
        readings.Add(Read());
        chip.sell();
        readings.Add(Read());

        Assert.Equal([(2, true), (1, false), (1, false), (1, false), (0, false), (1, false), (0, false)],
            readings.Select(reading => (reading.Units, reading.Moves)));
        Assert.All(readings.Zip(readings.Skip(1)), step => Assert.NotEqual(step.First.Power, step.Second.Power));
        Assert.Equal(0, readings[^1].Power);

        static (int, int, bool) Read() => JsonElement.Parse(AnalyticsController.Instance.context) is var context
            ? (context.GetProperty("units").GetInt32(), context.GetProperty("power").GetInt32(),
                context.GetProperty("main_merge_status").GetBoolean())
            : default;
    }

    [Fact]
    public void A_gain_across_two_levels_reports_both_and_the_play_time_once()
    {
        using var game = new Driver(Saves.AtLevel(1).With("PLAYER_LEVEL", 2).With("CurrentRealLevel", 2));
        var events = Listen("player_level_up");
        game.Wait(3);

        // A single addition lifts the experience from level 2 to the sum for level 4, so one call
        // must send two events. The three seconds waited before give the first a play time above
        // zero, which the second must not repeat.
        Currency.exp.add(LevelController.expSumToLevel(4) - Currency.exp.value, "Test");

        Assert.Equal([(2, true), (3, false)], events.Select(sent => ((int)sent["number1"], (int)sent["number2"] > 0)));
    }

    [Fact]
    public void Play_time_counts_whole_tens_of_focused_seconds()
    {
        using var game = new Driver(Saves.AtLevel(1).With("TIME_PLAYED", 100));
        // The two focused stretches of 12 seconds make 24, of which two whole tens count: 100
        // becomes 120. Counting the 20 seconds without focus as well would give 140.
        game.Wait(12);
        game.Focus(false);
        game.Wait(20);
        game.Focus(true);
        game.Wait(12);

        Assert.Equal(120, Prefs.GetInt("TIME_PLAYED"));
    }

    [Fact]
    public void A_flag_sends_its_event_once()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var events = Listen("event_available");

        AnalyticsController.Instance.NeedToTrackHPEventAvailable = true;
        game.Frames(3);

        Assert.Equal("""{"type":"hero’s_way","name":"???"}""", Assert.Single(events)["extra1"]);
        Assert.Equal(1, Prefs.GetInt("HP_EVENT_AVAILABLE_TRACKED"));
    }

    /// <summary>
    /// Measured from the row for day 15, the install three days later stands at day 12, which is no
    /// multiple of five, and the one twenty days earlier at day 35, past the thirty; neither is
    /// marked. An unreadable date counts as day 0.
    /// </summary>
    [Theory]
    [InlineData("unreadable", 0)]
    [InlineData("18-02-2026 23:00:00", null)]
    [InlineData("15-02-2026 23:00:00", 15)]
    [InlineData("26-01-2026 23:00:00", null)]
    public void Retention_is_marked_on_the_first_ten_days_and_then_on_every_fifth_of_thirty(string installed, int? day)
    {
        using var game = new Driver(Saves.AtLevel(1).With("INSTALL_DATE", installed));

        game.Wait(10.5f);

        Assert.Equal(day is null ? [] : [$"Attribution______af_retention_{day}"],
            game.LogLines.Where(line => line.Contains("af_retention")));
    }

    private static List<TrackedEvent> Listen(string name)
    {
        var events = new List<TrackedEvent>();
        OmbrelSdk.Instance.Events.Tracked += sent =>
        {
            if (sent.Name == name)
                events.Add(sent);
        };
        return events;
    }
}
