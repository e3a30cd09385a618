namespace Zenvar.Playtest.Driving;

/// <summary>Heroes for tests, tours and the benchmark.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming", "CA1708", Justification = "Two extension blocks: the names compared are the compiler's own.")]
public static class HeroSaves
{
    extension(Save save)
    {
        public Save WithHero(string id, int level = 1, int cards = 1) =>
            save.With($"HERO_Hero_{id}_UNLOCK_VALUE", 1).With($"HERO_Hero_{id}_LEVEL", level).With($"HERO_Hero_{id}_CARDS_COUNT", cards);

        public Save WithHeroes(params IEnumerable<string> ids) => ids.Aggregate(save, (sum, id) => sum.WithHero(id));

        /// <summary>The heroes stand in battle slots, bought as far as it takes.</summary>
        public Save WithTeam(int level, params string[] ids) => ids
            .Aggregate(save, (sum, id) => sum.WithHero(id, level).With($"HERO_Hero_{id}_SELECTED", 1))
            .With("HERO_CARD_PURCHASED_PLACE_INDEX", ids.Length - 1);
    }

    extension(Driver game)
    {
        /// <summary>Scrolls the heroes' list to a node and taps it.</summary>
        public void TapInList(Node node)
        {
            game.WaitUntil(() => game.IsSettled);
            if (node.Closest<ScrollView>() is not null)
                game.ScrollTo(node);
            game.Tap(node);
        }

        /// <summary>Taps a hero's card on the heroes' screen, and then one of the buttons that it unfolds.</summary>
        public void UseHeroCard(string id, string? action = null)
        {
            game.TapInList(HeroController.Instance.HeroCollection.CardOf(Assets.Find<HeroData>(id)!)!);
            if (action is not null)
                game.Tap($"Actions/{action}");
        }

        public void BuyHeroChest(string id)
        {
            game.WaitUntil(() => game.Screen == nameof(HeroesUI));
            game.TapInList(game.FindAll($"{id}ChestCard/Open").First());
        }

        /// <summary>Watches a run of chests to its end, welcoming each new hero.</summary>
        public void WatchChests(bool skipping = false)
        {
            var window = HeroController.Instance.HeroChestWindow;
            for (var frame = 0; frame < 3600 && (window.IsOpening || game.FindAll("Welcome").Any()); frame++)
            {
                if (!game.TryTap("Welcome") && !(skipping && game.TryTap("Skip")))
                    game.Frames();
            }
        }
    }
}
