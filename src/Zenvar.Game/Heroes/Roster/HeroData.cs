namespace Zenvar.Game.Heroes.Roster;

[Definition("Heroes")]
public sealed class HeroData : IIdentity<string>
{
    public string Id { get; init; } = "";

    public string Name { get; init; } = "";

    public string LocalizationId { get; init; } = "";

    public HeroRarity Rarity { get; init; }

    public string RarityLocalizationID { get; init; } = "";

    public string PortraitSprite { get; init; } = "";

    public int Level => Prefs.GetInt($"HERO_Hero_{Id}_LEVEL", 1);

    public int AddSessionsCount { get; set; }

    public Item HeroItem { get; init; } = null!;

    public Unit HeroPrefab => HeroItem.unit!;

    public void Grant(int count, string cause)
    {
    }
}
