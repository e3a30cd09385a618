/*
 * Supplies the festival's tree and gift entries to the catalogue, and writes its start board as a
 * recipe of its own. Trees from level 3 up are sources of the two lowest gifts, and higher gifts
 * come from merging or from the board.
 */
namespace Zenvar.Authoring.Catalogue;

/// <summary>The harvest festival's items and board: trees shed gifts, and merging the better gifts earns golden stars.</summary>
internal sealed class HarvestEvent : IRecipe
{
    private static readonly Chain trees = new("AutumnTree", 45), gifts = new("Gift", 36);

    /// <summary>
    /// Level 1 gifts get an explicit false, which is still written, as only nulls are left out.
    /// </summary>
    public static IEnumerable<ItemEntry> Items =>
    [
        .. trees.Entries(5, "harvest_tree", Tree),
        .. gifts.Entries(8, "harvest_gift", gift => gift with { ExpOnMerge = gift.Level > 1 }),
    ];

    /// <summary>
    /// Ids here are plain text that BoardLayout does not check, so they must match the chains above
    /// and those in CurrencyItems. The free chips are a pair of Gift_1, a working tree and a small
    /// one.
    /// </summary>
    public IEnumerable<ContentFile> Make() => [BoardLayout.Write("Boards/Harvest", """
        #GoldenStar_4 #Gift_6       #AutumnTree_4 #Gift_5      #Gift_7       #Gift_6       #GoldenStar_4
        #Gift_5       #AutumnTree_2 #Gift_4       #Energy_3    #Gift_4       #GoldenStar_3 #Gift_5
        #Gift_3       #Gift_2       ~Gift_2       ~Gift_3      ~Gift_1       #AutumnTree_1 #Gift_4
        #GoldenStar_2 ~Gift_1       .             .            .             ~AutumnTree_1 #Gift_3
        #Gift_2       .             Gift_1        AutumnTree_3 Gift_1        .             #Gift_2
        #Gift_3       .             .             .            AutumnTree_1  .             #GoldenStar_2
        #Gift_4       ~AutumnTree_2 .             .            .             ~Gift_2       #Gift_3
        #Energy_3     #Gift_3       #Gift_1       ~Gift_4      #Gift_2       #AutumnTree_3 #Gift_5
        #GoldenStar_3 #Gift_5       #Gift_4       #Gem_2       #Gift_3       #Gift_6       #Energy_4
        """)];

    /// <summary>
    /// The two weights always add up to 100: 85 and 15 at level 3, 55 and 45 at level 5.
    /// </summary>
    private static ItemEntry Tree(ItemEntry tree) => tree.Level < 3 ? tree : tree with
    {
        SaleForbiddenIfLast = true,
        DropsCount = 8 * tree.Level,
        RechargeDuration = 120,
        Iterations = 3,
        SpeedUpPriceCoef = .25f,
        Drops = [new(gifts.Id(1), 130 - 15 * tree.Level), new(gifts.Id(2), 15 * tree.Level - 30)],
    };
}
