namespace Zenvar.Game.Foundation.RemoteConfig;

/// <summary>What the last parse of the remote keys has left for the game to read. The lists and maps are built on first read.</summary>
public sealed class RemoteConfigRuntimeModel
{
    public float? AllWoundedPercentInFight { get; internal set; }

    public bool? AutosortEnabled { get; internal set; }

    public bool? EasyBattlesEnabled { get; internal set; }

    public bool? HPEventEnabled { get; internal set; }

    public IReadOnlyList<RCShopGem> ShopGems { get; internal set; } = [];

    /// <summary>The item catalogue, with the remote overrides applied.</summary>
    public List<Item> Items => LazyItems.Value;

    public IReadOnlyDictionary<string, Item> ItemCollection => LazyItemsCollection.Value;

    /// <summary>The remote formations, the first for level 1; null when there are none.</summary>
    public IReadOnlyList<RCBattle>? Battles => LazyBattles?.Value;

    /// <summary>By battle id, the items that a win pays in place of the level task's.</summary>
    public IReadOnlyDictionary<int, IReadOnlyDictionary<string, Item>> BattleRewards => LazyBattleRewards.Value;

    internal Lazy<IReadOnlyDictionary<string, Item>> LazyItemsCollection { get; set; } = new(() => new Dictionary<string, Item>());

    internal Lazy<List<Item>> LazyItems { get; set; } = new();

    internal Lazy<RCBattle[]?>? LazyBattles { get; set; }

    internal Lazy<Dictionary<int, IReadOnlyDictionary<string, Item>>> LazyBattleRewards { get; set; } = new();
}
