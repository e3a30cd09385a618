/*
 * Builds the catalogue entries for units, their buildings and the dragon eggs. Every army gets
 * units, but only playable ones get buildings, whose working levels drop units of the same army.
 * Prices come from one growth curve, scaled by the army's grade, and buildings enter that curve
 * four levels higher than units do.
 */
namespace Zenvar.Authoring.Catalogue;

/// <summary>The units and the buildings that train them.</summary>
internal static class ArmyItems
{
    /// <summary>
    /// Working building levels run from 3 to 8, so recruits needs exactly six rows; raising
    /// sourceLevels without adding a row would index past its end.
    /// </summary>
    private const int playerLevels = 12, enemyLevels = 6, sourceLevels = 8, firstWorkingLevel = 3, firstVeteranLevel = 10;

    // A row for each working level of a building: the weights of the unit levels from 1 up.
    private static readonly int[][] recruits = [[100], [88, 12], [72, 24, 4], [52, 36, 12], [28, 46, 22, 4], [0, 50, 37, 13]];

    public static IEnumerable<ItemEntry> All => [.. Army.All.SelectMany(Units), .. Army.Playable.SelectMany(Buildings), .. Eggs()];

    private static IEnumerable<ItemEntry> Units(Army army)
    {
        var levels = army.Source is null ? enemyLevels : playerLevels;
        // The top level sets Desc to null, which replaces the text given by Entries and drops it
        // from the JSON. Veterancy runs from 1 at level 10 to 3 at level 12, so enemy units, which
        // stop at 6, have none.
        return army.Units.Entries(levels, "unit", entry => entry with
        {
            Icon = $"units/{entry.Id}",
            Unit = entry.Id,
            Desc = entry.Level < levels ? $"#unit_role_{army.Units.Number}" : null,
            Rarity = army.RarityName,
            Fraction = army.Faction,
            Count = 1,
            ExpOnMerge = entry.Level >= 3,
            BubblePrice = entry.Level >= 3 ? Price(entry.Level, army.Grade) * 2 / 3 : null,
            WoundedDuration = 60 * entry.Level,
            HealCoinsCost = 5 * entry.Level * army.Grade,
            VeterancyLevel = entry.Level >= firstVeteranLevel ? entry.Level - firstVeteranLevel + 1 : null,
            MayChipSaleAd = entry.Level <= 4,
            MayLevelUpAd = entry.Level is >= 3 and <= 5,
            MaySplitAd = entry.Level is >= 5 and <= 8,
            MayBubbleAd = entry.Level <= 6,
            IsShopHotSale = army.Source is not null && entry.Level is >= 2 and <= 8,
            ShopGemsPrice = Price(entry.Level, army.Grade),
            ShopHotSaleCount = entry.Level <= 4 ? 3 : 1,
        });
    }

    private static IEnumerable<ItemEntry> Buildings(Army army) => army.Source!.Entries(sourceLevels, "building", entry =>
    {
        var price = Price(entry.Level + 4, army.Grade);
        var site = entry with { Rarity = army.RarityName, Fraction = army.Faction, Count = 1, ShopGemsPrice = price };
        var step = entry.Level - firstWorkingLevel;
        // Levels 1 and 2 are building sites: they drop nothing and are sold instead. A common
        // level 1 site costs Price(5, 1) = 11 gems, with a bubble price of 22 / 3 = 7.
        if (step < 0)
            return site.OnSale(price, stock: 2)
                with
            { Desc = "#item_desc_site", BubblePrice = price * 2 / 3, MayChipSaleAd = entry.Level == 1 };
        // A common building gives 11 drops at level 3 and 3 more per level, up to 26; an epic one
        // gives 5 and gains 1 per level, up to 10. Recharge grows with the square of the grade:
        // 180, 720, 1620.
        return site with
        {
            ExpOnMerge = true,
            SaleForbiddenIfLast = true,
            DropsCount = 14 - 3 * army.Grade + step * (4 - army.Grade),
            Iterations = army.Rarity == Rarity.Common ? 3 : 2,
            RechargeDuration = 180 * army.Grade * army.Grade,
            SpeedUpPriceCoef = .25f * army.Grade,
            Drops = [.. Recruits(army, step), .. Finds(army, step)],
            HardDropChain = entry.Id == "Barrack_3" ? [.. Enumerable.Repeat(army.Units.Id(1), 8)] : null,
        };
    });

    /// <summary>
    /// The index in a row plus one is the unit level. Zero weights are filtered out, so a level 8
    /// building offers no level 1 units.
    /// </summary>
    private static IEnumerable<Drop> Recruits(Army army, int step) =>
        recruits[step].Select((weight, index) => new Drop(army.Units.Id(index + 1), weight)).Where(drop => drop.Percent > 0);

    // The chests that buildings turn up now and then are what lets an army grow new buildings by play alone.
    private static IEnumerable<Drop> Finds(Army army, int step)
    {
        // Dragon buildings drop eggs from the first working level and no chests; the others add a
        // chest from the second working level on.
        if (army.Units.Type == "Dragon")
            yield return new Drop("Egg_1", 12);
        else if (step > 0)
            yield return army.Rarity == Rarity.Common ? new Drop("BrownChest_1", .7f) : new Drop("FancyChest_1", .5f);
    }

    /// <summary>
    /// Levels 1 to 3 are plain chips for merging; level 4 is a box that gives one dragon and is
    /// then gone.
    /// </summary>
    private static IEnumerable<ItemEntry> Eggs() => new Chain("Egg", 20).Entries(4, "egg", entry => entry.Level < 4
        ? entry with { Rarity = "EPIC", Fraction = 4 }
        : entry.AsBox(1, new Drop("Dragon_5", 75), new Drop("Dragon_6", 25))
            with
        { Rarity = "EPIC", Fraction = 4, Desc = "#item_desc_hatch" });

    /// <summary>
    /// Each level multiplies the price by 1.8 before rounding up. Level 3 gives 3.24, so 4 at grade
    /// 1, and 6.48, so 7, at grade 3.
    /// </summary>
    private static int Price(int level, int grade) => (int)Math.Ceiling(Math.Pow(1.8, level - 1) * (1 + grade) / 2);
}
