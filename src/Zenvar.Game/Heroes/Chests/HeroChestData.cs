namespace Zenvar.Game.Heroes.Chests;

/// <summary>One line of a chest's draw table. Without a hero it only shows a rarity.</summary>
public sealed class HeroChestData
{
    public HeroData? heroData;
    public HeroRarity defaultHeroRarity;
    public int weight;

    public HeroRarity Rarity => heroData?.Rarity ?? defaultHeroRarity;

    public bool IsDrawable => heroData is not null && weight > 0;
}
