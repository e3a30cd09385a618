namespace Zenvar.Game.Shell.Analytics;

/// <summary>The snapshot of the player that goes with every publisher event. What a refresh cannot read keeps its former value.</summary>
internal sealed class PlayerContext
{
    private static readonly string[] keys =
    [
        "player_level", "yellow_energy_level", "blue_energy_level", "gold", "gems", "units", "power", "chapter", "production",
        "battle_status", "main_merge_status", "equip_merge_status", "quests_status", "player_level_status", "payment_rating",
        "tourney_rate", "heroes", "bounty_board", "arena", "free_slots_main", "free_slots_equip", "inventory",
    ];

    private readonly Dictionary<string, object> contextDict = keys.ToDictionary(key => key, key => key == "production" ? "" : (object)0);

    public string Snapshot()
    {
        return Report.Json(contextDict);
    }
}
