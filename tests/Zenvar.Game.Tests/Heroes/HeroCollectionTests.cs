/*
 * Checks owning heroes: the first grant, the team slots, levelling, the figures shown, banked play
 * time and the collection chests. Each test starts a Driver from a save that already holds the
 * heroes it needs, acts through the tab, the cards or the hero data, and reads the result from the
 * controller, the screen or the stored keys. Some tests restart the game in the middle to tell
 * what was really saved from what was only held in memory.
 */
namespace Zenvar.Game.Tests.Heroes;

public sealed class HeroCollectionTests
{
    private static HeroCollection Collection => HeroController.Instance.HeroCollection;

    /// <summary>
    /// Joins the ids in the order of the selection, so a comparison covers both who is in the team
    /// and in which order.
    /// </summary>
    private static string Team => string.Join(' ', Collection.SelectedHeroes.Select(hero => hero.Id));

    [Fact]
    public void The_first_grant_unlocks_the_tab_and_reports_each_card_with_the_final_total()
    {
        using var game = new Driver(Saves.AtLevel(5));
        var reports = new List<TrackedEvent>();
        OmbrelSdk.Instance.Events.Tracked += reports.Add;
        game.Tap("HeroesTab");
        // With no hero owned the tab must not open, so after half a second the campaign is still
        // on screen.
        game.Wait(.5f);
        Assert.Equal("CampaignUI", game.Screen);

        Assets.Find<HeroData>("Bram")!.Grant(3, "test");

        var cards = reports.FindAll(report => report.Name == "hero_get");
        Assert.Equal(3, cards.Count);
        // Each of the three reports carries the total after the whole grant, 3, and not a running
        // count of 1, 2, 3.
        Assert.All(cards, report => Assert.Contains(3, report.Data.Values));
        Assert.Single(reports, report => report.Name == "hero_state");
        Assert.Equal(1, HeroController.Instance.ShowBadge);
        game.Tap("HeroesTab");
        game.WaitUntil(() => game.Screen == "HeroesUI");
        // Opening the tab is what clears the badge; the grant alone had set it to 1.
        Assert.Equal(0, HeroController.Instance.ShowBadge);
    }

    [Fact]
    public void Slots_are_filled_bought_and_exchanged_and_come_back_in_list_order()
    {
        using var game = new Driver(Saves.AtLevel(5).WithHeroes("Bram", "Wren", "Nyx"));
        Currency.gems.value = 100;
        game.Tap("HeroesTab");
        game.UseHeroCard("Wren", "Add");
        Assert.Equal(["Place2"], game.FindAll("HeroCollection/Buy").Select(button => button.Closest<HeroCardPlace>()!.Name));

        game.Tap("Place2/Buy");
        game.UseHeroCard("Nyx", "Add");
        // Both slots are taken, so adding Bram changes nothing yet. He waits until a card in the
        // team is chosen to make way, which Wren's is next.
        game.UseHeroCard("Bram", "Add");
        Assert.Equal(("Wren Nyx", 0), (Team, Currency.gems.value));
        game.UseHeroCard("Wren");
        // The newcomer goes to the end and does not take over the place of the hero who left.
        Assert.Equal("Nyx Bram", Team);

        game.Restart();
        // The save keeps who is selected but not the order of choosing, so after a restart the
        // team follows the hero list.
        Assert.Equal("Bram Nyx", Team);
        game.Tap("HeroesTab");
        game.UseHeroCard("Bram", "Remove");
        Assert.Equal("Nyx", Team);
        // Removing a hero deletes the key and does not store a zero.
        Assert.False(Prefs.HasKey("HERO_Hero_Bram_SELECTED"));
    }

    [Fact]
    public void A_level_takes_cards_and_coins_only_when_both_suffice()
    {
        using var game = new Driver(Saves.AtLevel(5).WithHero("Bram", cards: 3));
        var bram = Assets.Find<HeroData>("Bram")!;
        var (price, health) = (bram.CoinCost, bram.CreateUnit().Health);
        // One coin short while the cards suffice, so the refusal can only come from the price, and
        // it must not use up any cards.
        Currency.coins.value = price - 1;
        game.Tap("HeroesTab");
        game.UseHeroCard("Bram", "Upgrade");
        game.Tap("HeroWindow/LevelUp");
        game.WaitUntil(() => game.Popup == nameof(GoToShopCoinsSectionPopup));
        Assert.Equal((1, 3), (bram.Level, bram.CardsCount));

        game.DismissPopups();
        Currency.coins.value = price;
        game.Tap("HeroWindow/LevelUp");

        // The level costs two of the three cards and the full price. The one card left is too few
        // for the next level, so the page offers a way to get more.
        Assert.Equal((2, 1, 0), (bram.Level, bram.CardsCount, Currency.coins.value));
        Assert.True(bram.CreateUnit().Health > health);
        Assert.Contains($"{bram.CreateUnit().Health}", game.Texts);
        Assert.NotNull(game.FindPressable("GetCards"));
    }

