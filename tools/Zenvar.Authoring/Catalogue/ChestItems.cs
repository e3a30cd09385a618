/*
 * Builds the entries of chests, piggy banks and gift boxes, all through AsBox, so each costs no
 * energy and disappears once its drops are spent. Sites and Units turn the armies of a rarity into
 * weighted drops, which may be limited to a range of battle levels. Chests that must be waited for
 * add a RechargeDuration on top. Drop ids are composed as text, so the chains they name must have
 * those levels.
 */
namespace Zenvar.Authoring.Catalogue;

/// <summary>Everything that is opened: the locked chests, and the boxes that give at once.</summary>
internal static class ChestItems
{
    /// <summary>
    /// Battle levels from which chests may give rare and epic building sites.
    /// </summary>
    private const int rareFrom = 20, epicFrom = 45;

    // The battle levels at which the units in a box become a level stronger.
    private static readonly int[] eras = [0, 25, 70, 150];

    /// <summary>
    /// Integer division shapes several values: brown chests give 4 and then 9 drops, fancy ones 5
    /// and then 11. Piggy banks of levels 1 and 2 hold Gem_1, those of levels 3 and 4 Gem_2.
    /// </summary>
    public static IEnumerable<ItemEntry> All =>
    [
        .. new Chain("BrownChest", 7).Entries(2, "chest", entry => entry.AsBox(4 * entry.Level + entry.Level / 2,
            [.. Sites(Rarity.Common, 1, 48), .. Sites(Rarity.Common, 2, 6 * entry.Level), .. Sites(Rarity.Rare, 1, 16, rareFrom),
                new("Coin_2", 16), new("Energy_1", 10), new("Gem_1", 4)])
                    with { RechargeDuration = 300 * entry.Level, ShopGemsPrice = 25 * entry.Level }),
        .. new Chain("FancyChest", 8).Entries(2, "chest", entry => entry.AsBox(5 * entry.Level + entry.Level / 2,
            [.. Sites(Rarity.Common, 2, 16), .. Sites(Rarity.Rare, 1, 32), .. Sites(Rarity.Rare, 2, 6 * entry.Level, rareFrom),
                .. Sites(Rarity.Epic, 1, 24, epicFrom), new("Gem_1", 10), new("DamageUp_1", 5), new("HealthUp_1", 5)])
            with { RechargeDuration = 1800 * entry.Level, ShopGemsPrice = 70 * entry.Level }),
        .. Scripted(new("TutorialChest", 33), seconds: 60, "ArcherTower_1", "MagicSource_1", "Coin_2", "ArcherTower_1", "Energy_2"),
        .. Scripted(new("TutorialFancyChest", 34), seconds: 120, "FarmHouse_1", "MagicSource_2", "Gem_2", "FarmHouse_1",
            "BoosterAccelerator_1"),
        .. new Chain("PiggyBank", 9, "Piggy").Entries(4, "piggy", entry => entry.AsBox(4 + entry.Level,
            new($"Coin_{entry.Level}", 55), new($"Coin_{entry.Level + 1}", 30), new($"Gem_{(entry.Level + 1) / 2}", 15))
            with { BubblePrice = 3 << entry.Level }),
        .. new Chain("EnergyChest", 26).Entries(3, "energy_chest", entry => entry.AsBox(4 + entry.Level,
            new($"Energy_{entry.Level}", 55), new($"Energy_{entry.Level + 1}", 45))),
        .. UnitBox(new("SimpleChest1", 27), Rarity.Common, level: 2),
        .. UnitBox(new("SimpleChest2", 28), Rarity.Common, level: 3),
        .. UnitBox(new("SimpleChest3", 29), Rarity.Rare, level: 3),
        .. UnitBox(new("SimpleChest4", 30), Rarity.Epic, level: 3),
        .. new Chain("SpecialChest", 41).Entries(1, "box", entry => entry.AsBox(4,
            new("DamageUp_2", 32), new("HealthUp_2", 32), new("BoosterAccelerator_1", 24), new("BoosterDuplicator_1", 12))
                .OnSale(90, stock: 1)),
        .. Enumerable.Range(1, 4).SelectMany(SkillBox),
        .. new Chain("TournamentGift_1", 199, "TournamentGift").Entries(1, "box", entry => entry.AsBox(5,
            [.. Units(Rarity.Rare, level: 2), new("Coin_3", 40), new("Gem_2", 20), new("Energy_2", 30)])),
    ];

    /// <summary>
    /// The weight is shared by the whole rarity: 48 over four common armies is 12 each, so adding
    /// an army leaves the total unchanged.
    /// </summary>
    private static IEnumerable<Drop> Sites(Rarity rarity, int level, float weight, int? from = null) =>
        Army.Of(rarity).Select(army => new Drop(army.Source!.Id(level), weight / Army.Of(rarity).Count(), from));

    /// <summary>
    /// Each era's upper bound is the next era's lower one, and the last is open. With level 2, the
    /// units are of level 2, 3, 4 and 5 in turn. Here each army weighs 25, so a new army does raise
    /// the total.
    /// </summary>
    private static IEnumerable<Drop> Units(Rarity rarity, int level) =>
        from era in eras.Index()
        from army in Army.Of(rarity)
        select new Drop(army.Units.Id(level + era.Index), 25, era.Item, era.Index + 1 < eras.Length ? eras[era.Index + 1] : null);

    /// <summary>
    /// The number of drops equals the script's length, so the box is spent when the script ends.
    /// The weighted list names each scripted id once.
    /// </summary>
    private static IEnumerable<ItemEntry> Scripted(Chain chain, int seconds, params string[] script) => chain.Entries(1, "chest", entry =>
        entry.AsBox(script.Length, script.Distinct().Select(id => new Drop(id, 20)))
            with
        { RechargeDuration = seconds, HardDropChain = script });

    /// <summary>
    /// The price rises with level and rarity: 10 * 3 * 3 = 90 gems for the epic box.
    /// </summary>
    private static IEnumerable<ItemEntry> UnitBox(Chain chain, Rarity rarity, int level) =>
        chain.Entries(1, "unit_box", entry => entry.AsBox(3, Units(rarity, level)) with { ShopGemsPrice = 10 * level * ((int)rarity + 1) });

    /// <summary>
    /// Each of the four skills weighs 21 + 4, which makes 100 in all. Grade 4 reaches into level 5,
    /// the last skill level, and costs 20 &lt;&lt; 4 = 320 gems.
    /// </summary>
    private static IEnumerable<ItemEntry> SkillBox(int grade) =>
        new Chain($"SkillsChest0{grade}", 500 + grade).Entries(1, "skill_box", entry =>
        entry.AsBox(3, BoosterItems.Skills.SelectMany(skill => new Drop[] { new(skill.Id(grade), 21), new(skill.Id(grade + 1), 4) }))
            .OnSale(20 << grade, stock: 1));
}
