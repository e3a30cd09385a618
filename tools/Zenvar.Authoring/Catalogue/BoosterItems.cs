/*
 * Builds the accelerators, duplicators, stat boosters and skill chips. Each chain takes its effect
 * from an array indexed by level minus one, and Priced adds the shop and bubble prices, which
 * double with each level. ChestItems also reads Skills to fill the skill boxes.
 */
namespace Zenvar.Authoring.Catalogue;

/// <summary>
/// What is dragged onto another chip. Each level is worth a little more than two of the one before, so merging always pays.
/// </summary>
internal static class BoosterItems
{
    /// <summary>
    /// Both need one value for each of the three levels requested in All.
    /// </summary>
    private static readonly int[] minutes = [10, 25, 60], copiedLevels = [4, 6, 8];
    /// <summary>
    /// The lengths of these two set how many levels their chains have. Skills must keep at least
    /// five, since the fourth skill box drops level 5 chips.
    /// </summary>
    private static readonly int[] percents = [3, 7, 15, 32, 70], skillLevels = [1, 2, 4, 9, 20];

    /// <summary>The skill chains, in the order of their skill ids.</summary>
    public static IReadOnlyList<Chain> Skills { get; } =
        [.. Enumerable.Range(1, 4).Select(skill => new Chain("Skills", 402, $"Skill{skill}") { Title = $"#item_skill_{skill}" })];

    public static IEnumerable<ItemEntry> All =>
    [
        .. new Chain("BoosterAccelerator", 42)
            .Entries(3, "accelerator", entry => Priced(entry, 8) with { Count = minutes[entry.Level - 1] }),
        .. new Chain("BoosterDuplicator", 43)
            .Entries(3, "duplicator", entry => Priced(entry, 25) with { Count = copiedLevels[entry.Level - 1] }),
        .. Stat(new("DamageUp", 400), "damage"),
        .. Stat(new("HealthUp", 401), "health"),
        .. Skills.SelectMany((chain, index) => chain.Entries(skillLevels.Length, "skill", entry =>
            Priced(entry, 15)
                with { SkillIdToAdd = index + 1, SkillLevel = skillLevels[entry.Level - 1], Count = skillLevels[entry.Level - 1] })),
    ];

    /// <summary>
    /// The same percentage goes to ValuePercents, and to Count as well.
    /// </summary>
    private static IEnumerable<ItemEntry> Stat(Chain chain, string kind) => chain.Entries(percents.Length, kind, entry =>
        Priced(entry, 10)
            with
        { ValuePercents = percents[entry.Level - 1], Count = percents[entry.Level - 1], CategoryDesc = "#item_about_stat" });

    /// <summary>
    /// The shift doubles the gems per level: a base of 10 at level 3 gives 40 gems, a bubble price
    /// of 80 / 3 = 26 and 480 coins.
    /// </summary>
    private static ItemEntry Priced(ItemEntry entry, int gems) =>
        entry.OnSale(gems << (entry.Level - 1), stock: 2) with
        {
            BubblePrice = (gems << (entry.Level - 1)) * 2 / 3,
            ShopCoinsPrice = (gems << (entry.Level - 1)) * 12,
            MayChipSaleAd = entry.Level == 1,
            MayBubbleAd = entry.Level == 1,
        };
}
