namespace Zenvar.Game.Foundation.Timers;

/// <summary>A repeating tick for an owner that hands it the time of each frame.</summary>
public sealed class SimpleTimer
{
    private readonly Action<SimpleTimer> onTick;
    private readonly int maxSeries;
    private float accumulatedTime;
    private bool enabled;

    /// <summary>
    /// One update brings at most <paramref name="maxSeries"/> ticks and then drops the rest of its time; 0 means no limit.
    /// </summary>
    public SimpleTimer(float period, Action<SimpleTimer> onTick, int maxSeries = 0, bool tickImmediately = false)
    {
        (Period, this.onTick, this.maxSeries) = (period, onTick, maxSeries);
        if (tickImmediately)
            Run();
    }

    public float Period { get; set; }

    public void Run()
    {
        enabled = true;
        onTick(this);
    }

    public void Stop() => enabled = false;

    public void UpdateSelf(float deltaTime)
    {
        if (!enabled)
            return;

        accumulatedTime += deltaTime;
        for (var count = 1; Period <= accumulatedTime; count++)
        {
            accumulatedTime -= Period;
            onTick(this);
            if (count == maxSeries)
            {
                accumulatedTime = 0;
                return;
            }
        }
    }
}
