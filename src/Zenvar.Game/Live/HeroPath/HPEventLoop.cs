using System.Diagnostics.CodeAnalysis;

namespace Zenvar.Game.Live.HeroPath;

/// <summary>When hero's path events run, and which. The remote key of this name overwrites it in place.</summary>
public sealed class HPEventLoop
{
    public const string Path = "Configs/HPEventLoop";
    public const string HPEventCurrent = "HPEVENT_LOOP_CURRENTID";

    /// <summary>The lowest task level at which events run.</summary>
    public int onBattleId;

    /// <summary>The fewest days since the install at which events run.</summary>
    public int afterDay;

    /// <summary>One-off paths, which come before the rotation.</summary>
    public List<HPEventLoopPath> OverrideConfigs = [];

    public List<HPEventLoopPath> LoopConfigs = [];

    /// <summary>The place in the rotation. It wraps after the last path, and stays while an override is due.</summary>
    public int CurrentId
    {
        get
        {
            // A place past either end is damage; it is named and held to the nearest path.
            var stored = Prefs.GetInt(HPEventCurrent);
            var id = Math.Clamp(stored, 0, Math.Max(0, LoopConfigs.Count - 1));
            if (id != stored)
                Prefs.ReportUnreadable(HPEventCurrent);
            return id;
        }

        set
        {
            if (DueOverride is null)
                SaveController.save(HPEventCurrent, value < LoopConfigs.Count ? value : 0);
        }
    }

    private HPEventLoopPath? DueOverride =>
        TryGetOverrideConfigForScore(out var config, out var path) && !Passed(config.IDPair) ? path : null;

    public static bool Passed(int id) => Prefs.GetFlag(OverrideKey(id));

    public static void Pass(int id) => SaveController.save(OverrideKey(id), 1);

    /// <summary>The active path: a due override, else the one that the player is part of the way along, else the rotation's.</summary>
    public HPEventLoopPath GetConfig() => DueOverride ?? LoopConfigs.Find(IsInProgress) ?? LoopConfigs[CurrentId];

    /// <summary>Finds the first override with an event for the campaign score, passed or not.</summary>
    public bool TryGetOverrideConfigForScore(
        [NotNullWhen(true)] out HPEventConfig? eventConfig, [NotNullWhen(true)] out HPEventLoopPath? loopPath)
    {
        var score = BattleController.CalculateScore();
        loopPath = OverrideConfigs.Find(path => path?.GetConfigForBattle(score) is not null);
        eventConfig = loopPath?.GetConfigForBattle(score);
        return loopPath is not null && eventConfig is not null;
    }

    public void SetOverridePassed(int id)
    {
        if (TryGetOverrideConfigForScore(out var config, out _) && config.IDPair == id)
            Pass(id);
    }

    public int nextStartDay() => LoopConfigs[(CurrentId + 1) % LoopConfigs.Count].startDay;

    private static string OverrideKey(int id) => $"HPEVENT_LOOP_OVERRIDE_{id}";

    // The entry task is always open, so it tells nothing.
    private static bool IsInProgress(HPEventLoopPath path) =>
        path.config.Exists(record => record.config?.HPEventTasksPanel.Skip(1).Any(task => task.Available) == true);
}
