using System.Globalization;
using System.Text.RegularExpressions;
using Zenvar.Engine.Timing;

namespace Zenvar.Game.Live.Tournaments;

/// <summary>The timing, the bots and the prizes of tournaments. The remote key of this name overwrites it in place.</summary>
public sealed partial class TournamentConfig : IRemoteConfigSORecord<RCTournamentConfig>, IIdentity<string>
{
    public const string Path = "Configs/TournamentConfig";
    public const string NoAvatarKey = "BOTS_NO_AVATAR";
    public const string RandomNameKey = "BOTS_RANDOM_NAME";

    /// <summary>What a generated name is stored with before its digits, whatever the language.</summary>
    private const string GeneratedPrefix = "Player";

    private List<int>? _cachedTopScoreValues;

    public string Id { get; set; } = "";
    public Item? CupItem { get; set; }
    public string TaskToUnlockId { get; set; } = "";
    public int LevelToUnlock { get; set; }
    public int ScoreToUnlock { get; set; }
    public int BotsCount { get; set; } = 49;
    public float Delay { get; set; } = 32400;
    public float Duration { get; set; } = 259140;
    public double UpdateFrequency { get; set; } = 3600;
    public int MinLoginsPerDay { get; set; } = 4;
    public int MaxLoginsPerDay { get; set; } = 8;
    public int HardScoreCost { get; set; } = 2;
    public RewardSetting[] Ranges { get; set; } = [];
    public int[] Thresholds { get; set; } = [];
    public RCScoreModificator[] BotMaxScoreRules { get; set; } = [];
    public string[] BotNames { get; set; } = [];
    public List<string> BotNoAvatarNames { get; set; } = [];
    public List<string> BotRandomNameNames { get; set; } = [];

    public static string GenerateUserName() => GenerateUserName(Rng);

    public static string GenerateUserName(RandomSource digits) => $"{GeneratedPrefix}{digits.Range(0, 10_000_000):D7}";

    /// <summary>
    /// A name as the lists show it: a generated name, which is stored as "Player" and its digits, is written in the player's
    /// language ("Spieler8755331"); any other name, the player's own choice among them, is shown as it is.
    /// </summary>
    public static string ShownName(string name) =>
        GeneratedName().Match(name) is { Success: true } generated ? L.s("#rival_name", generated.Groups[1].Value) : name;

    public void SetArrays(RCScoreModificator[] botMaxScoreRules, string[] botNames, int[] thresholds, RewardSetting[] ranges) =>
        (BotMaxScoreRules, BotNames, Thresholds, Ranges) = (botMaxScoreRules, botNames, thresholds, ranges);

    public RCTournamentConfig GetSerialized() => TournamentsConverter.ConvertModel(this);

    /// <summary>The first window from today's on that has not ended. It may not have begun yet.</summary>
    public Appointment GetDates()
    {
        var local = DateTime.SpecifyKind(Clock.Now.Date.AddSeconds(Delay), DateTimeKind.Unspecified);
        var start = DateTime.SpecifyKind(local - Clock.Zone.GetUtcOffset(local), DateTimeKind.Utc);
        while (start.AddSeconds(Duration) <= Clock.UtcNow)
            start = start.AddDays(1);
        return new(start, start.AddSeconds(Duration));
    }

    /// <summary>Draws the field of a new tournament, and chooses anew which names go without an avatar or under a generated name.</summary>
    public string[] GetBotNames()
    {
        List<string> names = [.. BotNames, .. Enumerable.Range(1, Math.Max(0, BotsCount - BotNames.Length)).Select(NumberedName)];
        BotNoAvatarNames = [.. Shuffled(names).Take(names.Count / 3 * 2)];
        SaveController.save(NoAvatarKey, string.Join(',', BotNoAvatarNames));
        BotRandomNameNames = [.. Shuffled(BotNoAvatarNames).Take(BotNoAvatarNames.Count / 10 * 8)];
        SaveController.save(RandomNameKey, string.Join(',', BotRandomNameNames));
        return [.. Shuffled(names).Take(BotsCount)];
    }

    public int CalculateMaxBotScore() => (int)MathF.Round(BotMaxScoreRules.Min(rule => rule.Min));

    /// <summary>The top places' maxima, which are the same whenever a window is asked for again.</summary>
    public List<int> CreateMaxScoresForWinningPositions(string id, long startUTTicks) =>
        Prefs.GetString(StartKey(id)) == startUTTicks.ToString(CultureInfo.InvariantCulture)
            ? _cachedTopScoreValues ?? [.. BotMaxScoreRules.Select(rule => Prefs.GetInt(ScoreKey(id, rule)))]
            : CreateNewMaxScoresForWinningPositions(id, startUTTicks);

    public List<int> CreateNewMaxScoresForWinningPositions(string id, long startUTTicks)
    {
        _cachedTopScoreValues = [.. BotMaxScoreRules.Select(rule => Rng.Range(rule.Min, rule.Max + 1))];
        foreach (var (rule, score) in BotMaxScoreRules.Zip(_cachedTopScoreValues))
            SaveController.save(ScoreKey(id, rule), score);
        SaveController.save(StartKey(id), startUTTicks.ToString(CultureInfo.InvariantCulture));
        return _cachedTopScoreValues;
    }

    public IEnumerable<OfferItem>? GetReward(int index) => Array.Find(Ranges, band => band.Range.Contains(index))?.Value;

    private static string NumberedName(int number) => $"{GeneratedPrefix}{number:0000000}";

    [GeneratedRegex("^" + GeneratedPrefix + "([0-9]+)$")]
    private static partial Regex GeneratedName();

    private static string StartKey(string id) => $"start_ticks_for_{id}";

    private static string ScoreKey(string id, RCScoreModificator rule) => $"{id}score_for_pos_{rule.Position}";

    private static List<string> Shuffled(List<string> names) => [.. names.ToList().Shuffle()];

    /// <summary>The prize of a band of places.</summary>
    public sealed record RewardSetting(RewardRange Range, OfferItem[] Value) : RangedValue<OfferItem[]>(Range, Value);
}
