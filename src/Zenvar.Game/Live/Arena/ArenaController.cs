namespace Zenvar.Game.Live.Arena;

public sealed class ArenaController
{
    public static ArenaController Instance { get; } = new();

    public static int SeasonRewardReady => Prefs.GetInt("SEASON_REWARD_READY");

    public static int DailyRewardReady => Prefs.GetInt("DAILY_REWARD_READY");

    public void CheckArenaUnlock() { }
}
