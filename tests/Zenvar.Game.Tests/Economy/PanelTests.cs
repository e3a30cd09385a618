/*
 * Exercises the panel that describes the chip last tapped: the actions it offers, what they cost,
 * and how its texts and signs are laid out. A test places chips by a save, taps a cell to fill the
 * panel, and presses a button by name or measures what is shown. Offers are checked in two ways,
 * by whether a button can be pressed and by the flags of ChipOffers.For. Ads need a wait for
 * CanWatchAd before they are watched, since the game does not have one ready at all times.
 */
namespace Zenvar.Game.Tests.Economy;

public sealed class PanelTests : EconomyTest
{
    public static TheoryData<LanguageId> Languages => [.. GlobalLanguageSettings.AvailableLanguages];

    [Fact]
    public void A_sale_is_undone_with_its_bonuses_beside_a_cell_that_was_taken_meanwhile()
    {
        // The save gives the unit a damage bonus and two skills, so that the undo has something to
        // lose besides the item itself.
        Start(Player("Infantry_4")
            .With("CHIP_0_ADDITIONALDAMAGE_MP", .2f)
            .With("CHIP_0_SKILLS_", """{"1":2,"99":1}""")
            .With("STORAGE_ITEMS", "Archer_1"));
        Game.TapCell(0);
        Game.Tap("Sell");
        Assert.Equal((null, 512), (ItemAt(0), Coins));

        // The stored Archer_1 lands on cell 0, which the sale has just emptied, so the undo must
        // find the unit another place and puts it on cell 1.
        Game.Tap(StorageController.Instance.chip);
        Game.Tap("Undo");
        Assert.Equal(("Archer_1", "Infantry_4", 500), (ItemAt(0), ItemAt(1), Coins));
        // Both skill entries come back, the one with id 99 included.
        Assert.Equal((.2f, 2), (Game.ChipAt(1)!.AdditionalDamage, Game.ChipAt(1)!.Skills.Count));
        Assert.False(CanPress("Undo"));
    }

    /// <summary>
    /// Level 3 is too young and level 4 is not. A second source counts only when it is free: with
    /// its twin under a web, Barrack_3 is treated as the last one.
    /// </summary>
    [Theory]
    [InlineData("Barrack_3 Barrack_3", 3, false)]
    [InlineData("Barrack_3 Barrack_3", 4, true)]
    [InlineData("Barrack_3 ~Barrack_3", 4, false)]
    [InlineData("Coin_1", 4, false)]
    public void Young_players_and_last_sources_are_kept_from_a_sale(string board, int level, bool isOffered)
    {
        Start(Player(board).With("PLAYER_LEVEL", level));
        Game.TapCell(0);
        Assert.Equal(isOffered, CanPress("Sell"));
    }

    /// <summary>
    /// Level 1 costs 120 gems, so level 3 costs 120 * 2 * 2 = 480 and leaves 20 of 500. Level 4
    /// would cost 960, more than the player has, so the web stays and no gem is taken.
    /// </summary>
    [Theory]
    [InlineData("~Archer_1", Cover.None, 380)]
    [InlineData("~Archer_3", Cover.None, 20)]
    [InlineData("~Archer_4", Cover.Web, 500)]
    public void A_web_costs_twice_as_much_with_each_level(string board, int cover, int gemsLeft)
    {
        Start(Player(board));
        Game.TapCell(0);
        Game.Tap("UnlockWeb");
        Assert.Equal((cover, gemsLeft), (Game.ChipAt(0)!.Trash, Gems));
    }

    /// <summary>
    /// The last row lets the chest finish while its panel is open: the button still reads 1, but
    /// the press then takes nothing.
    /// </summary>
    [Theory]
    [InlineData(45, 0, 1)]
    [InlineData(100, 0, 3)]
    [InlineData(45, 60, 0)]
    public void Chests_open_one_at_a_time_and_are_sped_up_for_the_price_shown(int secondsLeft, int hesitation, int price)
    {
        Start(Player("BrownChest_1 BrownChest_1"));
        Game.TapCell(0);
        Game.Tap("OpenChest");
        Game.TapCell(1);
        // The chest on cell 0 is already opening, so its neighbour must not offer to open.
        Assert.False(CanPress("OpenChest"));

        // Skipping the whole duration less secondsLeft leaves exactly secondsLeft on the chest.
        Game.Skip(TimeSpan.FromSeconds(Game.ChipAt(0)!.item.rechargeDuration - secondsLeft));
        Game.TapCell(0);
        // The label is read before the hesitation; Math.Max covers the row whose final price is 0,
        // because 45 seconds are still shown as 1 gem.
        Assert.Equal($"{Math.Max(1, price)}", ((KitButton)Game.FindPressable("SpeedUpChest")!).Text);
        Game.Skip(TimeSpan.FromSeconds(hesitation));
        Game.Tap("SpeedUpChest");
        Assert.Equal((500 - price, true), (Gems, Game.ChipAt(0)!.DropAvailable));
    }

