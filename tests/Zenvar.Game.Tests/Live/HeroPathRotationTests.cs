/*
 * Checks how the hero path event picks what to run, at three depths. A path chooses a config by
 * the player's score, a loop chooses a path from overrides, saved position and progress, and a
 * whole game decides whether a remote loop may replace the authored one. Path and Record build
 * small configs whose ids show which one was picked.
 */
namespace Zenvar.Game.Tests.Live;

public sealed class HeroPathRotationTests
{
    /// <summary>
    /// A bound is exclusive: score 9 lies below 10 and gets pair 1, while 10 moves on to the record
    /// bound by 20. Score 20 is past both and falls back to the lowest bound. The records are
    /// listed high to low, so the result cannot depend on their order.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(20, 1)]
    public void The_score_picks_the_event_and_falls_back_to_the_lowest_bound(int score, int expected) =>
        Assert.Equal(expected, new HPEventLoopPath { config = [Record(20, 2), Record(10, 1)] }.GetConfigForBattle(score)?.IDPair);

    [Fact]
    public void An_override_holds_the_rotation_once_and_a_path_in_progress_is_kept()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var loop = new HPEventLoop { OverrideConfigs = [Path(9)], LoopConfigs = [Path(1), Path(2)] };

        loop.CurrentId++;
        Assert.Same(loop.OverrideConfigs[0], loop.GetConfig());
        loop.SetOverridePassed(9);
        // The override took the turn without using up a path: once it is passed, the rotation
        // starts at the first path, not the second.
        Assert.Same(loop.LoopConfigs[0], loop.GetConfig());
        loop.CurrentId++;
        Assert.Same(loop.LoopConfigs[1], loop.GetConfig());
        loop.CurrentId++;
        Assert.Same(loop.LoopConfigs[0], loop.GetConfig());
        // Task 200 belongs to path 2 alone. An available task marks that path as in progress, so
        // it is returned although the position points at path 1, until the task is reset.
        SaveController.save("HPEVENT_TASK_200_AVAILABLE", 1);
        Assert.Same(loop.LoopConfigs[1], loop.GetConfig());
        loop.LoopConfigs[1].config[0].config!.HPEventTasksPanel[1].Reset();
        Assert.Same(loop.LoopConfigs[0], loop.GetConfig());

        // A saved position outside the list must still yield a path: a negative one gives the
        // first, and 9 with two paths gives the second.
        SaveController.save(HPEventLoop.HPEventCurrent, -3);
        Assert.Same(loop.LoopConfigs[0], loop.GetConfig());
        SaveController.save(HPEventLoop.HPEventCurrent, 9);
        Assert.Same(loop.LoopConfigs[1], loop.GetConfig());
    }

    [Theory]
    [InlineData(""" "LoopConfigs": [] """)]
    [InlineData(""" "OverrideConfigs": [] """)]
    [InlineData(""" "LoopConfigs": [{ "startDay": 1, "endDay": 3 }] """)]
    [InlineData(""" "LoopConfigs": [{ "startDay": 1, "endDay": 3, "config": [{ "HPEventConfigId": "?" }] }] """)]
    [InlineData(""" "LoopConfigs": [{ "startDay": 5, "endDay": 3, "config": [{ "HPEventConfigId": "FirstPath" }] }] """)]
    [InlineData(""" "LoopConfigs": [{ "startDay": 0, "endDay": 3, "config": [{ "HPEventConfigId": "FirstPath" }] }] """)]
    [InlineData(""" "LoopConfigs": [{ "startDay": 5, "endDay": 8, "config": [{ "HPEventConfigId": "FirstPath" }] }] """)]
    [InlineData(""" "LoopConfigs": [{ "startDay": 4, "endDay": 7, "config": [{ "HPEventConfigId": "FirstPath" }] }],"""
        + """ "OverrideConfigs": [{ "startDay": 2, "endDay": 9 }] """)]
    public void An_unusable_remote_rotation_is_refused_whole_and_the_authored_one_runs(string members)
    {
        // The afterDay of 99 serves as a marker. The authored value is 0, so the check below would
        // notice even a partly applied remote config.
        var remote = $$"""{ "HPEventLoop": { "afterDay": 99, {{members}} } }""";
        using var game = new Driver(new DriverOptions { Save = HeroPathSaves.Open, RemoteConfig = remote });

        Assert.Contains(game.LogLines, line => line.StartsWith("Remote key 'HPEventLoop' was skipped"));
        Assert.True(Assets.Load<HPEventLoop>(HPEventLoop.Path) is { afterDay: 0, LoopConfigs.Count: 2 });
        game.AwaitHeroPath();
        Assert.True(HPEventController.available);
    }

    private static HPEventLoopPath Path(int id) => new() { config = [Record(100, id)] };

    /// <summary>
    /// Task 1 is common to all paths built here, while the second task, id times 100, tells them
    /// apart in the save.
    /// </summary>
    private static HPEventLoopPathRecord Record(int bound, int id) => new()
    {
        UseUntilBattleCount = bound,
        config = new() { IDPair = id, HPEventTasksPanel = [new() { id = 1 }, new() { id = id * 100 }] },
    };
}
