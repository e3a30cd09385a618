/*
 * Covers the settings sheet, the rating request, consent and the choice of language. Tests prepare
 * a save or a system culture, act through the driver or directly on the managers, and read the
 * result from texts on screen, stored preferences or files; some restart the game to show that a
 * choice was stored. The language switch test compares two games, one switched to German while
 * running and one begun in German, with Unmatched and TextsOnScreen finding the differences.
 */
namespace Zenvar.Game.Tests.Shell;

public sealed class SettingsTests
{
    [Fact]
    public void Language_and_sound_change_at_once_and_outlast_a_restart()
    {
        using var game = new Driver(Saves.AtLevel(1));
        game.Tap("Settings");
        game.Tap("Sound");
        game.Tap("Language");
        game.Tap("Option2");
        Assert.Contains("Einstellungen", game.Texts);

        game.Restart();
        game.Tap("Settings");
        Assert.Contains("Einstellungen", game.Texts);
        Assert.False(SoundManager.Instance.IsSoundOn);

        game.Press(Key.Escape);
        Assert.Null(game.Popup);
    }

    [Fact]
    public void A_quick_click_flips_a_switch_once()
    {
        using var game = new Driver(Saves.AtLevel(1));
        game.Tap("Settings");
        // ClickAt goes to a fixed point, so the sheet must have come to rest with the switch in
        // place first. Sound starts on, so a click counted twice would leave it on and fail the
        // check.
        game.WaitUntil(() => game.IsSettled && game.FindPressable("Sound") is not null);
        game.ClickAt(game.FindPressable("Sound")!.WorldCenter);

        Assert.False(SoundManager.Instance.IsSoundOn);
    }

    [Theory]
    [InlineData(4, null)]
    [InlineData(5, "Dislike")]
    [InlineData(5, "Like")]
    public void A_rating_is_asked_for_from_the_fifth_level_until_it_is_answered(int level, string? answer)
    {
        // Removing the key leaves the rating unanswered. At level 4 the request must show nothing,
        // before and after the restart; at level 5 it shows once, and either answer keeps it away
        // after the restart.
        using var game = new Driver(Saves.AtLevel(level).Without("RATE_US"));
        RateController.instance.showPopup();
        game.Wait(.3f);
        Assert.Equal(answer is null ? null : "RateUsPopup", game.Popup);

        if (answer is not null)
            game.Tap(answer);
        if (answer == "Like")
        {
            // The thanks stand alone: the rating's sheet, still open below them, shows nothing round their edges.
            Assert.DoesNotContain(game.Shown<Label>(), label => label.Text == L.s("#rate_us_title"));
            game.Tap("Ok");
        }

        Assert.Null(game.Popup);

        game.Restart();
        RateController.instance.showPopup();
        game.Wait(.3f);
        Assert.Null(game.Popup);
    }

    [Fact]
    public void No_event_is_recorded_after_consent_is_withdrawn()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var events = Path.Combine(game.DataDirectory, "events.jsonl");
        game.Tap("Settings");
        game.Tap("WithdrawConsent");
        // Measured after the tap, so events up to the withdrawal are allowed; anything appended
        // later would lengthen the file.
        var recorded = new FileInfo(events).Length;

        game.Restart();
        game.Tap("Settings");