    [Fact]
    public void A_wounded_unit_cannot_be_sold_and_is_healed_for_one_payment()
    {
        Start(Player("Infantry_4").With("CHIP_0_IS_WOUNDED", 1).With("CHIP_0_DEFEATED_TIME", Now));
        Game.TapCell(0);
        Assert.False(CanPress("Sell"));
        Game.Tap("HealCoins");
        // The button is gone after the first payment, so a second press cannot charge again; the
        // coins below must have fallen by one healing cost.
        Assert.False(CanPress("HealCoins"));
        Assert.Equal((false, 500 - Game.ChipAt(0)!.item.healCoinsCost), (Game.ChipAt(0)!.IsWounded, Coins));
    }

    /// <summary>
    /// A drop time of Now leaves the toolbox recharging, so there is something to speed up. The
    /// gems stay at 500, and TUTORIAL_SPEEDUP becomes 1 to record that the free one was used.
    /// </summary>
    [Fact]
    public void The_first_speed_up_at_level_nine_is_free()
    {
        Start(Player("Toolbox_5").With("TASK_CURRENT_LEVEL", 9).With("CHIP_0_LAST_DROP_TIME", Now));
        Game.TapCell(0);
        Game.Tap("SpeedUp");
        Assert.Equal((500, true, 1), (Gems, Game.ChipAt(0)!.DropAvailable, Prefs.GetInt("TUTORIAL_SPEEDUP")));
    }

    [Theory]
    [InlineData("SpeedUpAd", "Toolbox_5", ChipOffer.SpeedUpAd)]
    [InlineData("HealAd", "Infantry_4", ChipOffer.Heal)]
    [InlineData("LevelUpAd", "Infantry_5", ChipOffer.LevelUpAd)]
    [InlineData("BreakBubbleAd", "Infantry_3", ChipOffer.BreakBubbleAd)]
    public void An_ad_helps_a_chip_only_when_it_is_watched(string button, string item, ChipOffer offer)
    {
        var save = Player(item).With("TASK_CURRENT_LEVEL", 20);
        // Each offer needs its own chip state: a running recharge, a fresh wound or a bubble
        // marked for ads. Raising a level needs none and takes the default arm.
        Start(offer switch
        {
            ChipOffer.SpeedUpAd => save.With("CHIP_0_LAST_DROP_TIME", Now),
            ChipOffer.Heal => save.With("CHIP_0_IS_WOUNDED", 1).With("CHIP_0_DEFEATED_TIME", Now),
            ChipOffer.BreakBubbleAd =>
                save.With("CHIP_0_IS_BUBBLE", 1).With("CHIP_0_IS_BUBBLE_AD", 1).With("CHIP_0_BUBBLE_CREATED_TIME", Now),
            _ => save,
        });
        Game.TapCell(0);

        // An ad closed early must leave the offer standing; the same chip then loses it once the
        // ad is watched to its end.
        Game.CloseAd(button);
        Assert.True(ChipOffers.For(Game.ChipAt(0)).HasFlag(offer));

        Game.WaitUntil(() => Game.CanWatchAd, 60);
        Game.WatchAd(button);
        Assert.False(ChipOffers.For(Game.ChipAt(0)).HasFlag(offer));
    }

    /// <summary>
    /// The raise turns Infantry_5 into Infantry_6 and keeps its health bonus; the split then turns
    /// that one into two Infantry_5.
    /// </summary>
    [Fact]
    public void Ads_raise_and_split_a_unit_once_a_day_each()
    {
        Start(Player("Infantry_5").With("TASK_CURRENT_LEVEL", 20).With("CHIP_0_ADDITIONALHEALTH_MP", .3f));
        Watch("LevelUpAd");
        Assert.Equal(("Infantry_6", .3f), (ItemAt(0), Game.ChipAt(0)!.AdditionalHealth));
        Watch("SplitAd");
        Assert.Equal(("Infantry_5", "Infantry_5"), (ItemAt(0), ItemAt(1)));
        Game.TapCell(0);
        // The flags are compared as a whole, so Sell alone means that neither ad is offered again
        // although the chip is back at level 5.
        Assert.Equal(ChipOffer.Sell, ChipOffers.For(Chip.Instance));

        void Watch(string button)
        {
            Game.WaitUntil(() => Game.CanWatchAd, 60);
            Game.TapCell(0);
            Game.WatchAd(button);
        }
    }

    [Fact]
    public void The_information_popup_opens_the_levels_reached_and_shows_nothing_without_an_item()
    {
        Start(Player("Infantry_6").With("CHIP_Infantry_MAX_LEVEL", 2));
        // No chip has been tapped yet, so the popup has no item to describe and must not stay
        // open.
        UIController.instance.ShowPopup<InfoPopup>();
        Game.Wait(1);
        Assert.Null(Game.Popup);

        Game.TapCell(0);
        Game.Tap("Info");
        Assert.Equal(12, Game.Shown<InfoCellView>().Count());
        var labels = Game.Shown<InfoCellView>().SelectMany(cell => cell.Descendants().OfType<Label>());
        // The save records level 2 as the highest reached and the board holds a level 6, so 1, 2
        // and 6 are numbered while 3 to 5 are not. Labels inside buttons are left out of the
        // comparison.
        Assert.Equal(["1", "2", "6"], labels.Where(label => label.Closest<Button>() is null).Select(label => label.Text));
    }

