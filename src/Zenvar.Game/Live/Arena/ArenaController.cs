namespace Zenvar.Game.Live.Arena;

public sealed class ArenaController
{
    public static ArenaController Instance { get; } = new();

    public static int SeasonRewardReady => Prefs.GetInt("SEASON_REWARD_READY");

    public static int DailyRewardReady => Prefs.GetInt("DAILY_REWARD_READY");

    public ArenaConfig arenaConfig { get; } = new();
    public ArenaCombatGenerator arenaCombatGenerator { get; } = new();
    public ArenaOpponent? CurrentEnemyData { get; set; }
    public int CurrentFreeAttemptsCount { get; set; }
    public bool LastCombatWon { get; set; }

    public void CheckArenaUnlock() { }

    public bool unlocked { get; private set; }

    public int SeasonNumber => Prefs.GetInt("ARENA_SEASON_NUMBER");

    public int CurrentPlayerPlace => Prefs.GetInt("CURRENT_PLAYER_ARENA_PLACE");

    public int CurrentPlayerPoints => Prefs.GetInt("CURRENT_PLAYER_ARENA_POINTS");
}

public sealed record ArenaOpponent(int ArenaPoints, int Might);

public sealed class ArenaConfig
{
    public string arenaBattleEnvironmentPrefab = "scenery/battle_arena";
}

public sealed class ArenaCombatGenerator
{
    public void SpawnUnitPack(UnitHolder parent) { }
}
