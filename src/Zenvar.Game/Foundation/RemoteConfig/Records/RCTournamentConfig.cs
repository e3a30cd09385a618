/*
 * Carries a tournament's settings as one JSON object, which RemoteConfigParser passes with the
 * TournamentConfig asset to their converter. The numbers have no undefined mark: an omitted one
 * reads as 0, while an omitted list, array or item reads as null.
 */
namespace Zenvar.Game.Foundation.RemoteConfig.Records;

/// <summary>The key <c>TournamentConfig</c>; see <see cref="TournamentConfig"/> for what each member means.</summary>
public sealed class RCTournamentConfig : IRCBase
{
    public RCItemSimple? CupItem;
    public string? TaskToUnlockId;
    public int LevelToUnlock;
    public int ScoreToUnlock;
    public int BotsCount;
    public float Delay;
    public float Duration;
    public double UpdateFrequency;
    public int MinLoginsPerDay;
    public int MaxLoginsPerDay;
    public int HardScoreCost;
    public int[]? Thresholds;
    public string[]? BotNames;
    public RCScoreModificator[]? BotMaxScoreRules;
    public List<string>? BotNoAvatarNames;
    public List<string>? BotRandomNameNames;
    public List<RCRewardSetting?>? Ranges;

    public string? Id { get; set; }
}
