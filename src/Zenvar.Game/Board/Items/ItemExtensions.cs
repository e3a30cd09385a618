namespace Zenvar.Game.Board.Items;

/// <summary>What a source yields, and which source yields an item. Sources are matched by chain, never by level.</summary>
public static class ItemExtensions
{
    extension(Item item)
    {
        public int GetMaxDropCount() => item.dropsCount * item.iterations;

        public bool IsSimpleChest() => item.type is >= ItemType.SimpleChest1 and <= ItemType.SimpleChest4;

        public IEnumerable<Item> GetAllItems() => item.isSource ? item.drops.Select(drop => drop.item).Union(item.hardDropChain) : [];

        public Item? GetSource() => item.GetPriorityDropSource() ?? item.GetAfterDroppingAllSource() ?? item.GetDropSource();

        public Item? GetPriorityDropSource() => GetKnownSource(source => source.Produces(item.type));

        public Item? GetAfterDroppingAllSource() => GetKnownSource(source => source.LeavesBehind(item.type));

        public Item? GetDropSource() => GetKnownSource(source => source.Drops(item.type));

        public void ShowContent() => Window<Item, ContentPopup>.Instance.Show(item);

        internal bool Drops(ItemType type) => item.isSource && item.drops.Exists(drop => drop.item.type == type);

        /// <summary>Drops the type, and is neither a chest nor a gift.</summary>
        internal bool Produces(ItemType type) => item.Drops(type) && !item.isChest && !item.IsSimpleChest() && item.type != ItemType.Gift;

        internal bool LeavesBehind(ItemType type) => item.removeAfterDroppingAllItems && item.itemAfterRemoving?.type == type;
    }

    public static Item? GetKnownSource(Func<Item, bool> predicate) => ItemsController.items.Where(predicate).GetKnown();

    /// <summary>The first candidate that is the best the player has had of its chain, else the lowest of the first chain.</summary>
    public static Item? GetKnown(this IEnumerable<Item> items)
    {
        var ordered = items.GroupBy(item => item.type).SelectMany(chain => chain.OrderBy(item => item.level)).ToList();
        return ordered.Find(item => item.level == item.maxLevelOpened) ?? ordered.FirstOrDefault();
    }
}
