using static Zenvar.Game.Board.Items.ItemType;

namespace Zenvar.Game.Board.Items;

/// <summary>One level of one chain. Every chip of it shares this definition, which the remote configuration may change.</summary>
[Definition("Items", "HeroItems")]
public sealed class Item : IIdentity<string>, IRemoteConfigSORecord<RCItem>
{
    private static readonly RunLocal<int[]> sellPrices =
        new(() => [1, 2, 4, 12, 24, 48, 96, 192, 384, 768, 1536, 3072, .. Enumerable.Repeat(4000, 10)]);

    private readonly Lazy<Item?> successor;
    private readonly Lazy<bool> hasHigherLevel;

    public string id = "";
    public ItemType type;
    public ItemRarity rarity;
    public Fraction? fraction;

    /// <summary>The place in the chain, counted from 1.</summary>
    public int level;

    public string title = "";

    /// <summary>An art key.</summary>
    public string icon = "";

    public string desc = "";
    public string categoryTitle = "";
    public string categoryDesc = "";

    /// <summary>
    /// What the item is worth: an amount of currency, an accelerator's minutes, the highest level that a duplicator copies.
    /// </summary>
    public int count;

    public bool expOnMerge;
    public int difficulty;

    /// <summary>Gems to break a bubble of this item; at 0 a merge into it grows none.</summary>
    public int bubblePrice;

    public bool saleForbiddenIfLast;
    public Unit? unit;
    public int woundedDuration = 30;
    public int healCoinsCost = 10;
    public int skillIdToAdd;
    public int skillLevel;
    public int veterancyLevel;
    public int valuePercents = 10;
    public bool mayChipSaleAd;
    public bool mayLevelUpAd;
    public bool maySplitAd;
    public bool mayBubbleAd;

    public bool isSource;

    /// <summary>
    /// Drops in one charge. A charge builds up in <see cref="rechargeDuration"/> seconds, and <see cref="iterations"/> of them can.
    /// </summary>
    public int dropsCount = 10;

    public int rechargeDuration = 10;
    public int iterations = 1;
    public float speedUpPriceCoef = 1;
    public bool isEnergySpending = true;
    public bool isStartingRecharge;
    public bool removeAfterDroppingAllItems;
    public Item? itemAfterRemoving;
    public List<ItemPercent> hardDropCyclingChain = [];
    public List<ItemPercent> drops = [];

    /// <summary>
    /// The scripted first drops. It shares its position with <see cref="hardDropCyclingChain"/>, so an item has one or the other.
    /// </summary>
    public List<Item> hardDropChain = [];

    public bool isShopHotSale;
    public int shopGemsPrice;
    public int shopCoinsPrice;
    public int shopHotSaleCount;

    public Item()
    {
        successor = new(() => AtLevel(level + 1));
        hasHigherLevel = new(() => ItemsController.items.Any(other => other.type == type && other.level == level + 1));
    }

    /// <summary>The sell prices by level. An empty table is ignored.</summary>
    public static int[] costs
    {
        get => sellPrices.Value;
        set => sellPrices.Value = value.Length > 0 ? value : costs;
    }

    string IIdentity<string>.Id => id;
    public Item? next => successor.Value;
    public bool nextExist => hasHigherLevel.Value;
    public bool consumable => type == GoldenStar || Currency.currencies.ContainsKey(type);
    public int cost => costs[Math.Clamp(level - 1, 0, costs.Length - 1)];

    /// <summary>The highest level of this type that the player has had.</summary>
    public int maxLevelOpened
    {
        get => Prefs.GetInt($"CHIP_{type}_MAX_LEVEL", 0, StoredBounds.Count);
        set => SaveController.save($"CHIP_{type}_MAX_LEVEL", value);
    }

    /// <summary>How far the scripted drops have come, over all chips of this item.</summary>
    public int hardDropChainId
    {
        get => Prefs.GetInt($"ITEM_{id}_DROP_CHAIN_ID", 0, StoredBounds.Count);
        set => SaveController.save($"ITEM_{id}_DROP_CHAIN_ID", value);
    }

    /// <summary>A chest that has to be unlocked, and takes time to open.</summary>
    public bool isChest => type is BrownChest or FancyChest or TutorialChest or TutorialFancyChest;

    public bool isBooster => type is BoosterAccelerator or BoosterDuplicator;
    public bool IsStatBooster => type is DamageUp or HealthUp;

    public bool isProdictionMain => type is Barrack or FlowerPot or SeedBag or ArcherTower or DragonRock or Egg or MagicSource or TownHall
        or FarmHouse or BallistaHouse or ElfHouse or UndeadHouse;

    public bool isProdictionEq => type is EQ_Anvil or EQ_Planks or EQ_Workbench or EQ_Sewing or EQ_Dresser;
    public bool isMainFieldItem => type < TournamentCup && !isBooster;

    /// <summary>The item of this chain at another level, or null. Each skill is a chain of its own.</summary>
    public Item? AtLevel(int wanted) => ItemsController.items.FirstOrDefault(other => other.level == wanted && SharesChainWith(other));

    public bool SharesChainWith(Item other) => other.type == type && (type != Skills || other.skillIdToAdd == skillIdToAdd);

    /// <summary>A passing copy that is worth another amount, for a chip that pays a whole sum of a currency at once.</summary>
    public Item WithCount(int amount)
    {
        var copy = (Item)MemberwiseClone();
        copy.count = amount;
        return copy;
    }

    public RCItem GetSerialized() => ItemConverter.ConvertModel(this);

    public override string ToString() => id;
}
