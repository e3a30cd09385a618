using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zenvar.Game.Tests.Shell;

public sealed partial class TranslationTests
{
    private static readonly string content = ContentFolder.Locate();

    public static TheoryData<string> Languages =>
        [.. GlobalLanguageSettings.AvailableLanguages.Select(LocalizationManager.GetLanguageCode)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_every_key_with_the_same_placeholders(string code)
    {
        // A text is compared in its "other" form, so a count that takes plural forms in one language and not in another still matches.
        static IEnumerable<string> Shape(Dictionary<string, string> table) => table.Select(entry => $"{entry.Key} {entry.Value.Length > 0} "
            + string.Concat(Placeholder().Matches(OtherForm(entry.Value)).Select(match => match.Value).Order()));

        using var stage = new Stage(new StageOptions());
        var (english, translated) = (Shape(Table("en")).ToList(), Shape(Table(code)).ToList());

        Assert.Empty(english.Except(translated).Concat(translated.Except(english)));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_plural_block_reads_and_uses_the_forms_of_its_language(string code)
    {
        var rules = LanguageRules.For(code);

        var faults = Table(code).Select(entry => (entry.Key, Problem: MessageText.Problem(entry.Value, rules)))
            .Where(entry => entry.Problem is not null).Select(entry => $"{code} {entry.Key}: {entry.Problem}");

        Assert.Equal("", string.Join("\n", faults));
    }

    [Fact]
    public void Every_key_that_code_or_data_spells_out_is_translated()
    {
        var english = Table("en");
        var files = Directory.EnumerateFiles(Path.Combine(content, "..", "src"), "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Path.Combine(content, "data"), "*.json", SearchOption.AllDirectories));

        var missing = files.SelectMany(file => WholeKey().Matches(File.ReadAllText(file))).Select(match => match.Groups[1].Value)
            .Where(key => !english.ContainsKey(key)).Distinct();

        Assert.Equal("", string.Join(", ", missing));
    }

    /// <summary>A lesson's caption is a sentence, as its siblings are, so none of them ends bare.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_lesson_caption_ends_with_a_stop(string code)
    {
        var table = Table(code);
        var captions = LessonCaption().Matches(File.ReadAllText(Path.Combine(content, "data/Tutorials.json")))
            .Select(match => match.Groups[1].Value).Distinct();

        var bare = captions.Where(key => !".!?。！？…".Contains(table[key].TrimEnd()[^1])).Select(key => $"{key} \"{table[key]}\"");

        Assert.Equal("", string.Join("\n", bare));
    }

    /// <summary>A duration's number stays on the line of its unit, in sentences as in timers, whose patterns give the units.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_duration_keeps_its_number_beside_its_unit(string code)
    {
        var table = Table(code);
        var units = new[] { "#d", "#h", "#m", "#s" }.Select(key => table[key].Replace("{0}", "").Trim(' ', '\u00A0'));
        var broken = new Regex($@"(\d|\}}) ({string.Join('|', units.Select(Regex.Escape))})(?!\p{{L}})");

        var faults = table.Where(entry => broken.IsMatch(entry.Value)).Select(entry => $"{entry.Key} \"{entry.Value}\"");

        Assert.Equal("", string.Join("\n", faults));
    }

    /// <summary>Marks that a language writes otherwise: its reader sees the typewriter form as a slip.</summary>
    [Theory]
    [InlineData("ru", "\"", "quotes are «ёлочки»")]
    [InlineData("uk", "\"", "quotes are «ялинки»")]
    [InlineData("uk", @"\p{L}'\p{L}", "the apostrophe is ’")]
    [InlineData("ja", @"[^\x00-\x7F][!?:,]|[!?:,][^\x00-\x7F]", "sentence marks are full-width")]
    public void Every_text_writes_the_marks_of_its_language(string code, string typewriter, string rule)
    {
        var slips = Table(code).Where(entry => Regex.IsMatch(Placeholder().Replace(OtherForm(entry.Value), ""), typewriter))
            .Select(entry => $"{code} {entry.Key} \"{entry.Value}\": {rule}");

        Assert.Equal("", string.Join("\n", slips));
    }

    /// <summary>The text as it reads for a value that is not a number: every block in its "other" form, "#" as the placeholder.</summary>
    private static string OtherForm(string text) =>
        MessageText.Format(text, LanguageRules.English, [.. Enumerable.Range(0, 10).Select(index => (object)$"{{{index}}}")]);

    internal static Dictionary<string, string> Table(string code) =>
        JsonElement.Parse(File.ReadAllText(Path.Combine(content, $"locales/Ombrel/Localizations/ombrel_localization_{code}.json")))
            .GetProperty("strings").Deserialize<Dictionary<string, string>>()!;

    [GeneratedRegex(@"\{\d+\}|</?(b|color)")]
    private static partial Regex Placeholder();

    [GeneratedRegex("\"descriptionCode\":\\s*\"(#\\w+)\"")]
    private static partial Regex LessonCaption();

    // Not a colour, and not the stem of a key that is completed at run time.
    [GeneratedRegex("""
        "(#(?![0-9a-fA-F]{6,8}")[A-Za-z]\w*(?<!_))"(?!\s*\+)
        """)]
    private static partial Regex WholeKey();
}
