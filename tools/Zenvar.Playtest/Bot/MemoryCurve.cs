namespace Zenvar.Playtest.Bot;

/// <summary>The process's memory, taken after a drawn frame once every so many minutes of the simulated clock.</summary>
internal sealed class MemoryCurve(TimeSpan interval)
{
    private readonly List<MemorySample> samples = [];
    private DateTimeOffset due = DateTimeOffset.MinValue;

    public IReadOnlyList<MemorySample> Samples => samples;

    public void Sample(Driver game, double _)
    {
        if (game.WallClock.Now < due)
            return;

        due = game.WallClock.Now + interval;
        samples.Add(new MemorySample(
            game.WallClock.Now.ToString("MM-dd HH:mm", CultureInfo.InvariantCulture),
            Environment.WorkingSet >> 20,
            GC.GetTotalMemory(forceFullCollection: false) >> 20));
    }
}

/// <param name="Resident">Megabytes in memory, native ones included.</param>
/// <param name="Managed">Megabytes that the collector counts as in use.</param>
internal readonly record struct MemorySample(string At, long Resident, long Managed);
