namespace Zenvar.Game.Live.Bounty.Screens;

/// <summary>One star for a common quest, up to four for a legendary one.</summary>
internal sealed class RarityStars : Row
{
    private readonly Picture[] stars;

    public RarityStars(float size) => stars = [.. Enum.GetValues<RarityType>().Select(_ => Add(new Picture(size: size)))];

    public void Show(RarityType rarity)
    {
        var config = RarityUIConfig.Instance;
        for (var i = 0; i < stars.Length; i++)
            stars[i].Art = i <= (int)rarity ? config.RarityFullStar : config.RarityEmptyStar;
    }
}
