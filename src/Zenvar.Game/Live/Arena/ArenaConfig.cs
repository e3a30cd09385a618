/*
 * Holds the arena's settings, which can be set only while the object is being built.
 * ArenaController takes the unlock stage, the attempts and the clock lengths from here, and
 * ArenaCombatGenerator the units and row presets. Lists left out of the content are empty rather
 * than null.
 */
namespace Zenvar.Game.Live.Arena;

/// <summary>When the arena opens, how ratings move, what it pays, and who its rivals are.</summary>
public sealed class ArenaConfig
{
    public const string Path = "Arena/ArenaConfig";

    public int ChapterForUnlock { get; init; }
    public int StageForUnlock { get; init; }
    /// <summary>
    /// Serves both as the count before any is saved and as the value each refresh restores.
    /// </summary>
    public int FreeAttemptsDailyCount { get; init; }
    public int AddBotRatingMin { get; init; }
    public int AddBotRatingMax { get; init; }
    public int SeasonRewardStep { get; init; }
    public List<PlaceRewardData> PlaceRewardDataList { get; init; } = [];
    public List<RatingRewardData> RatingRewardDataList { get; init; } = [];
    public int VictoryChangeValue1 { get; init; }
    public int VictoryChangeValue2 { get; init; }
    public int DefeatChangeValue1 { get; init; }
    public int DefatChangeValue2 { get; init; }
    public int StartPlayerRating { get; init; }
    public int MaxRating { get; init; }
    public List<RatingPowerPair> RatingPowerPairs { get; init; } = [];
    public List<RatingPowerPair> RatingPowerPairsListCohort3 { get; init; } = [];
    public string NoAvatarSprite { get; init; } = "";

    /// <summary>The named bots, each with its picture.</summary>
    public Dictionary<string, string> BotAvatarsArray { get; init; } = [];

    public List<BotRatingChangeGroup> BotRatingChangeList { get; init; } = [];
    /// <summary>
    /// One entry for each row of a generated formation, picked by cell / 7. The grid has 49 cells,
    /// so the index runs from 0 to 6 and seven entries are needed unless the fight brings its own
    /// presets.
    /// </summary>
    public List<UnitSpawnPresetData> UnitSpawnPresetsDataList { get; init; } = [];
    public string ArenaBattleEnvironmentPrefab { get; init; } = "";
    /// <summary>The bots of a season; the place rewards need one entry more, for the player.</summary>
    public int LeadearboarEntriesCount { get; init; }
    /// <summary>
    /// Used for the first countdown and for later ones. When time was missed, it is divided by this
    /// length to count the seasons that passed.
    /// </summary>
    public int SeasonSeconds { get; init; }
    public int BotRatingSeconds { get; init; }
    public int FreeAttemptsSeconds { get; init; }
    public int DailyRewardSeconds { get; init; }

    /// <summary>Every unit that a generated formation may field.</summary>
    public List<Item> TestUnitList { get; init; } = [];

    /// <summary>
    /// The group is looked up at each read, so the answer isn't fixed at loading. Every group but 3
    /// gets the common list.
    /// </summary>
    public List<RatingPowerPair> RatingPowerPairsList =>
        AnalyticsController.getGroup("UG_LEVELS") == 3 ? RatingPowerPairsListCohort3 : RatingPowerPairs;
}

public sealed record PlaceRewardData(int seasonPlaceReward, int dailyGemPlaceReward, int dailyCoinPlaceReward);

public sealed record RatingRewardData(int maxRating, int seasonRatingReward, int dailyCoinRatingReward, int dailyGemRatingReward);

public sealed record RatingPowerPair(int rating, int power);

public sealed record BotRatingChangeGroup(int day, int minChange, int maxChange);
