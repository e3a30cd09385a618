namespace Zenvar.Desktop;

/// <summary>
/// Holds the loop to a frame rate. Deadlines are absolute, so a wait for vsync counts towards the frame, and sleeping a little long
/// does not slow the rate down.
/// </summary>
internal sealed class FramePacer
{
    private const ulong nanosecondsPerSecond = 1_000_000_000;

    private ulong deadline = SDL_GetTicksNS();
    private ulong frameStart = SDL_GetTicksNS();

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the previous one.</summary>
    /// <param name="framesPerSecond">The rate to keep, or null to go on at once.</param>
    public float AwaitFrame(int? framesPerSecond)
    {
        var now = SDL_GetTicksNS();

        // After a slow frame, start afresh instead of hurrying to catch up.
        deadline = framesPerSecond is { } rate ? Math.Max(deadline + nanosecondsPerSecond / (ulong)rate, now) : now;
        SDL_DelayNS(deadline - now);

        var previous = frameStart;
        frameStart = SDL_GetTicksNS();
        return (float)(frameStart - previous) / nanosecondsPerSecond;
    }
}
