/*
 * Checks hero chests from price and odds to the cards handed out, including runs that are skipped,
 * closed or killed midway. A game with one hero and 1000 gems is set up for each case. The tests
 * open chests through the tab or directly on the window, let the show run or break it off, and
 * then compare Outcome, the pair of cards held and gems spent. The rule behind them is that a paid
 * or granted run gives its full number of cards once, however it ends.
 */
namespace Zenvar.Game.Tests.Heroes;

public sealed class HeroChestTests : IDisposable
{
    private const int startGems = 1000;

    private readonly Driver game = new(Saves.AtLevel(5).WithHeroes("Bram"));

    /// <summary>
    /// Field initializers run before this body, so the game is already up when the gems are set.
    /// </summary>
    public HeroChestTests() => Currency.gems.value = startGems;

    /// <summary>
    /// Looked up on each use, so that after a restart the tests speak to the window of the current
    /// controller.
    /// </summary>
    private static HeroChestWindow Window => HeroController.Instance.HeroChestWindow;

    private static HeroChestConfig Chest => Assets.Find<HeroChestConfig>("Common")!;

    /// <summary>
    /// Both figures are totals since the start of the test. The cards are compared without
    /// subtracting any, so the saved hero must begin with none.
    /// </summary>
    private static (int Cards, int Spent) Outcome =>
        (HeroController.Instance.HeroDataList.Sum(hero => hero.TotalCardsCount), startGems - Currency.gems.value);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Prices_round_to_even_odds_truncate_and_empty_entries_are_never_drawn()
    {
        // Ten chests cost 9.5 times one, and a half goes to the even neighbour: 3 gives 28.5 and
        // so 28, while 5 gives 47.5 and so 48.
        Assert.Equal([950, 10, 28, 48, 238], new[] { 100, 1, 3, 5, 25 }.Select(cost => new HeroChestConfig { Cost = cost }.TenCost));

        var heroes = HeroController.Instance.HeroDataList;
        var chest = new HeroChestConfig
        {
            HeroChestDataList =
            [
                new() { heroData = heroes[1] }, new() { heroData = heroes[0], weight = 3 }, new() { heroData = heroes[3], weight = 3 },
                new() { defaultHeroRarity = HeroRarity.Epic, weight = 1 },
            ],
        };
        // The entry without a weight is left out. The others weigh 3, 3 and 1 of 7, which is
        // 42.86, 42.86 and 14.29 percent; cut to whole numbers, they need not add up to 100.
        Assert.Equal([42, 42, 14], chest.Odds().Select(odds => odds.Percent));
        // With two hundred draws, missing either of the heroes weighted 3 is all but impossible,
        // so the set of ids is stable.
        Assert.Equal([heroes[0].Id, heroes[3].Id], Enumerable.Range(0, 200).Select(_ => chest.Draw().Id).Distinct().Order());
    }

    [Fact]
    public void The_drawn_card_is_drawn_over_every_burst_and_clear_of_the_heros_row()
    {
        game.Tap("HeroesTab");
        game.BuyHeroChest("Epic");
        // Lands in the middle of the show, while the card and both bursts are on screen together.
        game.Wait(2.2f);

        // The list follows the order of drawing, so a node with a higher index is painted over one
        // with a lower index.
        var drawing = Window.Descendants(activeOnly: true).ToList();
        var card = drawing.Single(node => node.Name == "DrawnCard");
        // The new hero window has particles of its own, which are not part of this check.
        var bursts = drawing.OfType<Particles>().Where(burst => burst.Closest<NewHeroWindow>() is null).ToList();
        Assert.Equal(2, bursts.Count);
        Assert.All(bursts, burst => Assert.True(drawing.IndexOf(burst) < drawing.IndexOf(card), "a burst is drawn over the card"));
        var (celebration, received) = (game.Shown<ChestStage>().Single().Celebration, game.Shown<ReceivedCards>().Single());
        Assert.True(drawing.IndexOf(celebration) < drawing.IndexOf(received), "stars fly over the cards received");

        var (face, row) = (card.WorldBounds, game.Shown<DrawnHeroInfo>().Single().WorldBounds);
        Assert.True(row.Top - face.Bottom >= 32, $"the card ends at {face.Bottom}, the hero's row begins at {row.Top}");
    }

