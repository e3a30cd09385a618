/*
 * Holds the glossaries to two rules: each language lists the same terms as the English glossary,
 * with a translation for each, and no text of the language contains a variant that its glossary
 * rejects. Glossary reads one language's file, Texts gathers the key and text pairs to search, and
 * Contains decides whether a variant occurs. The matching rule has its own test, since the search
 * for rejected variants is only as good as that rule.
 */
using System.Text.Json;

namespace Zenvar.Game.Tests.Shell;

/// <summary>Each language's glossary of game terms, and the texts of that language against the variants it rejects.</summary>
public sealed class GlossaryTests
{
    private static readonly string folder = Path.Combine(ContentFolder.Locate(), "locales/glossary");

    /// <summary>
    /// Passes on the list of the translation tests, so that MemberData can find it by name on this
    /// class.
    /// </summary>
    public static TheoryData<string> Languages => TranslationTests.Languages;

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_glossary_lists_the_terms_of_the_English_one(string code)
    {
        var glossary = Glossary(code);
        Assert.True(glossary is not null, $"{code} has no glossary");

        var (english, own) = (Glossary("en")!.Terms.Select(term => term.Term).ToList(), glossary.Terms.Select(term => term.Term).ToList());

        Assert.Equal(code, glossary.Language);
        // Except compares sets and ignores repeats, so a term listed twice shows no difference
        // here; the count of distinct terms below catches it.
        var differences = english.Except(own).Select(term => "missing " + term).Concat(own.Except(english).Select(term => "extra " + term));
        Assert.Equal("", string.Join(", ", differences));
        Assert.Equal(own.Count, own.Distinct().Count());
        Assert.All(glossary.Terms, term => Assert.False(string.IsNullOrWhiteSpace(term.Use), $"{code} {term.Term} has no translation"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_text_uses_a_variant_that_its_glossary_rejects(string code)
    {
        var glossary = Glossary(code)!;

        // A term without rejected variants has a null list, which counts as empty. Each hit names
        // the text's key and the translation to use instead.
        var found = Texts(code).SelectMany(text => glossary.Terms.SelectMany(term =>
            (term.Avoid ?? []).Where(variant => Contains(code, text.Value, variant))
                .Select(variant => $"{code} {text.Key}: \"{term.Term}\" is \"{term.Use}\", not \"{variant}\"")));

        Assert.Equal("", string.Join("\n", found));
    }

    [Theory]
    [InlineData("de", "Sammle Juwelen", "Juwel", true)]
    [InlineData("de", "Edeljuwel", "Juwel", false)]
    [InlineData("fr", "l'Énergie", "énergie", true)]
    [InlineData("ja", "英雄カード", "英雄", true)]
    [InlineData("ko", "영웅카드", "영웅", true)]
    public void A_variant_is_a_word_start_or_in_Japanese_and_Korean_any_part(string code, string text, string variant, bool found)
    {
        Assert.Equal(found, Contains(code, text, variant));
    }

    /// <summary>
    /// Only the start of a word is checked, so inflected endings still count: "Juwel" is found in
    /// "Juwelen" but not in "Edeljuwel".
    /// </summary>
    private static bool Contains(string code, string text, string variant)
    {
        // These texts can run words together without spaces, so a word start cannot be told from
        // the character before it.
        if (code is "ja" or "ko")
            return text.Contains(variant, StringComparison.Ordinal);

        // A hit inside a word does not end the search: in "Edeljuwel Juwel" the one at 4 follows a
        // letter and is passed over, and the one at 10 follows a space and counts.
        for (var at = text.IndexOf(variant, StringComparison.OrdinalIgnoreCase); at >= 0;
             at = text.IndexOf(variant, at + 1, StringComparison.OrdinalIgnoreCase))
        {
            if (at == 0 || !char.IsLetterOrDigit(text[at - 1]))
                return true;
        }

        return false;
    }

    /// <summary>The language's table and its share of the publisher's dialogs.</summary>
    private static IEnumerable<KeyValuePair<string, string>> Texts(string code) =>
        TranslationTests.Table(code).Concat(
            JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(
                File.ReadAllText(Path.Combine(ContentFolder.Locate(), "data/Ombrel/Strings.json")))!
            .Where(entry => entry.Value.ContainsKey(code)).Select(entry => KeyValuePair.Create(entry.Key, entry.Value[code])));

    /// <summary>
    /// Gives null when the language has no file, which the first test turns into a readable
    /// failure.
    /// </summary>
    private static GlossaryFile? Glossary(string code)
    {
        var path = Path.Combine(folder, $"glossary_{code}.json");
        return File.Exists(path) ? JsonSerializer.Deserialize<GlossaryFile>(File.ReadAllText(path), options) : null;
    }

    private static readonly JsonSerializerOptions options = new() { PropertyNameCaseInsensitive = true };

    private sealed record GlossaryFile(string Language, string? Voice, List<GlossaryTerm> Terms);

    /// <summary>
    /// A key absent from the JSON leaves its property null, even Use, which the check for blank
    /// translations then reports.
    /// </summary>
    private sealed record GlossaryTerm(string Term, string Use, List<string>? Avoid, string? Note);
}
