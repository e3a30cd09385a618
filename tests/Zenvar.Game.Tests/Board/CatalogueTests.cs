/*
 * Checks the loaded item catalogue as a whole: pictures and texts, unbroken chains, sources that
 * can drop something, and a start layout that can be cleared. The tests run the rules over the
 * items that ItemsController holds for the current game, so a new item is covered without a change
 * here. A failing rule means that the game's data, or the code reading it, has to be looked at.
 */
namespace Zenvar.Game.Tests.Board;

public sealed class CatalogueTests : IDisposable
{
    private readonly Driver game = new(Saves.AtLevel(3));

    private static List<Item> Items => ItemsController.items;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_item_has_its_picture_and_its_texts() => Assert.All(Items, item =>
    {
        Assert.NotNull(Assets.Art.Find(item.icon));
        // A lookup that returns the key itself means the text is missing. Empty keys are skipped,
        // as an item may do without some of these texts.
        Assert.All(new[] { item.title, item.desc, item.categoryTitle, item.categoryDesc }.Where(key => key.Length > 0),
            key => Assert.NotEqual(key, L.s(key)));
        Assert.Equal(item.type.GetCategory() == ItemCategory.Unit, item.unit is not null);
    });

    [Fact]
    public void Chains_have_no_gaps_and_skill_chains_are_equally_long()
    {
        Assert.Equal(Items.Count, Assets.Definitions<Item>("Items").Count);
        // A chain is the items sharing a type and an added skill. They must be listed in rising
        // order from 1: levels 1, 2, 4 fail against 1, 2, 3.
        Assert.All(Items.GroupBy(item => (item.type, item.skillIdToAdd)),
            chain => Assert.Equal(Enumerable.Range(1, chain.Count()), chain.Select(item => item.level)));
        Assert.All(Items, item => Assert.InRange(item.level, 1, Item.costs.Length));
        Assert.All(Items, item => Assert.Equal(item.nextExist, item.next is not null));
    }

    [Fact]
    public void Every_source_has_a_drop_at_every_battle_level() => Assert.All(Items.Where(item => item.isSource), source =>
    {
        Assert.True(source.hardDropChain.Count == 0 || source.hardDropCyclingChain.Count == 0);
        // Tests level 1 and each upper bound below 999999. With bounds of 10 and 999999, levels 1
        // and 10 each need a drop that covers them with a chance above 0.
        Assert.All(source.drops.Select(drop => drop.maxBattleLevel).Where(level => level < 999999).Append(1),
            level => Assert.Contains(source.drops, drop => drop.Covers(level) && drop.percent > 0));
    });

    [Fact]
    public void Everything_in_the_start_layout_can_be_matched_by_play()
    {
        var layout = FieldController.instance.fieldConfig.Placements.ToList();
        // Play can begin with the uncovered items alone; covered ones have to be earned.
        var reached = layout.Where(place => place.Trash == Cover.None).Select(place => place.Item).ToHashSet();
        reached.Add(ItemsController.itemCollection["Exp_1"]); // merges drop it
        // Repeats until a pass finds nothing new. Each pass adds what the known items can give and
        // the next level of each.
        for (var known = 0; known < reached.Count;)
        {
            known = reached.Count;
            // The spread copies the results into a list first, because a set may not be changed
            // while it is being enumerated.
            reached.UnionWith([.. reached.SelectMany(item => item.GetAllItems().Append(item.next ?? item))]);
        }

        // A covered item needs an equal one to be merged with, so it must be obtainable and must
        // not be the last of its chain.
        Assert.All(layout.Where(place => place.Trash > Cover.None), place =>
            Assert.True(reached.Contains(place.Item) && place.Item.nextExist, place.Item.id));
        // Compares the order too: the locked stages must first appear in the layout in the order
        // in which the controller lists them.
        Assert.Equal(FieldController.cellsLockedStages,
            layout.Select(place => place.Trash).Where(cover => cover >= Cover.Locked).Distinct());
    }

    [Theory]
    [InlineData("Infantry_7", "Barrack_3")]
    [InlineData("Archer_1", "ArcherTower_3")]
    [InlineData("FarmHouse_2", "BrownChest_1")]
    [InlineData("Orc_1", null)]
    public void An_item_is_traced_to_a_building_before_a_chest(string item, string? source) =>
        Assert.Equal(source, ItemsController.itemCollection[item].GetSource()?.id);

    [Fact]
    public void A_short_price_table_serves_every_level()
    {
        // Level 12 lies beyond the three prices and takes the last one, 3. Assigning an empty
        // table afterwards leaves that answer unchanged.
        Item.costs = [1, 2, 3];
        Item.costs = [];

        Assert.Equal(3, ItemsController.itemCollection["King_12"].cost);
    }
}