        Assert.Equal(recorded, new FileInfo(events).Length);
    }

    /// <summary>
    /// Brazilian Portuguese is matched by its language, and Polish, which has a LanguageId but is
    /// not on offer, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("uk-UA", LanguageId.Ukrainian)]
    [InlineData("pt-BR", LanguageId.Portuguese)]
    [InlineData("pl-PL", LanguageId.English)]
    public void The_first_run_takes_the_system_language_when_it_is_on_offer(string culture, LanguageId expected)
    {
        using var game = new Driver(new DriverOptions { SystemCulture = new CultureInfo(culture) });

        Assert.Equal((int)expected, Prefs.GetInt("LANGUAGE"));
    }

    // A language that the settings do not offer is kept as it was stored; without a file of its own it reads English's.
    [Theory]
    [InlineData(LanguageId.Arabic)]
    [InlineData(LanguageId.Polish)]
    [InlineData(LanguageId.German)]
    public void A_stored_language_is_used_as_it_is(LanguageId stored)
    {
        using var game = new Driver(Saves.AtLevel(1).With("LANGUAGE", (int)stored));
        game.Tap("Settings");

        Assert.Equal((int)stored, Prefs.GetInt("LANGUAGE"));
        Assert.Equal(stored, LocalizationManager.Instance.CurrentLanguage);
        Assert.Contains(stored == LanguageId.German ? "Einstellungen" : "Settings", game.Texts);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("unreadable", StringComparison.Ordinal));
    }

    // The list names the English that a language not on offer reads, yet choosing English is a change, and it is stored.
    [Fact]
    public void English_chosen_over_a_stored_language_not_on_offer_is_stored()
    {
        using var game = new Driver(Saves.AtLevel(1).With("LANGUAGE", (int)LanguageId.Arabic));
        game.Tap("Settings");
        Assert.Contains("English", game.Texts);

        game.Tap("Language");
        game.Tap("Option0");

        Assert.Equal(LanguageId.English, LocalizationManager.Instance.CurrentLanguage);
        Assert.Equal((int)LanguageId.English, Prefs.GetInt("LANGUAGE"));
    }

    [Fact]
    public void A_language_without_a_table_of_its_own_takes_all_of_english_not_a_part()
    {
        // Russian has its own code, text language and hero genders, so anything left over from it
        // after the change to Arabic would show below.
        using var game = new Driver(Saves.AtLevel(1).With("LANGUAGE", (int)LanguageId.Russian));
        var manager = LocalizationManager.Instance;
        Assert.Equal(("ru", "ru", "f"), (manager.Rules.Code, Stage.Current.TextLanguage, manager.GenderOf("#hero_aurelia")));

        manager.ChangeLanguage(LanguageId.Arabic);

        Assert.Equal(("en", "en", Genders.None), (manager.Rules.Code, Stage.Current.TextLanguage, manager.GenderOf("#hero_aurelia")));
        Assert.Equal(("Settings", "1.50K"), (L.s("#settings"), Tools.getNumberString(1500)));
    }

    // Every text on screen, the shop's coin packs and hero chests, the currency bar and the pass's rewards among them, reads after a
    // switch as it does in a game begun in the language.
    [Theory]
    [InlineData("settings")]
    [InlineData("shop open")]
    [InlineData("shop opened after")]
    [InlineData("pass opened after")]
    public void A_language_switch_reaches_every_number_on_screen(string where)
    {
        var save = Saves.AtLevel(24).With("CURRENCY_Gem", 12_500).With("CURRENCY_Coin", 12_500);
        using var switched = new Driver(save);
        if (where == "settings")
        {
            switched.Tap("Settings");
            switched.Tap("Language");
            switched.Tap("Option2");
        }
        else if (where == "pass opened after")
        {
            // The pass is opened and dismissed once before the switch, so texts built at that
            // first opening are caught if they stay in the old language.
            switched.Tap("BattlePass");
            switched.DismissPopups();
            LocalizationManager.Instance.ChangeLanguage(LanguageId.German);
            switched.Tap("BattlePass");
        }
        else
        {
            switched.OpenShop();
            // Leaving for the campaign first puts the shop off screen during the change; the other
            // shop case changes language while it is showing.
            if (where == "shop opened after")
                switched.Tap("CampaignTab");
            LocalizationManager.Instance.ChangeLanguage(LanguageId.German);
            switched.OpenShop();
        }

        // Read before the second driver starts, because TextsOnScreen looks at Stage.Current,
        // which then belongs to the German game.
        var afterSwitch = TextsOnScreen();
        using var german = new Driver(save.With("LANGUAGE", (int)LanguageId.German));
        if (where == "settings")
            german.Tap("Settings");
        else if (where == "pass opened after")
            german.Tap("BattlePass");
        else
            german.OpenShop();
        var fresh = TextsOnScreen();

        // Compared both ways and as one string, so that a failure lists the texts found in just
        // one of the games.
        Assert.Equal("", string.Join(" | ", Unmatched(afterSwitch, fresh).Select(text => "after the switch: " + text)
            .Concat(Unmatched(fresh, afterSwitch).Select(text => "begun in German: " + text))));
    }

    /// <summary>
    /// Removes one partner from the copy for each text, so repeats count: 5, 5, 7 against 5, 7
    /// leaves one 5. The final ToList matters because the filter changes that copy, and a second
    /// lazy pass would give another answer.
    /// </summary>
    private static IEnumerable<string> Unmatched(List<string> texts, List<string> others)
    {
        var left = others.ToList();
        return texts.Where(text => !left.Remove(text)).ToList();
    }

    private static List<string> TextsOnScreen() =>
        [.. Stage.Current.Root.Descendants(activeOnly: true).OfType<Label>().Select(label => label.Text).Order()];
}
