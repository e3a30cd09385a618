using System.Text;

namespace Zenvar.Game.Foundation.Timers;

/// <summary>
/// The countdown text of timers: the two largest elements, each with its unit and a blank, as in "3h 04m " or "3 ч 04 мин ". How a
/// number and its unit stand together is the language's: each unit's text is a pattern with the number's slot ("{0}h", "{0} ч").
/// </summary>
public sealed class TimeStringFormatter
{
    private static readonly RunLocal<TimeStringFormatter> instance = new(() => new());

    private readonly StringBuilder stringBuilder = new();
    private readonly List<TimeElementInfo> resultTimeElements = [];

    public static TimeStringFormatter Instance => instance.Value;

    /// <summary>
    /// One element with its unit in the current language, the number as it is already written ("5", "05"). The pattern is looked up
    /// on use, so it is never older than the translation table.
    /// </summary>
    public static string WithUnit(TimeElement element, string number) => element switch
    {
        TimeElement.Day => L.s("#d", number),
        TimeElement.Hour => L.s("#h", number),
        TimeElement.Minute => L.s("#m", number),
        TimeElement.Second => L.s("#s", number),
        _ => number,
    };

    /// <summary>Empty below one second, unless an element is forced.</summary>
    public string FormatTime(
        TimeSpan time,
        bool forceShowSeconds = false, bool forceShowMinutes = false, bool forceShowHours = false, bool forceShowDays = false)
    {
        TryUpdateShowingValues(time, resultTimeElements, forceShowSeconds, forceShowMinutes, forceShowHours, forceShowDays);
        return GetTimeString(resultTimeElements, useLocalizedSuffixes: true);
    }

    /// <summary>Fills the list with two places, or three when seconds are forced beside hours. False only without a list.</summary>
    public static bool TryUpdateShowingValues(
        TimeSpan countingTime, List<TimeElementInfo>? result,
        bool forceShowSeconds, bool forceShowMinutes, bool forceShowHours, bool forceShowDays)
    {
        if (result is null)
            return false;

        var first = forceShowDays || countingTime.Days > 0 ? TimeElement.Day
            : forceShowHours || countingTime.Hours > 0 ? TimeElement.Hour
            : forceShowMinutes || countingTime.Minutes > 0 || countingTime.Seconds > 0 ? TimeElement.Minute
            : TimeElement.None;
        var places = first == TimeElement.Hour && forceShowSeconds ? 3 : 2;

        result.Clear();
        for (var element = first; result.Count < places; element++)
            result.Add(first == TimeElement.None ? default : new(NeedToShow: true, element, ValueOf(element, countingTime)));
        return true;
    }

    public string GetTimeString(List<TimeElementInfo> elements, bool useLocalizedSuffixes)
    {
        stringBuilder.Clear();
        for (var i = 0; i < elements.Count; i++)
        {
            if (!elements[i].NeedToShow)
                continue;

            var number = elements[i].Value.ToString(i == 0 ? "0" : "00", CultureInfo.InvariantCulture);
            if (useLocalizedSuffixes)
                stringBuilder.Append(WithUnit(elements[i].Type, number)).Append(' ');
            else
                stringBuilder.Append(number).Append(i < elements.Count - 1 ? ":" : "");
        }

        return stringBuilder.ToString();
    }

    private static int ValueOf(TimeElement element, TimeSpan time) => element switch
    {
        TimeElement.Day => time.Days,
        TimeElement.Hour => time.Hours,
        TimeElement.Minute => time.Minutes,
        _ => time.Seconds,
    };
}
