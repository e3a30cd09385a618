namespace Zenvar.Authoring.Catalogue;

/// <summary>The equipment board and its items: five workshops, each making two or three kinds of gear.</summary>
internal sealed class Forge : IRecipe
{
    public const int GearLevels = 7;

    private const int workshopLevels = 6, firstWorkingLevel = 3;

    private static readonly (Chain Workshop, Chain[] Gear)[] trades =
    [
        (new("EQ_Anvil", 1001), [new("EQ_Sword", 1002), new("EQ_Shield", 1003)]),
        (new("EQ_Planks", 1004), [new("EQ_Bow", 1005), new("EQ_Arrow", 1006)]),
        (new("EQ_Workbench", 1007), [new("EQ_Wand", 1008), new("EQ_Orb", 1009)]),
        (new("EQ_Sewing", 1010), [new("EQ_Armor", 1011), new("EQ_Helmet", 1012), new("EQ_Boots", 1013)]),
        (new("EQ_Dresser", 1018), [new("EQ_Herbal", 1019), new("EQ_Potion", 1021), new("EQ_Ring", 1016)]),
    ];

    // A row for each working level of a workshop: the weights of the gear levels from 1 up.
    private static readonly int[][] quality = [[90, 10], [72, 28], [52, 40, 8], [30, 48, 22]];

    public static IEnumerable<ItemEntry> Items => trades.SelectMany(trade =>
        trade.Workshop.Entries(workshopLevels, "workshop", entry => Workshop(entry, trade.Workshop, trade.Gear))
            .Concat(trade.Gear.SelectMany(chain => chain.Entries(GearLevels, "gear", Gear))));

    // The lesson taps the first workshop and merges the first pair, so the anvil leads and the sword alone awaits a twin.
    public IEnumerable<ContentFile> Make() => [BoardLayout.Write("Boards/Equipment", """
        #EQ_Anvil_3  #EQ_Sword_4  #EqEnergy_3  #EQ_Sewing_3 #EQ_Bow_4      #EQ_Orb_3    #EQ_Planks_3
        #EQ_Armor_3  #EQ_Anvil_2  ~EQ_Shield_2 ~EQ_Sword_3  ~EQ_Bow_2      #EQ_Planks_2 #EQ_Arrow_3
        #EqEnergy_2  ~EQ_Shield_1 .            .            .              ~EQ_Arrow_1  #EQ_Wand_3
        ~EQ_Helmet_1 .            EQ_Anvil_3   .            EQ_Planks_3    .            ~EQ_Bow_1
        .            .            EQ_Sword_1   .            .              .            .
        ~EQ_Armor_1  .            EQ_Sewing_3  .            EQ_Workbench_3 .            ~EQ_Wand_1
        ~EQ_Boots_1  .            .            EQ_Dresser_3 .              .            ~EQ_Orb_1
        #EQ_Sewing_2 ~EQ_Ring_1   .            .            .              ~EQ_Potion_1 #EQ_Workbench_2
        #EQ_Dresser_3 #EQ_Boots_3 ~EQ_Herbal_2 #EQ_Dresser_2 ~EQ_Potion_2  #EqEnergy_3  #EQ_Workbench_3
        """)];

    private static ItemEntry Gear(ItemEntry gear) => gear with
    {
        BubblePrice = gear.Level >= 3 ? 1 << (gear.Level - 2) : null,
        MayBubbleAd = gear.Level <= 4,
    };

    // A workshop now and then turns up a piece of itself, which is how it grows by play alone.
    private static ItemEntry Workshop(ItemEntry entry, Chain workshop, Chain[] gear)
    {
        var step = entry.Level - firstWorkingLevel;
        if (step < 0)
            return entry with { Desc = "#item_desc_site" };

        var products = gear.SelectMany(chain => quality[step].Select((weight, index) => new Drop(chain.Id(index + 1), weight)));
        return entry with
        {
            SaleForbiddenIfLast = true,
            DropsCount = 12 + 4 * step,
            Iterations = 2,
            RechargeDuration = 300,
            SpeedUpPriceCoef = .25f,
            Drops = entry.Level < workshopLevels ? [.. products, new(workshop.Id(1), 5 * gear.Length)] : [.. products],
            HardDropChain = entry.Id == "EQ_Anvil_3" ? [gear[0].Id(1)] : null,
        };
    }
}
