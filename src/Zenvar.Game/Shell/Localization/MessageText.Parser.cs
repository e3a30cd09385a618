/*
 * Turns a message text into a tree of literals, arguments and blocks in one pass from left to
 * right. Sequence gathers pieces and hands each opening brace to Placeholder; for a plural or
 * select block, Forms reads the selectors and calls Sequence again for each form's text, so blocks
 * can nest. The methods share one cursor, which each leaves just past what it took, except that
 * Sequence stops on the brace that ends a form. Broken syntax throws MessageError, which Format
 * answers with a plain fill and Problem returns as its message.
 */
using System.Text;

namespace Zenvar.Game.Shell.Localization;

/// <summary>The reading of a text into pieces. The other file of this class fills them.</summary>
public static partial class MessageText
{
    /// <summary>
    /// Render switches over these types without a default case, so a new kind of piece needs its
    /// own case there or it is silently left out.
    /// </summary>
    private abstract record Piece;

    private sealed record Literal(string Text) : Piece;

    private sealed record Argument(int Index, string? Format) : Piece;

    /// <summary>A block of forms: by the count of its argument, or, for a select block, by the argument's text.</summary>
    private sealed record Block(int Index, IReadOnlyList<Form> Forms, bool ByText) : Piece;

    private sealed record Form(string Selector, IReadOnlyList<Piece> Pieces);

    private sealed class MessageError(string message) : Exception(message);

    private sealed class Parser(string text)
    {
        private int at;

        public IReadOnlyList<Piece> Read()
        {
            var pieces = Sequence(inForm: false, count: null);
            return at < text.Length ? throw Error("a '}' that closes nothing") : pieces;
        }

        /// <summary>
        /// Pieces up to the end, or up to the '}' that closes the form of a block (not taken). Doubled braces stand for one only
        /// outside blocks, where "}}" cannot be the end of a form and of its block. <paramref name="count"/> is the argument that "#"
        /// stands for: that of the innermost plural block around, if any.
        /// </summary>
        private List<Piece> Sequence(bool inForm, int? count)
        {
            var (pieces, literal, inMarkup) = (new List<Piece>(), new StringBuilder(), false);
            while (at < text.Length)
            {
                var c = text[at];
                // Outside blocks "{{0}}" becomes the literal "{0}"; inside a form "{{1" is instead
                // an ordinary brace followed by a placeholder.
                if (c is '{' or '}' && Next == c && !inForm)
                {
                    literal.Append(c);
                    at += 2;
                }
                else if (c == '}' && inForm)
                {
                    // The brace stays for Forms to take; if the text ends first, its Take returns
                    // null and the form is reported as not closed.
                    break;
                }
                else if (c == '}')
                {
                    throw Error("a '}' that closes nothing");
                }
                else if (c == '{' || (c == '#' && count is not null && !inMarkup))
                {
                    Flush();
                    pieces.Add(c == '#' ? new Argument(count!.Value, null) : Placeholder(count));
                    at += c == '#' ? 1 : 0;
                }
                else
                {
                    // Between '<' and '>' a "#" stays literal, so the one in "<color=#FF0000>" is
                    // not replaced by the count.
                    inMarkup = c == '<' || (inMarkup && c != '>');
                    literal.Append(c);
                    at++;
                }
            }

            Flush();
            return pieces;

            void Flush()
            {
                if (literal.Length > 0)
                    pieces.Add(new Literal(literal.ToString()));
                literal.Clear();
            }
        }

        private Piece Placeholder(int? count)
        {
            at++;
            var index = Number();
            SkipBlanks();
            switch (Take())
            {
                case '}':
                    return new Argument(index, null);
                case ':':
                    // The format runs to the next '}' and so cannot contain one: "{0:N0}" gives
                    // "N0".
                    var end = text.IndexOf('}', at);
                    var format = end < 0 ? throw Error("a placeholder that is not closed") : text[at..end];
                    at = end + 1;
                    return new Argument(index, format);
                case ',':
                    SkipBlanks();
                    var kind = Word();
                    if (kind is not ("plural" or "select"))
                        throw Error($"placeholder {index} is neither a value nor a plural or select block");
                    SkipBlanks();
                    if (Take() != ',')
                        throw Error($"a {kind} block without its forms");
                    // A select passes on the count of the plural around it, while a plural sets
                    // its own argument, so "#" in a select nested in a plural still means the
                    // plural's value.
                    return kind == "select"
                        ? new Block(index, Forms(index, kind, count), ByText: true)
                        : new Block(index, Forms(index, kind, index), ByText: false);
                default:
                    throw Error($"placeholder {index} is not closed");
            }
        }

        /// <summary>The forms of a block up to its closing brace; "#" in them stands for argument <paramref name="count"/>.</summary>
        private List<Form> Forms(int index, string kind, int? count)
        {
            var forms = new List<Form>();
            while (true)
            {
                SkipBlanks();
                if (at < text.Length && text[at] == '}')
                {
                    at++;
                    return forms.Count > 0 ? forms : throw Error($"the {kind} block of argument {index} has no forms");
                }

                // Choose writes the value without trailing zeros before comparing, so "=1" matches
                // 1 but "=1.0" matches nothing.
                var selector = at < text.Length && text[at] == '=' && kind == "plural" ? "=" + Exact() : Word();
                // This check also guarantees a non-empty selector, whose first character
                // BlockProblem reads.
                if (selector.Length == 0)
                    throw Error($"the {kind} block of argument {index} is not closed");
                SkipBlanks();
                if (Take() != '{')
                    throw Error($"the form \"{selector}\" has no text in braces");
                var pieces = Sequence(inForm: true, count);
                if (Take() != '}')
                    throw Error($"the form \"{selector}\" is not closed");
                forms.Add(new Form(selector, pieces));
            }
        }

        private char? Next => at + 1 < text.Length ? text[at + 1] : null;

        /// <summary>
        /// At the end it returns null and stays put, so callers' comparisons fail into their own
        /// errors.
        /// </summary>
        private char? Take() => at < text.Length ? text[at++] : null;

        private void SkipBlanks()
        {
            while (at < text.Length && char.IsWhiteSpace(text[at]))
                at++;
        }

        /// <summary>
        /// Accepts digits only, so an index is never negative; no digits, or a number too large for
        /// int, is an error.
        /// </summary>
        private int Number()
        {
            var start = at;
            while (at < text.Length && char.IsAsciiDigit(text[at]))
                at++;
            return at > start && int.TryParse(text.AsSpan(start, at - start), CultureInfo.InvariantCulture, out var number)
                ? number
                : throw Error("a brace that opens no placeholder");
        }

        private string Exact()
        {
            var start = at++;
            while (at < text.Length && (char.IsAsciiDigit(text[at]) || text[at] == '.'))
                at++;
            return text[(start + 1)..at];
        }

        /// <summary>
        /// May return an empty string: "Other" stops at its capital and is rejected by the caller.
        /// </summary>
        private string Word()
        {
            var start = at;
            while (at < text.Length && char.IsAsciiLetterLower(text[at]))
                at++;
            return text[start..at];
        }

        private MessageError Error(string what) => new($"{what} (at {at})");
    }
}
