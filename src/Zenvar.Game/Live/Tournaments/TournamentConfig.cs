namespace Zenvar.Game.Live.Tournaments;

/// <summary>The timing, the bots and the prizes of tournaments. The remote key of this name overwrites it in place.</summary>
public sealed class TournamentConfig : IRemoteConfigSORecord<RCTournamentConfig>, IIdentity<string>
{
    public const string Path = "Configs/TournamentConfig";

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

    public static string GenerateUserName() => $"Player{Rng.Range(0, 10_000_000):D7}";

    public void SetArrays(RCScoreModificator[] botMaxScoreRules, string[] botNames, int[] thresholds, RewardSetting[] ranges) =>
        (BotMaxScoreRules, BotNames, Thresholds, Ranges) = (botMaxScoreRules, botNames, thresholds, ranges);

    public RCTournamentConfig GetSerialized() => TournamentsConverter.ConvertModel(this);

    /// <summary>The prize of a band of places.</summary>
    public sealed record RewardSetting(RewardRange Range, OfferItem[] Value);
}
