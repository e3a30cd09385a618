namespace Zenvar.Game.Tests.Shell;

public sealed class LanguageRulesTests
{
    /// <summary>
    /// Argument 0 is the count and argument 1 the text before "for". A count of 0 takes the exact
    /// "=0" form, 1 takes "one" with its markup, and 3 would give "3 gems".
    /// </summary>
    private const string Gems = "{1} for {0, plural, =0 {nothing} one {<color=#ff0000>#</color> gem} other {# gems}}";
    /// <summary>
    /// Each form prints its own name after the number, so the result shows which one was chosen. A
    /// language that lacks "few" or "many" just never picks them.
    /// </summary>
    private const string EveryForm = "{0, plural, one {# one} few {# few} many {# many} other {# other}}";

    /// <summary>
    /// The order must match the parts between the bars in the expected strings. The values sit
    /// where plural rules part ways: in Russian 1, 21 and 101 take "one" while 11 and 111 take
    /// "many", and the fraction takes "other". 1000 also shows the group mark.
    /// </summary>
    private static readonly object[] counts = [0, 1, 2, 5, 11, 21, 22, 25, 101, 111, 1000, 1.5f];

    // "_" stands for a no-break space, "^" for a narrow one.
    [Theory]
    [InlineData("en", "0 other|1 one|2 other|5 other|11 other|21 other|22 other|25 other|101 other|111 other|1,000 other|1.5 other")]
    [InlineData("de", "0 other|1 one|2 other|5 other|11 other|21 other|22 other|25 other|101 other|111 other|1.000 other|1,5 other")]
    [InlineData("it", "0 other|1 one|2 other|5 other|11 other|21 other|22 other|25 other|101 other|111 other|1.000 other|1,5 other")]
    [InlineData("es", "0 other|1 one|2 other|5 other|11 other|21 other|22 other|25 other|101 other|111 other|1000 other|1,5 other")]
    [InlineData("fr", "0 one|1 one|2 other|5 other|11 other|21 other|22 other|25 other|101 other|111 other|1^000 other|1,5 one")]
    [InlineData("pt", "0 one|1 one|2 other|5 other|11 other|21 other|22 other|25 other|101 other|111 other|1.000 other|1,5 one")]
    [InlineData("ru", "0 many|1 one|2 few|5 many|11 many|21 one|22 few|25 many|101 one|111 many|1_000 many|1,5 other")]
    [InlineData("uk", "0 many|1 one|2 few|5 many|11 many|21 one|22 few|25 many|101 one|111 many|1_000 many|1,5 other")]
    [InlineData("ja", "0 other|1 other|2 other|5 other|11 other|21 other|22 other|25 other|101 other|111 other|1,000 other|1.5 other")]
    [InlineData("ko", "0 other|1 other|2 other|5 other|11 other|21 other|22 other|25 other|101 other|111 other|1,000 other|1.5 other")]
    public void A_count_takes_the_form_that_its_language_gives_it(string code, string forms)
    {
        var rules = LanguageRules.For(code);

        // One string holds the results for the whole row of counts, so a failure shows them side
        // by side. For Russian, 22 gives "22 few" and 1000 gives "1 000 many" with a no-break
        // space.
        Assert.Equal(Spaced(forms), string.Join('|', counts.Select(count => MessageText.Format(EveryForm, rules, count))));
    }

    /// <summary>
    /// Argument 1 is "free" in each row. In the stage row, 207 under the format "0-00" becomes
    /// "2-07", and the doubled braces around {1} come out as single ones, giving "{free}". The last
    /// row puts a placeholder inside a form, where "#" still means the count.
    /// </summary>
    [Theory]
    [InlineData("en", Gems, "free for nothing", 0)]
    [InlineData("en", Gems, "free for <color=#ff0000>1</color> gem", 1)]
    [InlineData("en", "Stage {0:0-00}, {{{1}}}", "Stage 2-07, {free}", 207)]
    [InlineData("ru", "{0, plural, one {# шаг} few {# шага} many {# шагов} other {# шага}} ({0})", "1,6 шага (1,6)", 1.6f)]
    [InlineData("en", "{0, plural, one {# day} other {{1} and # days}}", "free and 3 days", 3)]
    public void Blocks_hold_exact_matches_markup_other_values_and_formats(string code, string text, string shown, object count)
    {
        Assert.Equal(shown, MessageText.Format(text, LanguageRules.For(code), count, "free"));
    }

