namespace Zenvar.Playtest.Driving;

/// <summary>A wall clock that moves only when it is told to, backwards too.</summary>
public sealed class SimulatedClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = start.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => Now;
}
