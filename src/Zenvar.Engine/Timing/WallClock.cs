namespace Zenvar.Engine.Timing;

/// <summary>The device's date and time, which may jump either way.</summary>
public sealed class WallClock(TimeProvider provider)
{
    public DateTime UtcNow => provider.GetUtcNow().UtcDateTime;

    /// <summary>The time in <see cref="Zone"/>.</summary>
    public DateTime Now => provider.GetLocalNow().DateTime;

    public TimeZoneInfo Zone => provider.LocalTimeZone;
}
