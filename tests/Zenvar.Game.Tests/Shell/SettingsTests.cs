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
        using var game = new Driver(Saves.AtLevel(level).Without("RATE_US"));
        RateController.instance.showPopup();
        game.Wait(.3f);
        Assert.Equal(answer is null ? null : "RateUsPopup", game.Popup);

        if (answer is not null)
            game.Tap(answer);
        if (answer == "Like")
            game.Tap("Ok");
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
        var recorded = new FileInfo(events).Length;

        game.Restart();
        game.Tap("Settings");

        Assert.Equal(recorded, new FileInfo(events).Length);
    }

    [Theory]
    [InlineData("uk-UA", LanguageId.Ukrainian)]
    [InlineData("pt-BR", LanguageId.Portuguese)]
    [InlineData("pl-PL", LanguageId.English)]
    public void The_first_run_takes_the_system_language_when_it_is_on_offer(string culture, LanguageId expected)
    {
        using var game = new Driver(new DriverOptions { SystemCulture = new CultureInfo(culture) });

        Assert.Equal((int)expected, Prefs.GetInt("LANGUAGE"));
    }
}
