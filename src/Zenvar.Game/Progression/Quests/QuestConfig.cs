namespace Zenvar.Game.Progression.Quests;

/// <summary>Every quest and quest chest of the game.</summary>
public sealed class QuestConfig
{
    public const string Path = "Quests";

    /// <summary>Switches off all quests, and with them the reports to the hero's path.</summary>
    public bool QuestsDisabled { get; set; }

    public List<RegularQuestData> DailyQuestList { get; init; } = [];

    public List<RegularQuestData> WeeklyQuestList { get; init; } = [];

    /// <summary>In the order of their thresholds.</summary>
    public List<QuestChest> DailyChests { get; init; } = [];

    /// <inheritdoc cref="DailyChests"/>
    public List<QuestChest> WeeklyChests { get; init; } = [];

    public int QuestChainsCount { get; init; }

    /// <summary>A quest's id says where it stands: see <see cref="QuestIdGroup.idString"/>.</summary>
    public List<CampaignQuestData> AllCampaignQuestList { get; init; } = [];
}
