namespace Zenvar.Engine.Text;

/// <summary>A text broken into lines and shrunk until it fits its room. A room of 0 on an axis is unbounded there.</summary>
public sealed class TextBlock
{
    private const float lineHeight = 1.22f, baseline = .97f, capital = .75f, descender = .2f;
    private const string ellipsisText = "…";

    private readonly List<Letter> letters;
    private readonly Break[] breaks;
    private readonly bool japanese;
    private readonly List<(int Start, int End, float Advance)> lines = [];
    private readonly TextStyle style;
    private float fontSize;

    /// <summary>The worst break that the lines may use: a word is broken inside only when the text fits no other way.</summary>
    private Break worst = Break.Letter;

    public TextBlock(string text, TextStyle style, Vector2 room, string language)
    {
        this.style = style;
        letters = Markup.Parse(text, style, language);
        if (style.Ellipsis && !style.Wrap && room.X > 0)
            CutShort(room.X + .5f, language);
        breaks = LineBreaks.Find(letters);
        japanese = letters.Exists(letter => LineBreaks.IsKana(letter.Rune.Value));
        var width = style.Wrap && room.X > 0 ? room.X + .5f : float.MaxValue;
        for (fontSize = style.FontSize; ; fontSize *= .95f)
        {
            BreakLines(width);
            var lonely = width < float.MaxValue && EndsInLoneSyllable();
            if (lonely || (width < float.MaxValue && lines.Count > 1 && japanese && !EndsAtPauses()))
                BalanceLines(width, lonely);

            // A single line may be as tall as its room, since the line's leading holds no ink.
            var neededHeight = lines.Count == 1 ? fontSize : Size.Y - fontSize * (lineHeight - 1);
            var tooWide = room.X > 0 && Size.X > room.X + .5f;
            IsClipped = tooWide || (room.Y > 0 && neededHeight > room.Y + .5f);
            if (!IsClipped)
                break;
            if (fontSize * .95f >= style.FontSize * style.SmallestScale)
                continue;
            if (!tooWide || width == float.MaxValue || worst == Break.LastResort || !breaks.Contains(Break.LastResort))
                break;

            // Even at its smallest a word is too wide: break it, at the largest size that then fits.
            (worst, fontSize) = (Break.LastResort, style.FontSize / .95f);
        }
    }

    public Vector2 Size { get; private set; }

    /// <summary>The size that the letters are drawn at, once shrunk to fit.</summary>
    public float FontSize => fontSize;

    /// <summary>The text does not fit even at its smallest size.</summary>
    public bool IsClipped { get; private set; }

    public bool HasMissingGlyphs => letters.Exists(letter => letter.Glyph.Id == 0);

    /// <summary>The lines as broken, for checks of the breaking rules.</summary>
    internal IEnumerable<string> LineTexts =>
        lines.Select(line => string.Concat(letters[line.Start..line.End].Select(letter => letter.Rune.ToString())));

    /// <summary>
    /// Where the letters of each line stand when painted in a room of this size: from the first letter to the end of the last, and
    /// from the top of a capital to the foot of a descender.
    /// </summary>
    public IEnumerable<SKRect> LineInk(Vector2 size)
    {
        var y = (size.Y - Size.Y) * style.Alignment.Y + baseline * fontSize;
        foreach (var (_, _, advance) in lines)
        {
            var x = (size.X - advance) * style.Alignment.X;
            yield return new SKRect(x, y - capital * fontSize, x + advance, y + descender * fontSize);
            y += lineHeight * fontSize;
        }
    }

