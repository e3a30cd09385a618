namespace Zenvar.Playtest.Bot;

/// <summary>
/// Fields the strongest heroes, levels every hero whose cards allow, collects the track's chests and spends spare gems on hero chests.
/// </summary>
internal sealed class HeroesHabit : IHabit
{
    private const string chestId = "Common";
    private const int gemsKept = 40;

    public string Feature => "heroes";

    public int Order => 32;

    private static HeroCollection Collection => HeroController.Instance.HeroCollection;

    // The team comes first, but cards on the bench are not left to pile up: a levelled hero may earn a place.
    private static HeroData? Upgradable => Collection.SelectedHeroes.Concat(Collection.FoundCardsList.Select(card => card.HeroData))
        .FirstOrDefault(hero => hero.IsReadyForUpgrade && Currency.coins.value >= hero.CoinCost);

    private static HeroData? BestOnBench => Collection.FoundCardsList.Select(card => card.HeroData).MaxBy(Strength);

    private static HeroData? WeakestInTeam => Collection.SelectedHeroes.MinBy(Strength);

    private static bool HasFreeSlot => Collection.CurrentSelectedIndex < Collection.View.Places.Count
        && Collection.IsCardPlaceOpened(Collection.CurrentSelectedIndex);

    private static ChestController? Prize => Collection.View.ChestsService.Children.OfType<ChestController>()
        .FirstOrDefault(chest => !chest.Received && chest.RewardChestConfig.RewardsCountForObtain <= Collection.ObtainedHeroCardsCount);

    public bool Play(Driver game)
    {
        if (UIController.instance.tabs.Heroes.IsLocked || NextDeed(game) is not { } deed || !game.TryTap("HeroesTab"))
            return false;
        game.Wait(.5f);

        // A lesson on this screen is followed on the way home.
        if (TutorialController.Tutorial is null && game.Popup is null)
            deed();
        return true;
    }

    private static float Strength(HeroData hero) => hero.CreateUnit() is var unit ? unit.Health * unit.Damage / unit.attackCooldown : 0;

    private static Action? NextDeed(Driver game)
    {
        if (BestOnBench is { } newcomer && (HasFreeSlot || Strength(newcomer) > Strength(WeakestInTeam!)))
            return () => Field(game, newcomer);
        if (Upgradable is { } hero)
            return () => LevelUp(game, hero);
        if (Prize is { } prize)
            return () => game.TapInList(prize);
        return Currency.gems.value >= gemsKept + Assets.Find<HeroChestConfig>(chestId)!.Cost ? () => OpenChest(game) : null;
    }

    private static void Field(Driver game, HeroData hero)
    {
        game.UseHeroCard(hero.Id, "Add");
        if (Collection.CardForExchange is not null)
            game.UseHeroCard(WeakestInTeam!.Id);
    }

    private static void LevelUp(Driver game, HeroData hero)
    {
        game.UseHeroCard(hero.Id, "Upgrade");
        game.Tap("HeroWindow/LevelUp");
        game.TryTap("HeroWindow/Back");
    }

    private static void OpenChest(Driver game)
    {
        game.BuyHeroChest(chestId);
        game.WatchChests(skipping: true);
    }
}
