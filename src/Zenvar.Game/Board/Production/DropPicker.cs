namespace Zenvar.Game.Board.Production;

/// <summary>Chooses what a source gives next: by its script, else by its cycle, else by the weights.</summary>
public static class DropPicker
{
    public static Item Next(Item source) => FromScript(source) ?? FromCycle(source) ?? ByWeight(source) ?? ItemsController.items[0];

    /// <summary>The weighted drops that count now. Only chests, gifts and the town hall heed the battle level.</summary>
    public static List<ItemPercent> CurrentDrops(Item source) => source.IsSimpleChest()
        || source.type is ItemType.BrownChest or ItemType.FancyChest or ItemType.TownHall or ItemType.Gift or ItemType.TournamentGift_1
            ? AtBattleLevel(source.drops)
            : source.drops;

    private static Item? FromScript(Item source) =>
        source.hardDropChain.Count > 0 && source.hardDropChainId < source.hardDropChain.Count
            ? source.hardDropChain[source.hardDropChainId++] : null;

    private static Item? FromCycle(Item source)
    {
        if (AtBattleLevel(source.hardDropCyclingChain) is not [_, ..] cycle)
            return null;
        if (source.hardDropChainId >= cycle.Count)
            source.hardDropChainId = 0;
        return cycle[source.hardDropChainId++].item;
    }

    private static Item? ByWeight(Item source)
    {
        var drops = CurrentDrops(source);
        return WeightedDraw.At(Rng.Range(0f, drops.Sum(drop => drop.percent)), drops, drop => drop.percent)?.item;
    }

    private static List<ItemPercent> AtBattleLevel(List<ItemPercent> drops) =>
        drops.FindAll(drop => drop.Covers(TasksController.currentLevel));
}