    [Fact]
    public void A_turned_chest_card_keeps_its_title_in_view()
    {
        game.Tap("HeroesTab");
        game.TapInList(game.FindAll("RareChestCard/Odds").First());

        var card = game.Shown<HeroChestCard>().Single(card => card.Name == "RareChestCard");
        var (title, odds) = (card.FindActive("Title").Single(), card.FindActive("DropInfo").Single());
        Assert.False(title.WorldBounds.IntersectsWith(odds.WorldBounds), $"{odds.WorldBounds} covers {title.WorldBounds}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_chest_and_then_ten_are_bought_and_end_on_their_buttons(bool skipping)
    {
        // Heroes marked as unlocked beforehand are not presented as new, so no welcome interrupts
        // the runs.
        foreach (var hero in HeroController.Instance.HeroDataList)
            hero.UnlockStateValue = 1;
        game.Tap("HeroesTab");
        game.BuyHeroChest("Common");
        game.WatchChests(skipping);
        Assert.Equal((1, Chest.Cost), Outcome);

        game.Tap("BuyTen");
        // Buying again and closing must both be ignored while the ten are being opened; otherwise
        // the totals below would show a second payment or a lost run.
        Window.OpenChestClick(ten: true);
        Window.CloseClick();
        game.WatchChests(skipping);

        Assert.Equal((11, Chest.Cost + Chest.TenCost), Outcome);
        Assert.Equal(10, game.Shown<ReceivedCards>().Single().Count);
        game.Tap("HeroChestWindow/Close");
        Assert.Null(game.Popup);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2.7f, true)]
    public void A_ten_run_that_is_cut_short_still_gives_ten_cards(float seconds, bool killed)
    {
        HeroController.Instance.SetupHeroChestWindow(Chest);
        Window.OpenChestClick(ten: true);
        game.Frames();
        game.Wait(seconds);
        if (killed)
            game.KillAndStart();
        else
            Window.Active = false;
        // Whether killed or closed, the run must already have given its ten cards for one payment
        // and have nothing left to open.
        Assert.Equal(((10, Chest.TenCost), 0), (Outcome, Window.CurrentBuyCount));

        // A further start must not grant the same run again.
        game.Restart();
        Assert.Equal((10, Chest.TenCost), Outcome);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(-7, 0)]
    [InlineData(987654, 0)]
    public void Chests_owed_by_an_earlier_launch_are_granted_at_start_unless_their_count_is_damage(int owed, int cards)
    {
        Prefs.SetInt("HERO_CHEST_Rare_OWED", owed);
        game.KillAndStart();

        Assert.Equal(cards, Outcome.Cards);
        // A believable count is granted silently, while a negative or absurd one gives no cards
        // and leaves one line in the log.
        Assert.Equal(cards == owed ? 0 : 1, game.LogLines.Count(line => line.Contains("'HERO_CHEST_Rare_OWED' is unreadable")));
    }

    [Fact]
    public void Granted_runs_of_any_length_open_in_turn_for_nothing_and_present_every_new_hero()
    {
        Window.OpenRewardChest(Chest, 0);
        Assert.False(Window.Active);

        Window.OpenRewardChest(Assets.Find<HeroChestConfig>("Epic")!, 13);
        // Asked for while the first run is still open, so it has to wait: the cards stand at 13
        // until Continue is tapped and reach 15 after it.
        Window.OpenRewardChest(Chest, 2);
        var welcomed = 0;
        while (Window.IsOpening)
        {
            // A new hero's welcome has to be answered before skipping can go on, so it is tried
            // first.
            if (game.TryTap("Welcome"))
                welcomed++;
            else
                game.Tap("Skip");
        }

        // One hero was owned from the start, so the number of welcomes must equal the opened
        // heroes less one.
        Assert.Equal(((13, 0), HeroController.Instance.OpenedHeroCount - 1), (Outcome, welcomed));

        game.Tap("HeroChestWindow/Continue");
        game.WatchChests();
        Assert.Equal((15, 0), Outcome);
    }

    [Fact]
    public void An_ad_pays_for_one_chest_however_its_window_is_left()
    {
        HeroController.Instance.SetupHeroChestWindow(Chest);
        Window.IsAdChest = true;
        Window.OpenChestClick(ten: false);
        Window.Active = false;
        Assert.Equal((1, 0), Outcome);

        // The ad covers a single opening: the same click now costs the normal price, although the
        // flag was not reset here.
        Window.OpenChestClick(ten: false);
        game.WatchChests();
        Assert.Equal((2, Chest.Cost), Outcome);
    }
}
