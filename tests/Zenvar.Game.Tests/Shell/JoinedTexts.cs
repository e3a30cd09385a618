using System.Text;
using System.Text.RegularExpressions;

namespace Zenvar.Game.Tests.Shell;

/// <summary>
/// Finds, in C# source, a translation (<c>L.s(…)</c>) joined to other text: an interpolated string that holds one beside any
/// other text or value, a <c>+</c> between one and anything but a bare sign, or one among the pieces that a call joins
/// (<c>string.Join</c>, <c>Concat</c>, <c>Format</c>, <c>Append</c>). Markup around a single translation is no join, nor is a sign
/// before it ("+30 %"), and neither are log lines, which no player reads.
/// </summary>
internal static partial class JoinedTexts
{
    private const string Translation = "L.s(";

    /// <summary>The lines, from 1, where a join begins.</summary>
    public static IEnumerable<int> In(string source)
    {
        var code = WithoutComments(source);
        var lines = new SortedSet<int>();
        for (var at = 0; at < code.Length; at++)
        {
            if (SkipOther(code, at) is { } skipped)
            {
                if (at > 0 && code[at - 1] == '$' && code.AsSpan(at, skipped - at).Contains(Translation, StringComparison.Ordinal))
                    lines.Add(LineOf(code, at));
                at = skipped;
            }
            else if (code[at] == '"' && Interpolated(code, at) is { } prefix)
            {
                var end = ReadInterpolated(code, at + 1, out var literal, out var holes);
                if (!IsLogged(code, at - prefix) && holes.Any(hole => hole.Contains(Translation, StringComparison.Ordinal))
                    && (holes.Count > 1 || !BareSign(literal)))
                    lines.Add(LineOf(code, at));
                at = end;
            }
            else if (code[at] == '"')
            {
                at = ReadPlain(code, at + 1);
            }
            else if (string.CompareOrdinal(code, at, Translation, 0, Translation.Length) == 0 && IsCall(code, at)
                && !IsLogged(code, at) && JoinedByPlus(code, at))
            {
                lines.Add(LineOf(code, at));
            }
        }

        foreach (Match call in JoiningCall().Matches(code))
        {
            var pieces = code.AsSpan(call.Index, CallEnd(code, call.Index + call.Length) - call.Index);
            if (!IsLogged(code, call.Index) && pieces.Contains(Translation, StringComparison.Ordinal))
                lines.Add(LineOf(code, call.Index));
        }

        return lines;
    }

    private static int? Interpolated(string code, int quote) =>
        quote >= 1 && code[quote - 1] == '$' ? 1
        : quote >= 2 && code[quote - 1] == '@' && code[quote - 2] == '$' ? 2
        : quote >= 2 && code[quote - 1] == '$' && code[quote - 2] == '@' ? 2
        : null;

    /// <summary>A verbatim string takes backslashes as they stand and doubles its quotes.</summary>
    private static bool IsVerbatim(string code, int quote) =>
        (quote >= 1 && code[quote - 1] == '@') || (quote >= 2 && code[quote - 1] == '$' && code[quote - 2] == '@');

    private static bool IsCall(string code, int at) => at == 0 || !(char.IsLetterOrDigit(code[at - 1]) || code[at - 1] is '_' or '.');

    /// <summary>The index of the closing quote; the literal parts and the holes' expressions come out.</summary>
    private static int ReadInterpolated(string code, int at, out string literal, out List<string> holes)
    {
        var (text, found, verbatim) = (new StringBuilder(), new List<string>(), IsVerbatim(code, at - 1));
        for (; at < code.Length; at++)
        {
            if (code[at] == '"' && verbatim && at + 1 < code.Length && code[at + 1] == '"')
                text.Append(code[++at]);
            else if (code[at] == '"')
                break;
            else if (code[at] == '\\' && !verbatim)
                text.Append(code[++at] == 'n' ? ' ' : code[at]);
            else if (code[at] == '{' && at + 1 < code.Length && code[at + 1] == '{')
                text.Append(code[++at]);
            else if (code[at] == '{')
                at = ReadHole(code, at + 1, found);
            else
                text.Append(code[at]);
        }

        (literal, holes) = (text.ToString(), found);
        return at;
    }

