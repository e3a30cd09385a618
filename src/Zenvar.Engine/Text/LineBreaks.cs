namespace Zenvar.Engine.Text;

/// <summary>How good a place is for ending a line: the lower, the better.</summary>
internal enum Break : byte
{
    /// <summary>Between words: after a space, or in Japanese between phrases (after a particle or a stop, before a bracket).</summary>
    Word,

    /// <summary>
    /// Between two Japanese words inside a phrase, for a phrase too long for a line: where katakana meets kanji, or where a word in
    /// katakana is followed by the verb in hiragana that it makes (レベルアップ|しました).
    /// </summary>
    Compound,

    /// <summary>Between two Japanese characters that no rule keeps together, for a phrase too long for a line.</summary>
    Letter,

    /// <summary>Inside a Korean word, a run of katakana or a number with its counter, for one that does not fit a line at all.</summary>
    LastResort,

    Never,
}

/// <summary>
/// Where a text may break into lines. Latin, Cyrillic and Korean break at spaces (and after a hyphen inside a word). Japanese, written
/// without spaces, breaks between phrases: a phrase is the words that its particles and endings in hiragana follow. No line starts
/// with closing punctuation, a small kana or a prolonged sound mark, and none ends with an opening bracket.
/// </summary>
internal static class LineBreaks
{
    private const string neverStartsLine =
        "、。，．）」』】〕》〉〙〗］｝！？：；ーぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ・ゝゞヽヾ々〜…‥!?.,:)%";
    private const string neverEndsLine = "（「『【〔《〈〘〖［｛([{";
    private const string closing = "）」』】〕》〉〙〗］｝)]}";
    private const string stops = "、。，．！？：；…‥!?.,:";

    /// <summary>Particles of one syllable, which end a phrase even between two words in kanji; any other is part of a word.</summary>
    private const string particles = "をはがにでとのもへやか";

    /// <summary>The break before each letter; the first letter has none.</summary>
    public static Break[] Find(IReadOnlyList<Letter> letters)
    {
        var breaks = new Break[letters.Count];
        for (var i = 0; i < letters.Count; i++)
            breaks[i] = i == 0 ? Break.Never : Between(letters, i);
        return breaks;
    }

    private static Break Between(IReadOnlyList<Letter> letters, int i)
    {
        int before = letters[i - 1].Rune.Value, after = letters[i].Rune.Value;
        if (after is ' ' or '\n' || IsJoiner(after) || IsJoiner(before) || NeverStartsLine(after))
            return Break.Never;
        if (before == ' ')
            return Break.Word;
        if (IsHangul(before) || IsHangul(after))
            return In(neverEndsLine, before) ? Break.Never : Break.LastResort;
        if (!IsJapanese(before) && !IsJapanese(after))
            return before == '-' && i > 3 && letters[i - 2].Rune.Value != ' ' && !(IsDigit(letters[i - 2].Rune.Value) && IsDigit(after))
                ? Break.Word
                : Break.Never;
        if (In(neverEndsLine, before))
            return Break.Never;
        if ((IsKatakana(before) && IsKatakana(after)) || IsDigit(before))
            return Break.LastResort;
        if (In(stops, before) || In(neverEndsLine, after) || (In(closing, before) && !IsHiragana(after))
            || (IsHiragana(before) && !IsHiragana(after) && !IsBound(letters, i - 1, after)))
            return Break.Word;
        if ((IsKatakana(before) && IsIdeograph(after)) || (IsIdeograph(before) && IsKatakana(after))
            || (IsKatakana(before) && IsHiragana(after) && !In(particles, after)))
            return Break.Compound;
        return Break.Letter;
    }

    /// <summary>Closing punctuation, small kana and the like, which belong to the letter before them.</summary>
    public static bool NeverStartsLine(int c) => In(neverStartsLine, c);

    /// <summary>
    /// Whether a lone hiragana belongs to the word after it: a polite prefix (ご褒美, おトク), or between kanji mostly the ending inside a
    /// compound word (使い切る, 受け取る). The particles of one syllable are the exception.
    /// </summary>
    private static bool IsBound(IReadOnlyList<Letter> letters, int at, int after)
    {
        int syllable = letters[at].Rune.Value, previous = at > 0 ? letters[at - 1].Rune.Value : ' ';
        return !IsHiragana(previous)
            && (syllable is 'お' or 'ご' || (!In(particles, syllable) && IsIdeograph(previous) && IsIdeograph(after)));
    }

    public static bool IsKana(int c) => IsHiragana(c) || IsKatakana(c);

    /// <summary>A stop, a comma or a closing mark: a line that ends with one ends at a pause.</summary>
    internal static bool IsPause(int c) => In(stops, c) || In(closing, c);

    private static bool In(string set, int c) => c <= char.MaxValue && set.Contains((char)c);

    internal static bool IsJapanese(int c) => c is (>= 0x3000 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF)
        or (>= 0x20000 and <= 0x3FFFF);

    private static bool IsHiragana(int c) => c is (>= 0x3041 and <= 0x309F);

    private static bool IsKatakana(int c) => c is (>= 0x30A1 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F);

    private static bool IsIdeograph(int c) => c is (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0x20000 and <= 0x3FFFF)
        or 0x3005 or 0x3006 or 0x3007;

    private static bool IsDigit(int c) => c is (>= '0' and <= '9') or (>= 0xFF10 and <= 0xFF19);

    internal static bool IsHangul(int c) => c is (>= 0xAC00 and <= 0xD7AF) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F);

    /// <summary>Marks that belong to the letter before them: variation selectors, joiners and combining accents.</summary>
    private static bool IsJoiner(int c) => c is (>= 0xFE00 and <= 0xFE0F) or 0x200D or (>= 0x0300 and <= 0x036F) or 0x3099 or 0x309A;
}
