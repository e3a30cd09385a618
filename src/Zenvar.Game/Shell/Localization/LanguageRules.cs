using System.Text.RegularExpressions;

namespace Zenvar.Game.Shell.Localization;

/// <summary>
/// How a language writes numbers and which plural form a count takes there. The marks are kept here rather than taken from the
/// system's cultures, because the published game runs without culture data and must write the same in every build.
/// </summary>
public sealed partial class LanguageRules
{
    private const char NoBreakSpace = '\u00A0';
    private const char NarrowNoBreakSpace = '\u202F';

    private static readonly PluralCategory[] EastSlavicForms =
        [PluralCategory.One, PluralCategory.Few, PluralCategory.Many, PluralCategory.Other];

    private static readonly Dictionary<string, LanguageRules> byCode = new LanguageRules[]
    {
        new("en", '.', ',', OneForExactlyOne, [PluralCategory.One, PluralCategory.Other], shortFormsKeepZeros: true),
        new("de", ',', '.', OneForExactlyOne, [PluralCategory.One, PluralCategory.Other]),
        new("it", ',', '.', OneForExactlyOne, [PluralCategory.One, PluralCategory.Other]),
        new("es", ',', '.', OneForExactlyOne, [PluralCategory.One, PluralCategory.Other], minimumGroupingDigits: 2),
        new("fr", ',', NarrowNoBreakSpace, OneBelowTwo, [PluralCategory.One, PluralCategory.Other], Unbreakable.Dashes | Unbreakable.Marks),
        new("pt", ',', '.', OneBelowTwo, [PluralCategory.One, PluralCategory.Other]),
        new("ru", ',', NoBreakSpace, EastSlavic, EastSlavicForms, Unbreakable.Dashes | Unbreakable.OneLetterWords),
        new("uk", ',', NoBreakSpace, EastSlavic, EastSlavicForms, Unbreakable.Dashes | Unbreakable.OneLetterWords),
        new("ja", '.', ',', _ => PluralCategory.Other, [PluralCategory.Other], shortScaleDigits: 4),
        new("ko", '.', ',', _ => PluralCategory.Other, [PluralCategory.Other], shortScaleDigits: 4),
    }.ToDictionary(rules => rules.Code);

    private readonly Func<decimal, PluralCategory> plural;
    private readonly Unbreakable unbreakable;

    private LanguageRules(
        string code, char decimalMark, char groupMark, Func<decimal, PluralCategory> plural, PluralCategory[] categories,
        Unbreakable unbreakable = Unbreakable.None, int minimumGroupingDigits = 1, int shortScaleDigits = 3,
        bool shortFormsKeepZeros = false)
    {
        this.unbreakable = unbreakable;
        (Code, this.plural, Categories, MinimumGroupingDigits, ShortScaleDigits) =
            (code, plural, categories, minimumGroupingDigits, shortScaleDigits);
        ShortFormsKeepZeros = shortFormsKeepZeros;
        Grouped = Marks(decimalMark, groupMark.ToString());
        Ungrouped = Marks(decimalMark, "");
    }

    public static LanguageRules English => byCode["en"];

    public string Code { get; }

    /// <summary>The plural forms of the language; <see cref="PluralCategory.Other"/> is always among them.</summary>
    public IReadOnlyList<PluralCategory> Categories { get; }

    /// <summary>Group marks start at 3 + this many whole digits: "1.000" in German, but "1000" and "10.000" in Spanish.</summary>
    public int MinimumGroupingDigits { get; }

    /// <summary>The digits of a step of the short forms: 3 for thousands and millions, 4 for ten-thousands and hundred-millions.</summary>
    public int ShortScaleDigits { get; }

    /// <summary>
    /// Short forms keep a fixed count of decimals chosen before rounding ("1.50K", "10.00K"), as English writes them; the other
    /// languages drop the zeros that end a fraction and choose the scale from the rounded value ("1,5 Tsd.", "10 Tsd.").
    /// </summary>
    public bool ShortFormsKeepZeros { get; }

    /// <summary>The decimal and group marks of the language.</summary>
    public NumberFormatInfo Grouped { get; }

    /// <summary>The decimal mark alone.</summary>
    public NumberFormatInfo Ungrouped { get; }

    /// <summary>The rules of a language code; a language without rules of its own writes as English does.</summary>
    public static LanguageRules For(string code) => byCode.GetValueOrDefault(code) ?? English;

    /// <summary>
    /// The text with no-break spaces where the language lets no line break: after an abbreviated label before its number ("рів. 3",
    /// "Lv. 3") in every language, and where the language asks for them, before a dash, after a word of one letter ("в бой"), and
    /// before French high punctuation and inside guillemets.
    /// </summary>
    public string KeepTogether(string text)
    {
        text = LabelBeforeNumber().Replace(text, "$1\u00A0");
        if (unbreakable.HasFlag(Unbreakable.Dashes))
            text = SpaceBeforeDash().Replace(text, "\u00A0");
        if (unbreakable.HasFlag(Unbreakable.OneLetterWords))
            text = OneLetterWord().Replace(text, "$1\u00A0");
        if (unbreakable.HasFlag(Unbreakable.Marks))
            text = SpaceAtMark().Replace(text, "\u202F");
        return text;
    }

    /// <summary>The form that a count of this value takes. A value is whole when it has no fraction as it is written.</summary>
    public PluralCategory PluralOf(decimal value) => plural(Math.Abs(value));

    private static PluralCategory OneForExactlyOne(decimal n) => n == 1 ? PluralCategory.One : PluralCategory.Other;

    private static PluralCategory OneBelowTwo(decimal n) => n < 2 ? PluralCategory.One : PluralCategory.Other;

    private static PluralCategory EastSlavic(decimal n)
    {
        if (n != decimal.Truncate(n))
            return PluralCategory.Other;

        var (last, lastTwo) = (n % 10, n % 100);
        return last == 1 && lastTwo != 11 ? PluralCategory.One
            : last is >= 2 and <= 4 && lastTwo is < 12 or > 14 ? PluralCategory.Few
            : PluralCategory.Many;
    }

    [GeneratedRegex(@"(?<=^|[\s(«„""“{])(\p{L}{1,5}\.) (?=[\d{#])")]
    private static partial Regex LabelBeforeNumber();

    [GeneratedRegex(" (?=[—–])")]
    private static partial Regex SpaceBeforeDash();

    [GeneratedRegex(@"(?<=^|[\s(«„""“{])(\p{L}) ")]
    private static partial Regex OneLetterWord();

    [GeneratedRegex(" (?=[:;!?»])|(?<=«) ")]
    private static partial Regex SpaceAtMark();

    private static NumberFormatInfo Marks(char decimalMark, string groupMark)
    {
        var marks = (NumberFormatInfo)CultureInfo.InvariantCulture.NumberFormat.Clone();
        (marks.NumberDecimalSeparator, marks.NumberGroupSeparator) = (decimalMark.ToString(), groupMark);
        (marks.PercentDecimalSeparator, marks.PercentGroupSeparator) = (decimalMark.ToString(), groupMark);
        return NumberFormatInfo.ReadOnly(marks);
    }
}

/// <summary>The places where a language keeps a space from breaking a line.</summary>
[Flags]
internal enum Unbreakable
{
    None = 0,

    /// <summary>A dash stays on the line of the word before it.</summary>
    Dashes = 1,

    /// <summary>A word of one letter stays with the word after it.</summary>
    OneLetterWords = 2,

    /// <summary>
    /// The space before a colon, a semicolon, a question or exclamation mark or a closing guillemet, or after an
    /// opening one.
    /// </summary>
    Marks = 4,
}