    private static int ReadHole(string code, int at, List<string> holes)
    {
        var start = at;
        for (var depth = 0; at < code.Length; at++)
        {
            if (code[at] == '"')
                at = Interpolated(code, at) is null ? ReadPlain(code, at + 1) : ReadInterpolated(code, at + 1, out _, out _);
            else if (code[at] is '(' or '{' or '[')
                depth++;
            else if (code[at] is ')' or ']' || (code[at] == '}' && depth > 0))
                depth--;
            else if (code[at] == '}')
                break;
        }

        holes.Add(code[start..at]);
        return at;
    }

    /// <summary>The end of a character literal or a raw string that begins here; an interpolated raw string is read whole.</summary>
    private static int? SkipOther(string code, int at)
    {
        if (code[at] == '\'' && at + 2 < code.Length)
            return code.IndexOf('\'', code[at + 1] == '\\' ? at + 3 : at + 2);
        const string raw = "\"\"\"";
        if (string.CompareOrdinal(code, at, raw, 0, 3) == 0 && code.IndexOf(raw, at + 3, StringComparison.Ordinal) is >= 0 and var end)
            return end + 2;
        return null;
    }

    /// <summary>The index of the closing quote of a string whose text begins here.</summary>
    private static int ReadPlain(string code, int at)
    {
        var verbatim = IsVerbatim(code, at - 1);
        for (; at < code.Length; at++)
        {
            if (code[at] == '\\' && !verbatim)
                at++;
            else if (code[at] == '"' && verbatim && at + 1 < code.Length && code[at + 1] == '"')
                at++;
            else if (code[at] == '"')
                break;
        }

        return at;
    }

    /// <summary>Just past the closing parenthesis of a call whose opening one comes just before <paramref name="at"/>.</summary>
    private static int CallEnd(string code, int at)
    {
        for (var depth = 1; at < code.Length && depth > 0; at++)
        {
            if (code[at] == '"')
                at = ReadPlain(code, at + 1);
            else if (code[at] == '(')
                depth++;
            else if (code[at] == ')')
                depth--;
        }

        return at;
    }

    /// <summary>A <c>+</c> before the call or after its closing parenthesis, with anything but a literal of signs beyond it.</summary>
    private static bool JoinedByPlus(string code, int at)
    {
        var before = at - 1;
        while (before >= 0 && char.IsWhiteSpace(code[before]))
            before--;
        if (before >= 0 && code[before] == '+' && (before == 0 || code[before - 1] != '+'))
        {
            var other = before - 1;
            while (other >= 0 && char.IsWhiteSpace(code[other]))
                other--;
            if (other < 0 || code[other] != '"' || !BareSign(code[(code.LastIndexOf('"', other - 1) + 1)..other]))
                return true;
        }

        var after = CallEnd(code, at + Translation.Length);

        while (after < code.Length && char.IsWhiteSpace(code[after]))
            after++;
        return after + 1 < code.Length && code[after] == '+' && code[after + 1] is not ('+' or '=');
    }

    private static bool IsLogged(string code, int at)
    {
        var lineStart = code.LastIndexOf('\n', Math.Max(0, at - 1)) + 1;
        return LogCall().IsMatch(code[lineStart..at]);
    }

    /// <summary>Nothing but markup, or a sign that stands before a figure in every language.</summary>
    private static bool BareSign(string literal) => Markup().Replace(literal, "") is "" or "+" or "-" or "−" or "±" or "×";

    private static int LineOf(string code, int at) => code.AsSpan(0, at).Count('\n') + 1;

    /// <summary>The source with its comments blanked out, lines kept, strings left alone.</summary>
    private static string WithoutComments(string source)
    {
        var code = source.ToCharArray();
        for (var at = 0; at < code.Length; at++)
        {
            if (SkipOther(source, at) is { } skipped)
            {
                at = skipped;
            }
            else if (code[at] == '"')
            {
                at = ReadPlain(source, at + 1);
            }
            else if (code[at] == '/' && at + 1 < code.Length && code[at + 1] == '/')
            {
                for (; at < code.Length && code[at] != '\n'; at++)
                    code[at] = ' ';
            }
        }

        return new string(code);
    }

    [GeneratedRegex(@"\b(Log|CustomDebug|Debug)\.\w+\(")]
    private static partial Regex LogCall();

    [GeneratedRegex(@"(\bstring\.(Join|Concat|Format)|\.Append(Line|Format)?)\s*\(")]
    private static partial Regex JoiningCall();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