    [Fact]
    public void Every_hero_shows_the_same_figures_on_its_page_as_on_the_new_hero_card_at_every_level()
    {
        using var game = new Driver(Saves.AtLevel(5));
        var page = HeroController.Instance.HeroWindow;
        // Searches hidden nodes too, since the window is in the tree without having been opened.
        var card = game.Stage.Root.Descendants().OfType<NewHeroWindow>().Single();
        var differences = new List<string>();
        foreach (var hero in HeroController.Instance.HeroDataList)
        {
            for (var level = 1; level <= HeroController.Instance.MaxHeroLevel; level++)
            {
                // The level is written straight to storage, which reaches every level without
                // paying for it; both windows are then filled again to pick it up.
                Prefs.SetInt($"HERO_{hero.HeroItem.id}_LEVEL", level);
                page.ShowHero(hero);
                card.SetupWindow(hero);
                var (shown, told) = (Figures(page), Figures(card));
                if (shown != told)
                    differences.Add($"{hero.Id} at level {level}: {shown} on its page, {told} on the card");
            }
        }

        Assert.Empty(differences);

        static string Figures(Node window) => string.Join(" ", new[] { "Damage", "Health" }
            .Select(name => window.Descendants().OfType<Label>().Single(label => label.Name == name).Text));
    }

    [Fact]
    public void A_heros_might_follows_the_level_and_the_overwritten_template()
    {
        using var game = new Driver(Saves.AtLevel(5).WithHero("Bram"));
        var bram = Assets.Find<HeroData>("Bram")!;
        var mights = new List<int> { bram.Might };

        bram.LevelUp();
        mights.Add(bram.Might);
        // Changes the template after the might has been read twice, so a value kept from before
        // would repeat and fail the check for distinct numbers.
        bram.HeroPrefab.Override(health: bram.HeroPrefab.health * 2);
        mights.Add(bram.Might);

        Assert.Equal(mights.Count, mights.Distinct().Count());
        Assert.Equal(bram.CreateUnit().might, mights[^1]);
    }

    [Fact]
    public void Only_a_levelled_hero_outside_the_slots_banks_play_time()
    {
        // Only Wren meets both conditions: Bram has a slot, and Pip is outside the slots but has
        // not been levelled.
        using var game = new Driver(Saves.AtLevel(5).WithTeam(2, "Bram").WithHero("Wren", level: 2).WithHero("Pip"));
        game.Wait(3);
        // The banked time is read after the game has lost focus, and not while it is still
        // counting.
        game.Focus(false);

        var banked = HeroController.Instance.HeroDataList.Where(hero => hero.LevelUpAvailablePlayTimeInSeconds > 0);
        Assert.Equal("Wren", Assert.Single(banked).Id);
    }

    [Fact]
    public void A_collection_chest_is_received_only_with_its_rewards_and_a_bad_stored_draw_is_redrawn()
    {
        const string draw = "HERO_COLLECTION_RewardIndex_12";
        // The stored draw of 9 lies outside the two valid indexes, 0 and 1, so opening the chest
        // must replace it in storage and not fail.
        using var game = new Driver(Saves.AtLevel(5).WithHeroes("Bram", "Wren", "Pip").With(draw, 9));
        var gems = Currency.gems.value;
        game.Tap("HeroesTab");
        game.Tap("CollectionChest1");
        game.WaitUntil(() => game.Popup == "QuestChestRewardPopup");
        Assert.InRange(Prefs.GetInt(draw), 0, 1);
        Assert.Contains("hero_chests/collection_1_open", game.Shown<QuestChestRewardPopup>().Single().Descendants().OfType<Picture>()
            .Select(picture => picture.Art));

        // The popup was open but its reward was not collected, so after a restart the chest must
        // still be there to open.
        game.Restart();
        game.Tap("HeroesTab");
        game.Tap("CollectionChest1");
        game.Tap("Collect");
        game.Wait(4);
        game.Tap("CollectionChest1");
        game.Wait(1);

        // The gems rise by 20 just once, and a further tap on the collected chest opens nothing.
        Assert.Equal((gems + 20, null), (Currency.gems.value, game.Popup));
    }
}
