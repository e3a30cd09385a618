namespace Zenvar.Game.Shell.Localization;

/// <summary>Numbers as the current language writes them: its decimal and group marks, and the short forms of large numbers.</summary>
public static class NumberText
{
    private const string WholeAndFraction = "#,0.##########";

    private static LanguageRules Rules => LocalizationManager.Instance?.Rules ?? LanguageRules.English;

    /// <summary>The number in full, with group marks, and with as many decimals as it has (at most ten).</summary>
    public static string Format(decimal number) => Write(number, Rules);

    /// <summary>The number rounded to a fixed count of decimals.</summary>
    public static string Format(decimal number, int decimals) => Write(number, Rules, decimals);

    /// <summary>
    /// Plain digits up to one step of the language's short forms (1000, or 10000 where numbers are counted in ten-thousands), then
    /// about three digits and the text of that step or of the next: "1.50K", "18.3M" in English, "18,3 Mio." in German, "1,830万" in
    /// Japanese.
    /// </summary>
    public static string Short(int number)
    {
        var rules = Rules;
        var step = MathF.Pow(10, rules.ShortScaleDigits);
        var value = (float)number;
        if (value <= step)
            return number.ToString(rules.Ungrouped);

        var (scale, key) = value <= step * step ? (step, "#number_short_1") : (step * step, "#number_short_2");
        var mantissa = value / scale;
        return L.s(key, Write((decimal)mantissa, rules, mantissa <= 10 ? 2 : mantissa <= 100 ? 1 : 0));
    }

    /// <summary>A number argument as a text writes it; null when the value is not a number.</summary>
    internal static string? TryWrite(object? value, LanguageRules rules, string? format) => AsDecimal(value) switch
    {
        null => null,
        { } number when format is null => Write(number, rules),
        _ => ((IFormattable)value!).ToString(format, rules.Grouped),
    };

    /// <summary>The value of a number argument, as exactly as it is written; null for anything else.</summary>
    internal static decimal? AsDecimal(object? value)
    {
        try
        {
            return value switch
            {
                int or long or short or byte or uint or ulong or ushort or sbyte or decimal =>
                    Convert.ToDecimal(value, CultureInfo.InvariantCulture),
                float single when float.IsFinite(single) => (decimal)single,
                double real when double.IsFinite(real) => (decimal)real,
                _ => null,
            };
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    internal static string Write(decimal number, LanguageRules rules, int? decimals = null)
    {
        var whole = Math.Abs(decimal.Truncate(decimals is { } shown ? Math.Round(number, shown) : number));
        var marks = whole < (decimal)Math.Pow(10, 2 + rules.MinimumGroupingDigits) ? rules.Ungrouped : rules.Grouped;
        var pattern = decimals switch { null => WholeAndFraction, 0 => "#,0", var places => "#,0." + new string('0', places.Value) };
        return number.ToString(pattern, marks);
    }
}
