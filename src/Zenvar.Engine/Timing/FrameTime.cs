namespace Zenvar.Engine.Timing;

/// <summary>Time as the frames count it, in seconds since the run began.</summary>
public sealed class FrameTime
{
    public const float FixedStep = 1f / 60;

    // After a stall the game slows down in place of leaping.
    private const float longestFrame = 1f / 3;

    private float unstepped;

    public long Frame { get; private set; }

    /// <summary>The speed of game time; 0 stops fixed steps and waits in game seconds.</summary>
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Game { get; private set; }

    public double Real { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Min(seconds, longestFrame);
        Delta = UnscaledDelta * Scale;
        Game += Delta;
        Real += seconds;
        unstepped += Delta;
    }

    /// <summary>Rounds to the nearest step, so that frames of about one step get exactly one each.</summary>
    internal bool TakeFixedStep()
    {
        if (unstepped < FixedStep / 2)
            return false;

        unstepped -= FixedStep;
        return true;
    }
}
