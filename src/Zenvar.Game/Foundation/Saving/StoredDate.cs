namespace Zenvar.Game.Foundation.Saving;

/// <summary>
/// Dates in the save: UTC, in whole seconds, and the same text under every culture. An unreadable one, empty text included, is reported
/// and counts as absent.
/// </summary>
public static class StoredDate
{
    public const string General = "MM/dd/yyyy HH:mm:ss";
    public const string DayFirst = "dd-MM-yyyy HH:mm:ss";

    // The fields that the quick reader knows, in the order of a date's constructor.
    private const string parts = "yMdHms";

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
        TryReadDigits(text, format, out var date)
        || DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, asUtc, out date)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, asUtc, out date)
            ? date
            : null;

    /// <summary>
    /// Reads text that the format wrote, its numbers at full width, as the general parser would. Chips and timers read their dates every
    /// frame, and the general parser compares each separator through the culture; anything else is left to it.
    /// </summary>
    private static bool TryReadDigits(string? text, string format, out DateTime date)
    {
        date = default;
        if (text is null || text.Length != format.Length)
            return false;
        Span<int> values = stackalloc int[parts.Length];
        for (var i = 0; i < format.Length; i++)
        {
            var (part, digit, index) = (format[i], text[i] - '0', parts.IndexOf(format[i]));
            if (index >= 0 && digit is >= 0 and <= 9)
                values[index] = values[index] * 10 + digit;
            else if (char.IsAsciiLetter(part) || part is '\'' or '"' or '\\' or '%' || text[i] != part)
                return false;
        }

        var (year, month, day, hour, minute, second) = (values[0], values[1], values[2], values[3], values[4], values[5]);
        if (year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)
            || hour > 23 || minute > 59 || second > 59)
            return false;
        date = new DateTime(year, month, day, hour, minute, second, DateTimeKind.Utc);
        return true;
    }
}
