namespace Zenvar.Playtest.Gallery;

/// <summary>
/// Covers the heroes in three independent parts, each in games of its own: the collection with a
/// hero's window, the opening of chests, and two fights with different teams. The parts share no
/// state, but within each the steps depend on their order, since currencies are changed in the
/// running game.
/// </summary>
internal sealed class HeroesTour : ITour
{
    public void Walk(Album album)
    {
        WalkCollection(album);
        WalkChests(album);
        WalkFight(album, "heroes_fight", "Isolde", "Kael", "Nyx", "Aurelia");
        WalkFight(album, "heroes_fight_support", "Thorn", "Wren", "Ragna", "Vorgath");
    }

    private static void WalkCollection(Album album)
    {
        var game = album.Start(Saves.AtLevel(24).WithTeam(3, "Bram", "Isolde")
            .WithHero("Wren", 2, 5).WithHero("Thorn").WithHero("Ragna", 4, 1).WithHero("Aurelia", 1, 2).WithHero("Pip", 12, 9));
        game.Tap("HeroesTab");
        album.Snap("heroes");
        game.Tap("CollectionChest3");
        album.Snap("heroes_collection_chest");
        game.Tap("CollectionChest3");
        game.UseHeroCard("Wren");
        album.Snap("heroes_card_actions");
        game.Tap("Actions/Add");
        album.Snap("heroes_exchange");
        game.Tap("Cancel");
        game.UseHeroCard("Aurelia", "Upgrade");
        game.Tap("Skill");
        album.Snap("hero");
        // With no coins left, the level-up leads to the shop prompt instead of raising the hero.
        Currency.coins.value = 0;
        game.Tap("HeroWindow/LevelUp");
        album.Snap("go_to_shop_coins");
        game.DismissPopups();
        game.Tap("Right");
        album.Snap("hero_not_found");
        game.Tap("HeroWindow/Cards");
        album.Snap("go_to_shop_chests");
        game.DismissPopups();
        game.Tap("HeroWindow/Back");
        game.TapInList(game.FindAll("RareChestCard/Odds").First());
        album.Snap("heroes_chests");
        // Emptied only now, so that the chest purchase ends in the prompt for gems.
        Currency.gems.value = 0;
        game.BuyHeroChest("Epic");
        album.Snap("go_to_shop_gems");
    }

    private static void WalkChests(Album album)
    {
        var game = album.Start(Saves.AtLevel(24).WithHeroes("Bram"));
        // Pays for the chests bought below.
        Currency.gems.value = 4000;
        game.Tap("HeroesTab");
        game.BuyHeroChest("Epic");
        // Each wait runs on from the picture before, so the three catch stages of one opening at
        // about 1.3, 2.2 and 3.6 seconds.
        album.Snap("hero_chest_rattles", after: 1.3f);
        album.Snap("hero_chest_card", after: .9f);
        album.Snap("hero_new", after: 1.4f);
        game.Tap("Welcome");
        game.BuyHeroChest("Rare");
        game.WatchChests();
        // Keeps buying common chests until the chest window stays open after the cards have been
        // watched, as the picture and the BuyTen tap need it.
        while (!HeroController.Instance.HeroChestWindow.Active)
        {
            game.BuyHeroChest("Common");
            game.WatchChests();
        }

        album.Snap("hero_chest_one");
        game.Tap("BuyTen");
        game.WatchChests(skipping: true);
        album.Snap("hero_chest_ten");
    }

    private static void WalkFight(Album album, string name, params string[] team)
    {
        var game = album.Start(Saves.AtLevel(22).WithTeam(1, team));
        // Deploys at most fourteen units of the full board, before the battle is opened.
        game.Deploy(Armies.FullBoard(3).Take(14));
        game.OpenBattle();
        game.Tap("Fight");
        album.Snap(name);
        // Taken from the same fight, 2.3 seconds further on.
        album.Snap(name + "_later", after: 2.3f);
    }
}
