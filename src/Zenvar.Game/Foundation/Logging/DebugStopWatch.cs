/*
 * Keeps running stopwatches in a dictionary by id. Run adds one, Stop takes it out and reads its
 * time, and StopAndLogTime also logs the result. Initialize belongs before Run, which otherwise
 * logs an error but still measures.
 */
using System.Diagnostics;

namespace Zenvar.Game.Foundation.Logging;

/// <summary>Named stopwatches, whose times go to <see cref="CustomDebug"/>.</summary>
public static class DebugStopWatch
{
    private static readonly RunLocal<Dictionary<string, Stopwatch>> timers = new(() => []);
    private static readonly RunLocal<EnvironmentConfig?> config = new();

    public static void Initialize(EnvironmentConfig environment) => config.Value = environment;

    /// <summary>A stopwatch that is already running is reported, and keeps its time.</summary>
    public static Stopwatch Run(string id)
    {
        if (config.Value is null)
            CustomDebug.LogError("Debug flow is not initialized");
        // The new stopwatch is made before the id is checked, and is dropped when the id is taken.
        if (!timers.Value.TryAdd(id, Stopwatch.StartNew()))
            CustomDebug.LogError("Repeat of call StopWatch for context " + id);
        return timers.Value[id];
    }

    public static bool Stop(string id, out TimeSpan duration)
    {
        // Removal frees the id for another Run; an unknown id gives false and a zero duration.
        var existed = timers.Value.Remove(id, out var stopwatch);
        duration = stopwatch?.Elapsed ?? TimeSpan.Zero;
        return existed;
    }

    public static void StopAndLogTime(string id, string tag)
    {
        var prefix = tag == "" ? "" : $"[{tag}]";
        if (Stop(id, out var duration))
            CustomDebug.Log(FormattableString.Invariant($"{prefix} Completed {id}. Duration {duration.TotalMilliseconds}ms"));
    }
}