    // A select form may hold a plural block and stand in one, where "#" is still the count; a text value names no form but "other".
    [Theory]
    [InlineData("{1, select, f {Épica} other {Épico}} · Nivel {0}", 3, "f", "Épica · Nivel 3")]
    [InlineData("{1, select, f {Épica} other {Épico}} · Nivel {0}", 3, "m", "Épico · Nivel 3")]
    [InlineData("{1, select, f {Редкая} n {Редкое} other {Редкий}}", 3, "n", "Редкое")]
    [InlineData("{1, select, f {Редкая} n {Редкое} other {Редкий}}", 3, Genders.None, "Редкий")]
    [InlineData("{1, select, f {{0, plural, one {# aliada} other {# aliadas}}} other {# aliados}}", 1, "f", "1 aliada")]
    [InlineData("{0, plural, one {{1, select, f {# aliada} other {# aliado}}} other {{1, select, f {# aliadas} other {# aliados}}}}",
        2, "f", "2 aliadas")]
    public void A_select_block_takes_the_form_named_by_its_text_else_other(string text, int count, string gender, string shown)
    {
        // The rules are the Spanish ones even for the Russian texts, because a select form is
        // chosen by the gender passed in and not by the language. The rules matter for the plural
        // blocks: 1 takes "one" and 2 takes "other".
        Assert.Equal(shown, MessageText.Format(text, LanguageRules.For("es"), count, gender));
    }

