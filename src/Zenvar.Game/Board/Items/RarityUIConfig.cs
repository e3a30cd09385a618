namespace Zenvar.Game.Board.Items;

public enum RarityType { Common, Rare, Epic, Legendary }

/// <summary>How a card of one rarity looks; the sprites are art keys.</summary>
public sealed record RarityUIData(RarityType Rarity, string CardSprite, string IconSprite, SKColor TextColor);

public sealed record RarityUIConfig(string RarityFullStar, string RarityEmptyStar, List<RarityUIData> RarityDataUI)
{
    public static RarityUIConfig Instance => Assets.Load<RarityUIConfig>(nameof(RarityUIConfig));

    public RarityUIData? GetUIData(RarityType rarity) => RarityDataUI.Find(data => data.Rarity == rarity);
}
