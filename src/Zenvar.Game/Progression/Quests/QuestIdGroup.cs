namespace Zenvar.Game.Progression.Quests;

/// <summary>The player's place in one campaign chain. Chains and their positions both count from 1.</summary>
public sealed record QuestIdGroup(int idValue)
{
    public int chainIndex { get => Prefs.GetInt(Key, 1, StoredBounds.FromOne); set => SaveController.save(Key, value); }

    /// <summary>The id of the chain's current quest.</summary>
    public string idString => IdOf(idValue, chainIndex);

    private string Key => $"QUEST_CHAIN_INDEX_{idValue}";

    public static string IdOf(int chain, int position) => $"Quests_Campaign_{chain}_{position}";
}
