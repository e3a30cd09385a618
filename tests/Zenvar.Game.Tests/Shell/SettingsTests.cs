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
