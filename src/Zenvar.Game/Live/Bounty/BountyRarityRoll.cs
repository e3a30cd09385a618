namespace Zenvar.Game.Live.Bounty;

/// <summary>Draws rarities by weight, each no more often than its cap allows until the roll is cleared.</summary>
public sealed class BountyRarityRoll
{
    private readonly List<RarityType> _currentRaritiesList = [];

    public void Clear() => _currentRaritiesList.Clear();

    /// <summary>With every cap reached, any of the four rarities may come.</summary>
    public RarityType Draw(List<BoardQuestRarityData> entries)
    {
        var eligible = entries.FindAll(entry => _currentRaritiesList.Count(drawn => drawn == entry.rarity) < entry.maxCount);
        var sum = eligible.Sum(entry => (float)entry.weight);
        var (roll, weights) = (Rng.Value, 0f);
        foreach (var entry in eligible)
        {
            // The bound is the share of the weights so far, so that the last one is a whole 1.
            weights += entry.weight;
            if (roll <= weights / sum)
            {
                _currentRaritiesList.Add(entry.rarity);
                return entry.rarity;
            }
        }

        Log.Info($"Wrong rarity selection {eligible.Count}");
        return (RarityType)Rng.Range(0, (int)RarityType.Legendary + 1);
    }
}
