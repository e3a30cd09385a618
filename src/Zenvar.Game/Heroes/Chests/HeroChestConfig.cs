namespace Zenvar.Game.Heroes.Chests;

public enum HeroChestRarity { Rare, Epic, Legendary }

/// <summary>A chest that turns into one hero card, drawn by weight.</summary>
[Definition("HeroChests")]
public sealed class HeroChestConfig : IIdentity<string>
{
    private const float tenPriceShare = .95f;

    public string Id { get; init; } = "";

    public HeroChestRarity Rarity { get; init; }

    /// <summary>Gems for one chest.</summary>
    public int Cost { get; init; }

    public List<HeroChestData> HeroChestDataList { get; init; } = [];

    /// <summary>The closed chest's art key.</summary>
    public string CardIcon { get; init; } = "";

    public string OpenedIcon => CardIcon + "_open";

    /// <summary>The chest's name as the shop gives it; a whole phrase per rarity, since the adjective agrees with the noun.</summary>
    public string Title => L.s("#shop_title_" + Rarity.ToString().ToLowerInvariant());

    public int TenCost => (int)MathF.Round(Cost * 10 * tenPriceShare);

    public bool CanDraw => HeroChestDataList.Exists(entry => entry.IsDrawable);

    /// <summary>The roll includes both of its ends, which gives the first entry one chance more than its weight.</summary>
    public HeroData Draw()
    {
        var entries = HeroChestDataList.FindAll(entry => entry.IsDrawable);
        var roll = Rng.Range(0, entries.Sum(entry => entry.weight) + 1);
        return entries.First(entry => (roll -= entry.weight) <= 0).heroData!;
    }

    /// <summary>The rarities in the chest, lowest first, each with its share of the weights in whole percent.</summary>
    public List<(HeroRarity Rarity, int Percent)> Odds()
    {
        float total = Math.Max(1, HeroChestDataList.Sum(entry => entry.weight));
        return
        [
            .. HeroChestDataList.GroupBy(entry => entry.Rarity).OrderBy(group => group.Key)
                .Select(group => (group.Key, (int)(group.Sum(entry => entry.weight) / total * 100))),
        ];
    }
}
