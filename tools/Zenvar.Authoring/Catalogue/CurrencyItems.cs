/*
 * Builds the currency chains, with one level for each amount listed, so removing an amount also
 * removes an id that boards or chests may name.
 */
namespace Zenvar.Authoring.Catalogue;

/// <summary>What is collected with a tap. Each level is worth more than two of the one before.</summary>
internal static class CurrencyItems
{
    public static IEnumerable<ItemEntry> All =>
    [
        .. Worth(new("Coin", 10), 2, 5, 12, 28, 65, 150),
        .. Worth(new("Gem", 11), 1, 3, 7, 16, 36),
        .. Worth(new("Energy", 12), 2, 5, 12, 28, 65),
        .. Worth(new("Exp", 13), 1, 3, 7, 16, 36),
        .. Worth(new("GoldenStar", 44), 1, 3, 7, 16, 36),
        .. Worth(new("EQ_Energy", 1000, "EqEnergy"), 2, 5, 12, 28, 65),
        .. Worth(new("ArenaTicket", 300), 1),
        .. Worth(new("HPEventPoints", 301), 1),
        .. Worth(new("TournamentCup", 200), 1),
    ];

    /// <summary>
    /// The level test applies to both Coin and Energy. Coin_3 gets 12 / 4 = 3, while EQ_Energy is
    /// another type and gets no bubble price.
    /// </summary>
    private static IEnumerable<ItemEntry> Worth(Chain chain, params int[] amounts) =>
        chain.Entries(amounts.Length, "currency", entry => entry with
        {
            MayBubbleAd = entry.Level <= 4,
            Count = amounts[entry.Level - 1],
            BubblePrice = chain.Type is "Coin" or "Energy" && entry.Level >= 3 ? amounts[entry.Level - 1] / 4 : null,
        });
}
