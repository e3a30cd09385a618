/*
 * Starts games with one bad value each, in the save or in the remote settings, and checks that the
 * value is refused while its neighbours survive. For saves, Damages supplies the key and the bad
 * value, and readings tells how to read that key and what to expect. For remote numbers,
 * SettingsAfter turns the settings into one string, so a refused value must give the same string
 * as an empty configuration.
 */
using Zenvar.Game.Board.Inventory;
using Zenvar.Game.Live.Tournaments;
using Zenvar.Game.Shell.Localization;

namespace Zenvar.Game.Tests.Foundation;

/// <summary>A stored value that the game cannot hold is named once in the log and read as missing; the rest of the save stays.</summary>
public sealed class DamagedSaveTests
{
    private const int level = 20;

    /// <summary>How each damaged key is read, and what it must read as.</summary>
    private static readonly Dictionary<string, (Func<object?> Read, object? Expected)> readings = new()
    {
        ["PLAYER_LEVEL"] = (() => LevelController.level, 1),
        ["CAMPAIGN_CHAPTER"] = (() => Chapter.CurrentChapterId, 2),
        ["CHAPTER_STAGE"] = (() => CampaignStage.CurrentStageId, 8),
        ["TASK_CURRENT_LEVEL"] = (() => TasksController.currentLevel, 1),
        ["LANGUAGE"] = (() => GlobalLanguageSettings.UserLanguage, LanguageId.English),
        ["SOUNDS"] = (() => SoundManager.Instance.IsSoundOn, false),
        ["STORAGE_ITEMS"] = (() => StorageController.Instance.Contains("Coin_1"), true),
        // Read as missing at the start, the record is made anew.
        ["TOURNAMENT"] = (() => TournamentData.Load().tournament?.Id, "daily"),
    };

    /// <summary>
    /// Each key here needs an entry in readings. A list is judged by its entries: Coin_1 survives
    /// beside an empty and an unknown one. The text null is valid JSON but holds no tournament, so
    /// it counts as damage too.
    /// </summary>
    public static TheoryData<string, object> Damages => new()
    {
        { "PLAYER_LEVEL", -7 },
        { "CAMPAIGN_CHAPTER", 987654 },
        { "CHAPTER_STAGE", 0 },
        { "TASK_CURRENT_LEVEL", 987654 },
        { "LANGUAGE", 987654 },
        { "LANGUAGE", "garbage" },
        { "SOUNDS", 7 },
        { "STORAGE_ITEMS", "Coin_1,,no_such_item" },
        { "TOURNAMENT", "{ broken" },
        { "TOURNAMENT", "null" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_value_is_named_once_and_read_as_missing_while_the_rest_is_kept(string key, object bad)
    {
        // The coins are the witness for the rest of the save: they must come through whichever key
        // is bad.
        var good = Saves.AtLevel(level).With("CURRENCY_Coin", 987654);
        using var game = new Driver(good.With(key, bad));
        var (read, expected) = readings[key];

        Assert.Equal(expected, read());
        Assert.Equal(987654, Currency.coins.value);
        // The key has been read again by now, and the log must still name it a single time.
        Assert.Single(game.LogLines, line => line.Contains($"'{key}' is unreadable"));
    }

    /// <summary>
    /// The values go into the JSON as they stand, without quotes. One negative price refuses the
    /// whole price list, so the valid 5 is not taken either.
    /// </summary>
    [Theory]
    [InlineData("adBubbleChance", "-7")]
    [InlineData("allWoundedPercentInFight", "987654321")]
    [InlineData("autosortEnabled", "2")]
    [InlineData("battlesForThirdSlot", "-7")]
    [InlineData("itemSellPrices", """{ "Items": [5, -7] }""")]
    public void A_remote_number_outside_its_rule_is_refused_by_name_and_the_authored_value_kept(string key, string bad)
    {
        var authored = SettingsAfter("{}");
        // The tuple is evaluated from left to right, so lines is filled by the call before it is
        // read as the second element.
        var (refused, log) = (SettingsAfter($$"""{ "{{key}}": {{bad}} }""", out var lines), lines);

        Assert.Equal(authored, refused);
        Assert.Single(log, line => line.StartsWith($"Remote key '{key}' was skipped"));
    }

    private static string SettingsAfter(string remoteConfig) => SettingsAfter(remoteConfig, out _);

    /// <summary>What the game makes of the remote keys that are given as numbers.</summary>
    private static string SettingsAfter(string remoteConfig, out List<string> log)
    {
        using var game = new Driver(new DriverOptions { Save = Saves.AtLevel(level), RemoteConfig = remoteConfig });
        log = game.LogLines;
        var keys = RemoteConfigService.Instance.RemoteConfigServer!;
        // Joined while the driver is alive, because these settings are static and the next game
        // sets them again; the log list is handed out and outlives it.
        return string.Join(' ', BattleController.autosortEnabled, BattleController.allWoundedPercentInFight, string.Join(',', Item.costs),
            keys.adBubbleChance.IfSet(), keys.battlesForThirdSlot.IfSet());
    }
}
