/*
 * Each spend feeds a lifetime counter and, on day 0 or 1, that day's own as well. Advance saves
 * the new sum, then compares it with the next entry of the counter's table. The index of the last
 * reported entry is saved beside the sum, so a milestone is not reported again.
 */
namespace Zenvar.Game.Board.Currencies;

/// <summary>Sums what is spent, in all and on the first two days, and tells attribution of one passed milestone per spend.</summary>
internal static class SpendMilestones
{
    private static readonly int[] earlyGems = [.. Steps(25, 200, 25), .. Steps(250, 500, 50), .. Steps(600, 1000, 100)];

    /// <summary>
    /// Saved progress is an index into these arrays, so inserting or removing a value shifts what
    /// stored indexes mean. Static initialisers run in textual order, so earlyGems must stay above.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, int[]> tables = new Dictionary<string, int[]>
    {
        ["GemSpend"] = [.. Steps(50, 1000, 50)],
        ["GemSpendDay0"] = earlyGems,
        ["GemSpendDay1"] = earlyGems,
        ["CoinSpend"] = [.. Steps(1000, 5000, 1000), 7500, .. Steps(10000, 75000, 5000)],
        ["CoinSpendDay0"] = [150, 300, .. Steps(500, 1500, 250), .. Steps(2000, 5000, 500), .. Steps(6000, 10000, 1000)],
        ["CoinSpendDay1"] = [150, 300, 500, 750, .. Steps(1000, 3000, 500), .. Steps(4000, 10000, 1000), 15000, 20000, 25000],
    };

    /// <param name="day">Whole days since the install day.</param>
    public static void Count(ItemType type, int count, int day)
    {
        Advance(type, count, "", "Spend");
        if (day is 0 or 1)
            Advance(type, count, $"_DAY{day}", $"SpendDay{day}");
    }

    private static void Advance(ItemType type, int count, string keyInfix, string table)
    {
        var (spentKey, sentKey) = ($"{type}_SPEND{keyInfix}", $"{type}_SEND{keyInfix}_ID");
        var spent = Prefs.GetInt(spentKey, 0, StoredBounds.Count) + count;
        SaveController.save(spentKey, spent);

        var next = Prefs.GetInt(sentKey, -1, new(-1, int.MaxValue)) + 1;
        // A milestone must be exceeded: with 50 first in GemSpend, a sum of 50 sends nothing. A
        // first spend of 120 reports 50, and 100 waits for the next call.
        if (!tables.TryGetValue($"{type}{table}", out var milestones) || (uint)next >= milestones.Length || milestones[next] >= spent)
            return;

        SaveController.save(sentKey, next);
        AttributionController.sendEvent($"af_{type}{table.ToLowerInvariant()}_{milestones[next]}");
    }

    private static IEnumerable<int> Steps(int first, int last, int step) => Enumerable.Sequence(first, last, step);
}
