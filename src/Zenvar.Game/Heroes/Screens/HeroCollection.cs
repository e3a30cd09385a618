namespace Zenvar.Game.Heroes.Screens;

public sealed class HeroCollection
{
    public List<HeroCard> SelectedCardsList { get; } = [];

    public List<HeroCard> FoundCardsList { get; } = [];

    public IEnumerable<HeroData> SelectedHeroes => SelectedCardsList.Select(card => card.HeroData);

    public int GetHeroMight() => 0;

    public void TrackActiveHeroes()
    {
    }
}

public sealed record HeroCard(HeroData HeroData);