    /// <summary>
    /// Where the ink of each line's glyphs stands when painted in a room of this size, outline aside: tighter than
    /// <see cref="LineInk"/>, since a line without capitals or descenders leaves their room empty.
    /// </summary>
    public IEnumerable<SKRect> LetterInk(Vector2 size)
    {
        var y = (size.Y - Size.Y) * style.Alignment.Y + baseline * fontSize;
        foreach (var (start, end, advance) in lines)
        {
            var (x, ink) = ((size.X - advance) * style.Alignment.X, SKRect.Empty);
            for (var i = start; i < end; i++)
            {
                var glyph = letters[i].Glyph;
                using var font = FontBook.CreateFont(glyph.Typeface, fontSize);
                font.GetGlyphWidths([glyph.Id], out var bounds);
                var letter = bounds[0];
                letter.Offset(x, y);
                if (!letter.IsEmpty)
                    ink = ink.IsEmpty ? letter : SKRect.Union(ink, letter);
                x += Advance(i, i + 1);
            }

            if (!ink.IsEmpty)
                yield return ink;
            y += lineHeight * fontSize;
        }
    }

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * style.Outline * fontSize };
        if (style.Outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            PaintLetters(canvas, size, paint, style.OutlineColor, drop: style.Outline * fontSize * .45f);
            PaintLetters(canvas, size, paint, style.OutlineColor, drop: 0);
        }

        paint.Style = SKPaintStyle.Fill;
        PaintLetters(canvas, size, paint, color: null, drop: 0);
    }

    private void PaintLetters(SKCanvas canvas, Vector2 size, SKPaint paint, SKColor? color, float drop)
    {
        var y = (size.Y - Size.Y) * style.Alignment.Y + baseline * fontSize + drop;
        foreach (var (start, end, advance) in lines)
        {
            var x = (size.X - advance) * style.Alignment.X;
            for (int first = start, next; first < end; first = next)
            {
                var (_, glyph, letterColor) = letters[first];
                for (next = first; next < end && letters[next].Glyph.Typeface == glyph.Typeface && letters[next].Color == letterColor;)
                    next++;

                using var font = FontBook.CreateFont(glyph.Typeface, fontSize);
                using var builder = new SKTextBlobBuilder();
                builder.AddRun([.. letters[first..next].Select(letter => letter.Glyph.Id)], font);
                using var run = builder.Build();
                paint.Color = color ?? letterColor;
                canvas.DrawText(run, x, y, paint);
                x += Advance(first, next);
            }

            y += lineHeight * fontSize;
        }
    }

    /// <summary>Keeps as many letters as fit the width at the full size together with an ellipsis after them, and the ellipsis.</summary>
    private void CutShort(float width, string language)
    {
        fontSize = style.FontSize;
        if (Advance(0, letters.Count) <= width)
            return;

        var ellipsis = Markup.Parse(ellipsisText, style with { Markup = false }, language)[0];
        var room = width - ellipsis.Glyph.Advance * fontSize / FontBook.ReferenceSize;
        var kept = 0;
        while (kept < letters.Count && Advance(0, kept + 1) <= room)
            kept++;
        while (kept > 0 && IsSpace(kept - 1))
            kept--;
        letters.RemoveRange(kept, letters.Count - kept);
        letters.Add(ellipsis with { Color = kept > 0 ? letters[^1].Color : ellipsis.Color });
    }

    /// <summary>
    /// Fills each line as far as it goes and ends it at the best break that it holds: between words, unless the word that would start
    /// the next line is too long for a line of its own anyway, in which case at a worse break further on.
    /// </summary>
    private void BreakLines(float width)
    {
        lines.Clear();
        var (start, used) = (0, 0f);
        Span<int> latest = stackalloc int[(int)Break.Never];
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].Rune.Value == '\n')
            {
                AddLine(start, i);
                (start, used) = (i + 1, 0);
                continue;
            }

            if (i > start)
                for (var kind = breaks[i]; kind <= worst; kind++)
                    latest[(int)kind] = i;
            used += Advance(i, i + 1);
            while (used > width && !IsSpace(i) && LineEnd(start, latest, width) is var end && end > start)
            {
                AddLine(start, end);
                (start, used) = (end, Advance(end, i + 1));
            }
        }

        AddLine(start, letters.Count);
        Size = new Vector2(lines.Max(line => line.Advance), lines.Count * lineHeight * fontSize);
    }

    /// <summary>Where a line from <paramref name="start"/> ends, given the latest break of each kind so far; at most start.</summary>
    private int LineEnd(int start, ReadOnlySpan<int> latest, float width)
    {
        for (var kind = Break.Word; kind < worst; kind++)
            if (latest[(int)kind] > start && Advance(latest[(int)kind], NextBreak(latest[(int)kind], kind)) <= width)
                return latest[(int)kind];
        return latest[(int)worst];
    }

    /// <summary>The end of the piece that starts at a break, up to the next break as good, without its trailing spaces.</summary>
    private int NextBreak(int from, Break kind)
    {
        var end = from + 1;
        while (end < letters.Count && breaks[end] > kind && letters[end].Rune.Value != '\n')
            end++;
        while (end > from && IsSpace(end - 1))
            end--;
        return end;
    }

    /// <summary>
    /// Narrows the lines as far as they go without adding one or breaking a word that was whole, so that a syllable is not left alone
    /// on the last. Between that width and the full one, the narrowest that ends every line at a pause (a space or a comma or stop)
    /// reads best. Otherwise a syllable left alone takes the narrowest lines; lines that were fine take the narrowest that ends more of
    /// them at pauses, if one does.
    /// </summary>
    private void BalanceLines(float width, bool lonely)
    {
        var (count, broken, narrow, wide) = (lines.Count, BrokenWords(), 0f, width);
        var (best, mostPauses) = (width, lonely ? int.MaxValue : Pauses());
        for (var step = 0; step < 14; step++)
        {
            var middle = (narrow + wide) / 2;
            BreakLines(middle);
            (narrow, wide) = lines.Count > count || BrokenWords() > broken ? (middle, wide) : (narrow, middle);
        }

        const int tries = 16;
        for (var i = 0; i <= tries; i++)
        {
            var tried = wide + (width - wide) * i / tries;
            BreakLines(tried);
            if (lines.Count != count || BrokenWords() > broken || EndsInLoneSyllable())
                continue;
            if (Pauses() == count - 1)
                return;
            if (Pauses() > mostPauses)
                (best, mostPauses) = (tried, Pauses());
        }

        BreakLines(lonely ? wide : best);
    }

    /// <summary>How many lines end inside a word.</summary>
    private int BrokenWords() => lines.Skip(1)
        .Count(line => line.Start < letters.Count && breaks[line.Start] > Break.Word && letters[line.Start - 1].Rune.Value != '\n');

    private bool EndsAtPauses() => Pauses() == lines.Count - 1;

    /// <summary>How many lines but the last end at a space or a comma or stop.</summary>
    private int Pauses() => lines.SkipLast(1).Count(line => (line.End < letters.Count && IsSpace(line.End))
        || (line.End > line.Start && LineBreaks.IsPause(letters[line.End - 1].Rune.Value)));

    /// <summary>The last of several lines holds one East Asian syllable, perhaps with the punctuation that closes it.</summary>
    private bool EndsInLoneSyllable()
    {
        if (lines.Count < 2)
            return false;

        var (start, end, _) = lines[^1];
        var ink = Enumerable.Range(start, end - start)
            .Where(i => !IsSpace(i) && !LineBreaks.NeverStartsLine(letters[i].Rune.Value))
            .ToList();
        return ink.Count == 1 && IsEastAsian(ink[0]);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && IsSpace(end - 1))
            end--;
        lines.Add((start, end, Advance(start, end)));
    }

    private bool IsSpace(int i) => letters[i].Rune.Value == ' ';

    private bool IsEastAsian(int i) => LineBreaks.IsJapanese(letters[i].Rune.Value) || LineBreaks.IsHangul(letters[i].Rune.Value);

    private float Advance(int start, int end)
    {
        var sum = 0f;
        for (var i = start; i < end; i++)
            sum += letters[i].Glyph.Advance;
        return sum * fontSize / FontBook.ReferenceSize;
    }
}
