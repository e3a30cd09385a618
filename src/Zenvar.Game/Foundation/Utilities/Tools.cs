namespace Zenvar.Game.Foundation.Utilities;

/// <summary>Short texts for numbers and durations. The other file of this class has the helpers for lists of nodes.</summary>
public static partial class Tools
{
    private static readonly CultureInfo culture = CultureInfo.InvariantCulture;

    /// <summary>Plain up to 1000, then about three digits and "K" or "M", as the language writes them.</summary>
    public static string getNumberString(int number) => NumberText.Short(number);

    /// <summary>The number in thousands groups, as the player's system writes them.</summary>
    public static string getToString(double number) => number == 0 ? "0" : number.ToString("#,##", CultureInfo.CurrentCulture);

    /// <summary>As "2d 3h ", "3h 5m", "5m 7s" or "42s", each unit as the language writes it beside its number.</summary>
    public static string getTimeStr(TimeSpan t)
    {
        var text = "";
        if (t.Days > 0)
            text += WithUnit(t.Days, TimeElement.Day) + " ";
        if (t.Hours > 0)
            text += WithUnit(t.Hours, TimeElement.Hour) + " ";
        if (t is { Days: 0, Minutes: > 0 })
            text += WithUnit(t.Minutes, TimeElement.Minute);
        if (t is { Hours: 0, Minutes: > 0 })
            text += " ";
        return t is { Days: 0, Hours: 0 } ? text + WithUnit(t.Seconds, TimeElement.Second) : text;
    }

    /// <summary>Seconds as minutes and seconds, however many minutes that makes.</summary>
    public static string getTimeStr(int t) =>
        (t >= 60 ? WithUnit(t / 60, TimeElement.Minute) + " " : "") + WithUnit(t % 60, TimeElement.Second);

    /// <summary>As "01:02:03"; whole days are not shown.</summary>
    public static string getTimeStrHMS(TimeSpan t) => t.ToString(@"hh\:mm\:ss", culture);

    /// <summary>
    /// A data sheet: the loose file in <c>gamedata</c> when there is one, else the one of the content folder, else nothing.
    /// </summary>
    public static string LoadAsText(string sheetName, string format = "txt")
    {
        var loose = $"{GetDocumentPath()}gamedata/{sheetName}.{format}";
        return File.Exists(loose) ? File.ReadAllText(loose) : Assets.ReadText($"data/{sheetName}.{format}") ?? "";
    }

    /// <summary>On a desktop, documents lie in the working folder.</summary>
    public static string GetDocumentPath() => "";

    /// <summary>One element of a duration with its unit, as "5m", "42s" or "5 мин".</summary>
    internal static string WithUnit(int value, TimeElement unit) => TimeStringFormatter.WithUnit(unit, value.ToString(culture));
}
