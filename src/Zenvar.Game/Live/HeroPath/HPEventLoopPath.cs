namespace Zenvar.Game.Live.HeroPath;

/// <summary>A window of weekdays, Monday 1 to Sunday 7, and its events by campaign progress.</summary>
public sealed class HPEventLoopPath
{
    public int startDay;
    public int endDay;
    public List<HPEventLoopPathRecord> config = [];

    public TimeSpan Duration => TimeSpan.FromDays(endDay - startDay + 1);

    /// <summary>Whole seconds to the end of this week's window, by the UTC calendar.</summary>
    public int LeftSeconds => (int)(EndInWeekOf(Clock.UtcNow) - Clock.UtcNow).TotalSeconds;

    public bool IsOpen => Weekday(Clock.UtcNow) is var day && startDay <= day && day <= endDay;

    /// <summary>The midnight that closes the window in the week of a UTC instant.</summary>
    public DateTime EndInWeekOf(DateTime instant) => instant.Date.AddDays(endDay - Weekday(instant) + 1);

    /// <summary>The event for a campaign score. A score outside every range gets that of the lowest bound.</summary>
    public HPEventConfig? GetConfigForBattle(int battle)
    {
        var records = config.OrderBy(record => record.UseUntilBattleCount).ToList();
        return (records.Find(record => battle >= 0 && battle < record.UseUntilBattleCount) ?? records.FirstOrDefault())?.config;
    }

    private static int Weekday(DateTime date) => date.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)date.DayOfWeek;
}

public sealed class HPEventLoopPathRecord
{
    /// <summary>The event serves campaign scores below this.</summary>
    public int UseUntilBattleCount;

    /// <summary>Only an override may leave this out, to spare a range of scores.</summary>
    public HPEventConfig? config;
}
