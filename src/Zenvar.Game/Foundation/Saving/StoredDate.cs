namespace Zenvar.Game.Foundation.Saving;

/// <summary>
/// Dates in the save: UTC, in whole seconds, and the same text under every culture. An unreadable one, empty text included, is reported
/// and counts as absent.
/// </summary>
public static class StoredDate
{
    public const string General = "MM/dd/yyyy HH:mm:ss";
    public const string DayFirst = "dd-MM-yyyy HH:mm:ss";

    private const DateTimeStyles asUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static DateTime? Read(string key, string format = General)
    {
        var text = Prefs.GetString(key);
        var date = Parse(text, format);
        if (date is null && Prefs.HasKey(key))
            Prefs.ReportUnreadable(key);
        return date;
    }

    public static void Write(string key, DateTime date, string format = General) => SaveController.save(key, Format(date, format));

    public static string Format(DateTime date, string format = General) => date.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Reads the format or, failing that, any other form that the invariant culture knows.</summary>
    public static DateTime? Parse(string? text, string format = General) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, asUtc, out var date)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, asUtc, out date)
            ? date
            : null;
}
