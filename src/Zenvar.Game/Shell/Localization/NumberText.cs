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
    /// Digits up to one step of the language's short forms (1000, or 10000 where numbers are counted in ten-thousands), then about
    /// three digits and the text of a step: "1.50K", "18.3M" in English, "1,5 Tsd.", "18,3 Mio." in German, "1.5万" in Japanese.
    /// </summary>
    public static string Short(int number)
    {
        var rules = Rules;
        return rules.ShortFormsKeepZeros ? FixedShort(number, rules) : RoundedShort(number, rules);
    }

    /// <summary>
    /// English's form: the scale and the count of decimals follow the number before it is rounded, so that 9999 and 10000 both read
    /// "10.00K" and 1000000 reads "1,000K"; digits up to 1000 are not grouped.
    /// </summary>
    private static string FixedShort(int number, LanguageRules rules)
    {
        var step = MathF.Pow(10, rules.ShortScaleDigits);
        var value = (float)number;
        if (value <= step)
            return number.ToString(rules.Ungrouped);

        var (scale, key) = value <= step * step ? (step, "#number_short_1") : (step * step, "#number_short_2");
        var mantissa = value / scale;
        return L.s(key, Write((decimal)mantissa, rules, mantissa <= 10 ? 2 : mantissa <= 100 ? 1 : 0));
    }

    /// <summary>
    /// Three significant digits without the zeros that end a fraction, the scale and the decimals chosen from the rounded value:
    /// 9999 reads "10 Tsd.", 999999 "1 Mio.", and 99999999 "1億" where a step is four digits. Up to one step the number is written
    /// in full, grouped as the language groups it.
    /// </summary>
    private static string RoundedShort(int number, LanguageRules rules)
    {
        var step = (decimal)Math.Pow(10, rules.ShortScaleDigits);
        if (number <= step)
            return Write(number, rules);

        var (mantissa, key) = (number / step, "#number_short_1");
        var rounded = ThreeDigits(mantissa);
        if (rounded >= step)
            (rounded, key) = (ThreeDigits(number / (step * step)), "#number_short_2");
        return L.s(key, Write(rounded, rules));
    }

    private static decimal ThreeDigits(decimal value)
    {
        var rounded = value;
        for (var (decimals, bound) = (2, 10m); decimals >= 0; decimals--, bound *= 10)
        {
            rounded = Math.Round(value, decimals, MidpointRounding.AwayFromZero);
            if (rounded < bound)
                break;
        }

        return rounded;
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
