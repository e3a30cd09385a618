/*
 * Turns a string into the letters that TextBlock measures, breaks and paints, each with its glyph
 * from FontBook and the colour in force where it stands.
 */
using System.Text;

namespace Zenvar.Engine.Text;

/// <summary>One character of a text with the look that the tags round it give.</summary>
internal readonly record struct Letter(Rune Rune, Glyph Glyph, SKColor Color);

internal static class Markup
{
    /// <summary>Anything in angle brackets that is not a known tag is text.</summary>
    public static List<Letter> Parse(string text, TextStyle style, string language)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<SKColor>();
        // A depth, so that bold nests: in "<b>a<b>b</b>c</b>" the c is still bold.
        var boldDepth = style.Bold ? 1 : 0;
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (style.Markup && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && ReadTag(rest[1..end]))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            // A lone surrogate decodes to U+FFFD with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            // A control character borrows the space's glyph but keeps its own rune, by which
            // TextBlock finds '\n'.
            var glyph = FontBook.Find(Rune.IsControl(rune) ? ' ' : rune.Value, boldDepth > 0, language);
            letters.Add(new Letter(rune, glyph, colors.Count > 0 ? colors.Peek() : style.Color));
        }

        return letters;

        bool ReadTag(ReadOnlySpan<char> tag)
        {
            if (tag is "b" or "/b")
                boldDepth += tag is "b" ? 1 : -1;
            else if (tag is "/color")
                colors.TryPop(out _);
            else if (tag.StartsWith("color=") && SKColor.TryParse(tag[6..].ToString(), out var color))
                colors.Push(color);
            else
                return false;
            return true;
        }
    }
}