    /// <summary>
    /// Only argument 0 is given, with the value 7, so {1} stays as written. A block that is
    /// malformed, or has no "other", is left standing whole, while a sound placeholder after it is
    /// still filled. Formatting must not throw, even for an index or a width too large to use.
    /// </summary>
    [Theory]
    [InlineData("{0, select, f {a} other {b}", "{0, select, f {a} other {b}")]
    [InlineData("{0, select, f a} or {0}", "{0, select, f a} or 7")]
    [InlineData("{0, select, f {a} m {b}} ({0})", "{0, select, f {a} m {b}} (7)")]
    [InlineData("{0, plural, one {# level} other {# levels}", "{0, plural, one {# level} other {# levels}")]
    [InlineData("{0, plural, one {# level}} ({0})", "{0, plural, one {# level}} (7)")]
    [InlineData("{0, plural, one # level}", "{0, plural, one # level}")]
    [InlineData("{0, choice, one {x}} or {1}", "{0, choice, one {x}} or {1}")]
    [InlineData("{0} of {1}", "7 of {1}")]
    [InlineData("a } b {0}", "a } b 7")]
    [InlineData("{99999999999} of {0}", "{99999999999} of 7")]
    [InlineData("{0:D1000000000} of {0}", "{0:D1000000000} of 7")]
    public void A_text_that_cannot_be_read_is_shown_with_what_can_be_filled_and_logged_once(string text, string shown)
    {
        using var game = new Driver(Saves.AtLevel(1));

        Assert.Equal(shown, MessageText.Format(text, LanguageRules.English, 7));
        // The second call has to give the same text again but add no log line; Single below fails
        // on a repeat as well as on silence.
        Assert.Equal(shown, MessageText.Format(text, LanguageRules.English, 7));
        Assert.Single(game.LogLines, line => line.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>
    /// A null result means that the text is sound. An exact "=0" form does not stand in for
    /// "other", and a nested block is checked like an outer one. Positions count from 0: 21 is the
    /// end of the unclosed text, and 12 is where "=1" stands, since a select block takes no exact
    /// matches.
    /// </summary>
    [Theory]
    [InlineData("{0, plural, one {a} other {b}}", "en", null)]
    [InlineData("{0, plural, one {a} few {b} many {c} other {d}}", "en", "the form \"few\" is not one of en's (one, other)")]
    [InlineData("{0, plural, =0 {a} one {b}}", "ru", "the block of argument 0 has no \"other\"")]
    [InlineData("{0, plural, other {{1, plural, one {a}}}}", "de", "the block of argument 1 has no \"other\"")]
    [InlineData("{0, plural, other {a}", "ja", "the plural block of argument 0 is not closed (at 21)")]
    [InlineData("{0, select, f {a} n {b} other {c}}", "es", null)]
    [InlineData("{0, select, f {a} m {b}}", "it", "the block of argument 0 has no \"other\"")]
    [InlineData("{0, select, fem {a} other {b}}", "pt", "the form \"fem\" is not a gender (m, f, n)")]
    [InlineData("{1, select, =1 {a} other {b}}", "ru", "the select block of argument 1 is not closed (at 12)")]
    public void The_check_names_what_is_wrong_with_a_block(string text, string code, string? problem)
    {
        Assert.Equal(problem, MessageText.Problem(text, LanguageRules.For(code)));
    }

    // Full numbers of 999, 1000, 18300000, 0.5 and 1.7, then the short forms of 1000, 1500, 18300000 and the largest integer.
    [Theory]
    [InlineData(LanguageId.English, "999|1,000|18,300,000|0.5|1.7|1000|1.50K|18.3M|2,147M")]
    [InlineData(LanguageId.German, "999|1.000|18.300.000|0,5|1,7|1.000|1,5_Tsd.|18,3_Mio.|2.147_Mio.")]
    [InlineData(LanguageId.French, "999|1^000|18^300^000|0,5|1,7|1^000|1,5_k|18,3_M|2^147_M")]
    [InlineData(LanguageId.Spanish, "999|1000|18.300.000|0,5|1,7|1000|1,5_mil|18,3_M|2147_M")]
    [InlineData(LanguageId.Italian, "999|1.000|18.300.000|0,5|1,7|1.000|1,5_mila|18,3_mln|2.147_mln")]
    [InlineData(LanguageId.Portuguese, "999|1.000|18.300.000|0,5|1,7|1.000|1,5_mil|18,3_mi|2.147_mi")]
    [InlineData(LanguageId.Russian, "999|1_000|18_300_000|0,5|1,7|1_000|1,5_тыс.|18,3_млн|2_147_млн")]
    [InlineData(LanguageId.Ukrainian, "999|1_000|18_300_000|0,5|1,7|1_000|1,5_тис.|18,3_млн|2_147_млн")]
    [InlineData(LanguageId.Japanese, "999|1,000|18,300,000|0.5|1.7|1,000|1,500|1,830万|21.5億")]
    [InlineData(LanguageId.Korean, "999|1,000|18,300,000|0.5|1.7|1,000|1,500|1,830만|21.5억")]
    public void Numbers_are_written_with_the_marks_and_short_forms_of_the_language(LanguageId language, string texts)
    {
        using var game = new Driver(Saves.AtLevel(1));
        LocalizationManager.Instance.ChangeLanguage(language);

        // The first five go through NumberText for the full form and the last four through Tools
        // for the short one, in the order of the expected string. Japanese and Korean shorten by
        // ten thousands, so 1500 stays whole and 18,300,000 becomes 1,830 of them.
        string[] shown =
        [
            .. new[] { 999m, 1000m, 18_300_000m, .5m, 1.7m }.Select(number => NumberText.Format(number)),
            .. new[] { 1000, 1500, 18_300_000, int.MaxValue }.Select(Tools.getNumberString),
        ];

        Assert.Equal(Spaced(texts), string.Join('|', shown));
    }

    // 1000, 1001, 9999, 10000, 10001, 99999, 100001, 999999, 1000000, 1000001 and 99999999: English keeps the decimals that the
    // number had before rounding; the others keep three digits, carry a rounding into the next step, and drop trailing zeros.
    [Theory]
    [InlineData(LanguageId.English, "1000|1.00K|10.00K|10.00K|10.0K|100.0K|100K|1,000K|1,000K|1.00M|100.0M")]
    [InlineData(LanguageId.German, "1.000|1_Tsd.|10_Tsd.|10_Tsd.|10_Tsd.|100_Tsd.|100_Tsd.|1_Mio.|1_Mio.|1_Mio.|100_Mio.")]
    [InlineData(LanguageId.Russian, "1_000|1_тыс.|10_тыс.|10_тыс.|10_тыс.|100_тыс.|100_тыс.|1_млн|1_млн|1_млн|100_млн")]
    [InlineData(LanguageId.Japanese, "1,000|1,001|9,999|10,000|1万|10万|10万|100万|100万|100万|1億")]
    [InlineData(LanguageId.Korean, "1,000|1,001|9,999|10,000|1만|10만|10만|100만|100만|100만|1억")]
    public void Short_numbers_at_the_edges_of_their_steps(LanguageId language, string texts)
    {
        using var game = new Driver(Saves.AtLevel(1));
        LocalizationManager.Instance.ChangeLanguage(language);
        // Each number lies on or next to a step. 999,999 is 999.999 thousand, which English rounds
        // to "1,000K" while German carries it on to "1 Mio."; in Japanese 10,000 is still written
        // in full and 10,001 is the first to be shortened.
        int[] numbers = [1000, 1001, 9999, 10_000, 10_001, 99_999, 100_001, 999_999, 1_000_000, 1_000_001, 99_999_999];

        Assert.Equal(Spaced(texts), string.Join('|', numbers.Select(Tools.getNumberString)));
    }

    // "_" stands for a no-break space, "^" for a narrow one; a space that the language lets break stays as it is.
    [Theory]
    [InlineData("ru", "Усильте армию — и снова в бой!", "Усильте армию_— и_снова в_бой!")]
    [InlineData("ru", "Нажмите на предмет, чтобы узнать о нём", "Нажмите на предмет, чтобы узнать о_нём")]
    [InlineData("uk", "Отримайте бійця рів. {0}: {1}", "Отримайте бійця рів._{0}: {1}")]
    [InlineData("uk", "За цілі дають очки, а за очки — нагороди. {0, plural, one {# крок з} other {# кроки}}",
        "За цілі дають очки, а_за очки_— нагороди. {0, plural, one {# крок з} other {# кроки}}")]
    [InlineData("fr", "Durée : {0} — « Niv. {1} » !", "Durée^: {0}_— «^Niv._{1}^»^!")]
    [InlineData("en", "Lv. {0} — a new rank", "Lv._{0} — a new rank")]
    [InlineData("de", "Stufe {0} – weiter", "Stufe {0} – weiter")]
    [InlineData("ja", "レベル{0}　ボス", "レベル{0}　ボス")]
    public void No_line_breaks_where_the_language_keeps_words_together(string code, string text, string kept)
    {
        // The rules work on the text before its values are filled in, so placeholders must come
        // through intact. In the Ukrainian row with a plural block, the spaces outside are joined
        // after short words, but those inside the block stay as they are. English joins "Lv." to
        // its number yet leaves the dash free, and the German and Japanese rows come back
        // unchanged.
        Assert.Equal(Spaced(kept), LanguageRules.For(code).KeepTogether(text));
    }

    [Fact]
    public void Keys_take_their_counts_and_numbers_in_the_language()
    {
        using var game = new Driver(Saves.AtLevel(1));
        // Read into an array before the language changes, so these stay English. In
        // "#path_buy_level" the second argument picks the plural form: 50 and 1 give "+50 for 1
        // gem".
        string[] english = [L.s("#levels_left", 1), L.s("#levels_left", 2), L.s("#path_buy_level", 50, 1), L.s("#quest_coins", 1500)];

        Assert.Equal(["1 level left", "2 levels left", "+50 for 1 gem", "Collect 1,500 coins"], english);

        LocalizationManager.Instance.ChangeLanguage(LanguageId.Russian);
        Assert.Contains("×1,7", L.s("#skill_critical_strike_desc", 1.7f), StringComparison.Ordinal);
        // Shows that a text fetched by its key already has its spaces joined, with no separate
        // call to KeepTogether.
        Assert.Contains("армию\u00A0— и", L.s("#tutorial_storage"), StringComparison.Ordinal);

        // The language is switched inside the query, and both texts are put in an array at once,
        // so each pair is read while its own language is current. Returning a lazy sequence
        // instead would make the result depend on when it is read. The verb changes with the count
        // too, as in "Queda 1" and "Quedan 2".
        string[] left = [.. new[] { LanguageId.Spanish, LanguageId.Portuguese, LanguageId.Italian }.SelectMany(language =>
        {
            LocalizationManager.Instance.ChangeLanguage(language);
            return new[] { L.s("#shop_hot_sale_item_left", 1), L.s("#shop_hot_sale_item_left", 2) };
        })];
        Assert.Equal(["Queda 1", "Quedan 2", "Resta 1", "Restam 2", "Ne resta 1", "Ne restano 2"], left);
    }

    [Fact]
    public void Counts_on_reward_plates_take_the_group_marks_of_the_language()
    {
        using var game = new Driver(Saves.AtLevel(3));
        LocalizationManager.Instance.ChangeLanguage(LanguageId.German);
        (RewardPopup.icon, RewardPopup.count, RewardPopup.title) = ("ui/coin", 3000, "#reward_title");
        // The popup's icon, count and title are static fields, so they have to be set before it is
        // shown.
        UIController.instance.ShowPopup<RewardPopup>();
        // Gives the popup half a second of game time before its texts are read.
        game.Wait(.5f);
        var plate = CampaignUI.instance.Add(new RewardUI());
        plate.init(new Reward(RewardType.Currency, 12_500, Assets.Find<Item>("Coin_1")!));

        Assert.Contains("x3.000", game.Texts);
        // A plate writes the full number with the group mark, not the short form: 12,500 is
        // "x12.500" and not a count of thousands. The plate's own label is read here, while the
        // popup's count is looked for among the texts on screen.
        Assert.Equal("x12.500", plate.countText.Text);
    }

    /// <summary>
    /// The real characters, U+00A0 and the narrow U+202F, look like plain spaces in source, so the
    /// expected strings spell them "_" and "^": "1^000" becomes 1000 with a narrow space after the
    /// 1. An expected text therefore cannot contain either sign as itself.
    /// </summary>
    private static string Spaced(string text) => text.Replace('_', '\u00A0').Replace('^', '\u202F');
}
