namespace Zenvar.Engine.Motion;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => default;

    /// <summary>The end of this frame; when yielded at the end of a frame, the end of the next.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

internal enum WaitKind { NextFrame, EndOfFrame, GameTime, RealTime, Condition }
