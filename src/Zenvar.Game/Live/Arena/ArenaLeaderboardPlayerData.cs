namespace Zenvar.Game.Live.Arena;

/// <summary>One entry of the ladder: the player, whose id is 0, or a bot.</summary>
public sealed class ArenaLeaderboardPlayerData(int id)
{
    public int Id => id;
    public bool isPlayerData => id == 0;
    public int Place { get; set; }
    public string Name { get; set; } = "Player";
    public string Avatar { get; set; } = "";
    public int ArenaPoints { get; set; } = 1;
    public int Might { get; set; } = 128;
    public int DailyRewardCoinsValue { get; set; }
    public int DailyRewardGemsValue { get; set; }
    public int SeasonRewardValue { get; set; }

    /// <summary>The item ids of the bot's last formation, joined with commas.</summary>
    public string BotUnitIds { get; set; } = "";

    /// <summary>A bot of a past season. It is no longer saved, since its key now belongs to its successor.</summary>
    public bool IsRetired { get; set; }

    private string Key => $"ARENA_PLAYER_DATA_{id}";

    public void Save()
    {
        if (IsRetired)
            return;

        SaveController.save(Key, JsonHelper.ToJsonSingle(new ArenaPlayerDataSaveContainer
        {
            place = Place,
            name = Name,
            arenaPoints = ArenaPoints,
            might = Might,
            dailyRewardCoinsValue = DailyRewardCoinsValue,
            dailyRewardGemsValue = DailyRewardGemsValue,
            seasonRewardValue = SeasonRewardValue,
            botUnitIds = BotUnitIds,
        }));
    }

    /// <summary>False, with nothing changed, when the record is missing or unreadable.</summary>
    public bool Load()
    {
        if (Read() is not { name: not null } saved)
            return false;

        (Place, Name, ArenaPoints, Might) = (saved.place, saved.name, saved.arenaPoints, saved.might);
        (DailyRewardCoinsValue, DailyRewardGemsValue) = (saved.dailyRewardCoinsValue, saved.dailyRewardGemsValue);
        SeasonRewardValue = saved.seasonRewardValue;
        BotUnitIds = saved.botUnitIds ?? "";
        return true;
    }

    private ArenaPlayerDataSaveContainer? Read() => StoredRecord.Read<ArenaPlayerDataSaveContainer>(Key, GlobalJsonSettings.Settings);
}

public sealed class ArenaPlayerDataSaveContainer
{
    public int place;
    public string? name;
    public int arenaPoints;
    public int might;
    public int dailyRewardCoinsValue;
    public int dailyRewardGemsValue;
    public int seasonRewardValue;
    public string? botUnitIds;
}
