using System.Text;
using System.Text.RegularExpressions;

namespace Zenvar.Game.Shell.Localization;

/// <summary>
/// Fills a translated text with its values. A text holds "{0}" or "{0:format}" placeholders, "{{" and "}}" for braces (outside
/// blocks only), plural blocks and select blocks. "{0, plural, =0 {none left} one {# level left} other {# levels left}}" takes the
/// form that the value of argument 0 needs by the language's rules (an exact "=N" first, then its category, else "other"), and "#"
/// in a form, outside markup, is that value. "{1, select, f {Épica} other {Épico}}" takes the form named by the text of argument 1,
/// else "other"; the game selects by a name's grammatical gender (<see cref="Genders"/>). Numbers are written with the language's
/// marks.
/// </summary>
public static partial class MessageText
{
    private static readonly RunLocal<HashSet<string>> reported = new(() => []);

    /// <summary>The text with its values; a text that cannot be read is logged once and shown with what can be filled.</summary>
    public static string Format(string text, LanguageRules rules, params object?[] values)
    {
        try
        {
            var pieces = new Parser(text).Read();
            var result = new StringBuilder();
            Render(pieces, rules, values, result);
            return result.ToString();
        }
        catch (Exception error) when (error is MessageError or FormatException)
        {
            // A format that the value's type does not know ("{0:X}" for a fraction) is as unreadable as a broken block.
            if (reported.Value.Add(text))
                Log.Warning($"[Localization] {error.Message} in \"{text}\"");
            return SimplePlaceholder().Replace(text, Plain);
        }

        string Plain(Match match) =>
            int.TryParse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture, out var index) && index < values.Length
                ? Write(values[index], rules, format: null)
                : match.Value;
    }

    /// <summary>
    /// What is wrong with a text: a block that does not read, a plural form that the language does not have, a select form that is
    /// not a gender, or no "other".
    /// </summary>
    public static string? Problem(string text, LanguageRules rules)
    {
        try
        {
            return Blocks(new Parser(text).Read()).Select(block => BlockProblem(block, rules))
                .FirstOrDefault(problem => problem is not null);
        }
        catch (MessageError error)
        {
            return error.Message;
        }
    }

    private static string? BlockProblem(Block block, LanguageRules rules)
    {
        var names = block.ByText ? [.. Genders.All, "other"] : rules.Categories.Select(Name).ToList();
        var odd = block.Forms.Select(form => form.Selector).FirstOrDefault(selector => selector[0] != '=' && !names.Contains(selector));
        return odd is null
            ? block.Forms.Any(form => form.Selector == "other") ? null : $"the block of argument {block.Index} has no \"other\""
            : block.ByText ? $"the form \"{odd}\" is not a gender ({string.Join(", ", Genders.All)})"
            : $"the form \"{odd}\" is not one of {rules.Code}'s ({string.Join(", ", names)})";
    }

    private static IEnumerable<Block> Blocks(IEnumerable<Piece> pieces) =>
        pieces.OfType<Block>().SelectMany(block => block.Forms.SelectMany(form => Blocks(form.Pieces)).Prepend(block));

    private static void Render(IReadOnlyList<Piece> pieces, LanguageRules rules, object?[] values, StringBuilder result)
    {
        foreach (var piece in pieces)
        {
            switch (piece)
            {
                case Literal literal:
                    result.Append(literal.Text);
                    break;
                case Argument argument:
                    result.Append(Write(Value(values, argument.Index), rules, argument.Format));
                    break;
                case Block { ByText: true } block:
                    Render(Choose(block, Value(values, block.Index)?.ToString()), rules, values, result);
                    break;
                case Block block:
                    Render(Choose(block, NumberText.AsDecimal(Value(values, block.Index)), rules), rules, values, result);
                    break;
            }
        }
    }

    private static IReadOnlyList<Piece> Choose(Block block, decimal? value, LanguageRules rules)
    {
        var category = value is { } number ? Name(rules.PluralOf(number)) : "other";
        var exact = value is { } n ? "=" + n.ToString("0.##########", CultureInfo.InvariantCulture) : null;
        return Choose(block, exact, category);
    }

    /// <summary>The first form named by one of the selectors, else "other".</summary>
    private static IReadOnlyList<Piece> Choose(Block block, params string?[] selectors) =>
        (selectors.Append("other").Select(selector => block.Forms.FirstOrDefault(form => form.Selector == selector))
            .FirstOrDefault(form => form is not null)
            ?? throw new MessageError($"the block of argument {block.Index} has no \"other\"")).Pieces;

    private static object? Value(object?[] values, int index) =>
        index < values.Length ? values[index] : throw new MessageError($"argument {index} is not given");

    private static string Write(object? value, LanguageRules rules, string? format) =>
        NumberText.TryWrite(value, rules, format) ?? (format is not null && value is IFormattable formattable
            ? formattable.ToString(format, rules.Grouped)
            : value?.ToString() ?? "");

    private static string Name(PluralCategory category) => category.ToString().ToLowerInvariant();

    [GeneratedRegex(@"\{(\d+)\}")]
    private static partial Regex SimplePlaceholder();
}