    /// <summary>
    /// The stats share one row: they are drawn at full size where the language's numbers leave room, and where the strongest units'
    /// do not, they shrink together, a step apart at most.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_units_health_damage_and_range_are_drawn_at_one_size_in_every_language(LanguageId language)
    {
        Start(Player("Archer_8 Infantry_2 Golem_12 Demon_12")
            .With("LANGUAGE", (int)language)
            .With("CHIP_2_ADDITIONALHEALTH_MP", .3f).With("CHIP_3_ADDITIONALDAMAGE_MP", .3f));
        var scales = new List<float[]>();
        for (var cell = 0; cell < 4; cell++)
        {
            Game.TapCell(cell);
            // The height as drawn is divided by the height of the same text laid out anew without
            // a size limit, so 1 means full size and less means shrunk.
            scales.Add([.. Game.Shown<UnitStats>().Single().Children.OfType<Label>().Select(stat =>
                stat.Block.Size.Y / new TextBlock(stat.Text, stat.Style, Vector2.Zero, Stage.Current.TextLanguage).Size.Y)]);
        }

        // Archer_8 and Infantry_2 have short numbers and must not shrink at all.
        Assert.All(scales[..2].SelectMany(scale => scale), scale => Assert.Equal(1, scale, .001f));
        // Golem_12 and Demon_12 carry bonuses and may shrink. One step is a factor of .95, so the
        // largest scale may be about 1.063 times the smallest, tolerance included.
        Assert.All(scales[2..], scale => Assert.InRange(scale.Max() / scale.Min(), 1, 1 / .95f + .01f));
    }

    [Fact]
    public void A_figure_and_its_bonus_are_one_text_both_in_the_language_s_number_form()
    {
        Start(Player("Golem_12").With("LANGUAGE", (int)LanguageId.German).With("CHIP_0_ADDITIONALHEALTH_MP", .3f));
        Game.TapCell(0);

        // The first label has to hold the figure, the no-break space before its unit and the
        // coloured bonus together, which is why the pattern is anchored at both ends.
        var health = Game.Shown<UnitStats>().Single().Children.OfType<Label>().First().Text;
        // As "153 Tsd. (+45.932)": the short figure, then the bonus in brackets, grouped as German groups it.
        Assert.Matches("^[0-9]+(,[0-9]+)?\u00A0Tsd\\. \\(<color=#2f8a24>\\+[0-9]{1,3}\\.[0-9]{3}</color>\\)$", health);
    }

    /// <summary>
    /// Each skill of a unit has its own sign in the strip, up to three, none on another nor on the strip's caption, and all within the
    /// strip's plate.
    /// </summary>
    [Theory]
    [InlineData("""{"1":2}""", 1)]
    [InlineData("""{"1":3,"2":1}""", 2)]
    [InlineData("""{"1":3,"2":1,"3":1,"4":2}""", 3)]
    public void The_skills_strip_shows_each_skill_s_sign_apart_from_the_others_and_from_its_caption(string skills, int signs)
    {
        Start(Player("Infantry_4").With("CHIP_0_SKILLS_", skills));
        Game.TapCell(0);

        var strip = Game.Shown<Button>().Single(button => button.Name == "Skills");
        // Pictures without art and the info sign are not skills and would spoil the count.
        var shown = strip.Face.Descendants(activeOnly: true).OfType<Picture>().Where(sign => sign.Art is not null && sign.Art != "ui/info")
            .Select(sign => sign.WorldBounds).ToList();
        Assert.Equal(signs, shown.Count);
        // The caption is told from the strip's other labels by being longer than one character;
        // Single fails if that stops being true.
        var caption = strip.Face.Descendants(activeOnly: true).OfType<Label>().Single(label => label.Text.Length > 1);
        foreach (var (i, sign) in shown.Index())
        {
            // A sign may stand out by up to 6 units on each side of the strip.
            var inside = SKRect.Inflate(strip.WorldBounds, 6, 6);
            Assert.True(inside.Contains(sign), $"The sign at {sign} leaves the strip at {strip.WorldBounds}");
            // Skipping the signs up to this one checks each pair once. Signs that merely touch, by
            // no more than 1 unit in either direction, do not count as overlapping.
            Assert.DoesNotContain(shown.Skip(i + 1), other => SKRect.Intersect(sign, other) is { Width: > 1, Height: > 1 });
            Assert.DoesNotContain(caption.WorldInk(), line => line.IntersectsWith(sign));
        }
    }
}
