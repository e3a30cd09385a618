/*
 * Holds a start and an end instant and tells how a given moment lies to them; the extension method
 * asks for the present moment.
 */
namespace Zenvar.Game.Live.Tournaments;

/// <summary>A window of time in UTC, without its end.</summary>
public sealed class Appointment
{
    public Appointment(DateTime startDate, DateTime endDate)
    {
        (StartDate, EndDate) = (startDate, endDate);
        Log.Info($"Appointment({startDate:s}, {endDate:s})");
    }

    public DateTime StartDate { get; }
    public DateTime EndDate { get; }

    /// <summary>
    /// The start belongs to the window and the end does not, so of two windows back to back only
    /// one is open at the shared instant.
    /// </summary>
    public bool CanStart(DateTime now) => StartDate <= now && now < EndDate;

    /// <summary>
    /// True for a window that is open or still to come, false from EndDate on.
    /// </summary>
    public bool IsNext(DateTime now) => CanStart(now) || now < StartDate;

    public TimeSpan GetDuration() => EndDate - StartDate;

    public string GetData() => $"{StartDate:s}  {Clock.UtcNow:s} {EndDate:s}";
}

public static class AppointmentExtensions
{
    public static bool CanStart(this Appointment appointment) => appointment.CanStart(Clock.UtcNow);
}
