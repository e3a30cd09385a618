/*
 * Checks that words which agree with a name, such as a rarity or a greeting, take the gender of
 * the hero or item beside them. The first test compares the content files alone: the names
 * collected from the item and hero data must have a known gender wherever a language's labels use
 * a select block. The other two drive the running game through a Driver, switch the language and
 * read the texts on screen. The shared statics are filled once, before the tests run.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zenvar.Game.Tests.Shell;

public sealed partial class GenderTests
{
    /// <summary>
    /// Must stay above the list of names: static fields are initialized in the order they are
    /// written, and that list reads its files through this path.
    /// </summary>
    private static readonly string content = ContentFolder.Locate();

    /// <summary>The names that a rarity stands beside: the titles of items that have one, and the heroes.</summary>
    private static readonly List<string> names =
    [
        .. Data("Items.json").EnumerateArray()
            .Where(item => item.TryGetProperty("rarity", out var rarity) && rarity.GetString() is { } value && value != "None")
            .Select(item => item.GetProperty("title").GetString()!),
        .. Data("Heroes.json").EnumerateArray().Select(hero => hero.GetProperty("LocalizationId").GetString()!),
    ];

    [Theory]
    [MemberData(nameof(TranslationTests.Languages), MemberType = typeof(TranslationTests))]
    public void A_language_whose_labels_agree_gives_every_name_beside_them_a_gender(string code)
    {
        // A genders file is required only if some text of the language has a select block; a
        // language with neither passes here.
        var path = Path.Combine(content, $"locales/genders/genders_{code}.json");
        var agrees = TranslationTests.Table(code).Values.Any(text => SelectBlock().IsMatch(text));
        if (!File.Exists(path))
        {
            Assert.False(agrees, $"{code} has labels that agree with a name, but no genders file");
            return;
        }

        var file = JsonElement.Parse(File.ReadAllText(path));
        var genders = file.GetProperty("genders").Deserialize<Dictionary<string, string>>()!;
        // Distinct keeps a title shared by several items from being reported twice. Names in the
        // file that no item or hero has are not faults, as long as their gender is a known one.
        var faults = names.Distinct().Where(name => !genders.ContainsKey(name)).Select(name => $"{name}: no gender")
            .Concat(genders.Where(entry => !Genders.All.Contains(entry.Value)).Select(entry => $"{entry.Key}: \"{entry.Value}\""));

        Assert.Equal(code, file.GetProperty("language").GetString());
        Assert.Equal("", string.Join("\n", faults.Select(fault => $"{code} {fault}")));
    }

    [Fact]
    public void A_rarity_agrees_with_the_hero_or_item_beside_it_and_names_a_class_of_heroes_in_the_plain_form()
    {
        // The two pieces stand in cells 0 and 1, which are tapped at the end and show levels 3 and
        // 2.
        using var game = new Driver(Saves.AtLevel(24).WithBoard("Barrack_3 Bee_2").WithHero("Aurelia"));
        LocalizationManager.Instance.ChangeLanguage(LanguageId.Portuguese);
        game.Tap("HeroesTab");
        game.UseHeroCard("Aurelia", "Info");
        Assert.Contains("Lendária", game.Texts);
        game.Tap("Left");
        Assert.Contains("Épico", game.Texts);

        // The hero window stays open over the switch, so its text must follow the language without
        // being reopened: the same hero goes from "Épico" to "Эпический".
        LocalizationManager.Instance.ChangeLanguage(LanguageId.Russian);
        Assert.Contains("Эпический", game.Texts);
        game.Tap("Left");
        Assert.Contains("Эпическая", game.Texts);
        game.Tap("HeroWindow/Back");
        game.TapInList(game.FindAll("RareChestCard/Odds").First());
        Assert.Contains(game.Texts, text => text.StartsWith("Редкий ", StringComparison.Ordinal));

        game.Tap("CampaignTab");
        game.OpenBoard();
        game.TapCell(0);
        Assert.Contains("Обычная · Уровень 3", game.Texts);
        game.TapCell(1);
        Assert.Contains("Редкая · Уровень 2", game.Texts);
    }

    [Fact]
    public void A_new_hero_is_greeted_in_the_gender_of_the_name()
    {
        using var game = new Driver(Saves.AtLevel(24));
        LocalizationManager.Instance.ChangeLanguage(LanguageId.Portuguese);
        var window = HeroController.Instance.HeroChestWindow;
        window.OpenRewardChest(Assets.Find<HeroChestConfig>("Epic")!, 13);
        var greetings = new HashSet<string>();
        // Each pass either skips ahead or welcomes one hero, until the window reports that the
        // opening is over.
        while (window.IsOpening)
        {
            if (game.FindPressable("Welcome") is null)
            {
                game.Tap("Skip");
                continue;
            }

            var name = ((Label)game.FindAll("HeroName").Single()).Text;
            // "Nov" begins both "Nova" and "Novo", so Single fails if no greeting or more than one
            // is on screen.
            greetings.Add($"{name}: {game.Texts.Single(text => text.StartsWith("Nov", StringComparison.Ordinal))}");
            game.Tap("Welcome");
        }

        string[] female = ["Aurélia", "Isolda", "Morwen", "Nyx", "Ragna", "Wren"];
        // Both genders must have turned up, or the check of the endings below could pass with one
        // of them untested.
        Assert.Contains(greetings, greeting => female.Any(greeting.StartsWith));
        Assert.Contains(greetings, greeting => !female.Any(greeting.StartsWith));
        Assert.All(greetings, greeting =>
            Assert.EndsWith(female.Any(greeting.StartsWith) ? ": Nova heroína!" : ": Novo herói!", greeting, StringComparison.Ordinal));
    }

    private static JsonElement Data(string file) => JsonElement.Parse(File.ReadAllText(Path.Combine(content, "data", file)));

    /// <summary>
    /// Matches the opening of a block such as "{1, select," with any spacing around the commas; a
    /// plural block does not match.
    /// </summary>
    [GeneratedRegex(@"\{\d+\s*,\s*select\s*,")]
    private static partial Regex SelectBlock();
}
