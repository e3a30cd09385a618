/*
 * Checks the board as a whole: merge hints, loading and mending of stored chips, separate boards,
 * locked rows, sorting and the signs drawn on a chip. Most tests open a drawing and may alter the
 * save through a callback before the game starts. They then compare Drawing, ItemsController.chips
 * and the keys in Prefs. Where a test restarts the game, it proves that the state was written
 * back. Hint() reduces the two hinted chips to an ordered pair of cells.
 */
using System.Diagnostics;
using static Zenvar.Game.Tests.Board.BoardTest;

namespace Zenvar.Game.Tests.Board;

public sealed class FieldTests
{
    [Fact]
    public void The_start_layout_leads_from_the_free_pair_to_a_web_and_has_a_source()
    {
        using var game = new Driver(Saves.AtLevel(3));
        game.OpenBoard();

        // Merging 30 into 32 makes a chip that pairs with the one in 26, so the hint moves on.
        // Using the source adds an Infantry_1 at the end of the list and leaves that hint as it
        // was.
        Assert.Equal((30, 32), Hint());
        game.DragCell(30, 32);
        Assert.Equal((26, 32), Hint());
        game.Use(ItemsController.chips.Single(chip => chip is { IsFree: true, item.isSource: true }).CellId);

        Assert.Equal((26, 32), Hint());
        Assert.Equal("Infantry_1", ItemsController.chips[^1].item.id);
    }

    /// <summary>
    /// The lower level wins among equals, and sources give way to other chips even at a lower
    /// level: Mage_2 is hinted before Barrack_3. Two webbed chips can't merge, nor can two Coin_6,
    /// so the half-webbed Barrack_3 pair is what remains in the fourth case. A boxed partner gives
    /// no hint.
    /// </summary>
    [Theory]
    [InlineData("Coin_2 Coin_2 Coin_1 Coin_1", 2, 3)]
    [InlineData("Barrack_3 Barrack_3 Mage_1 Mage_1 Gem_3 Gem_3", 4, 5)]
    [InlineData("Barrack_3 Barrack_3 Mage_5 Mage_5 Mage_2 Mage_2", 4, 5)]
    [InlineData("~Mage_1 ~Mage_1 Coin_6 Coin_6 Barrack_3 ~Barrack_3", 4, 5)]
    [InlineData("~Mage_1 ~Mage_1 #Gem_1 Gem_1", null, null)]
    public void After_a_move_the_most_modest_pair_is_hinted(string board, int? first, int? second)
    {
        // The egg starts the second row, at cell 7. Moving it to 8 counts as a move and sets off
        // the search without touching the pairs above.
        using var game = Open($"{board}\nEgg_1");

        game.DragCell(7, 8);

        Assert.Equal((first, second), Hint());
    }

    [Fact]
    public void A_board_with_nothing_to_do_is_reported_once()
    {
        using var game = Open("Mage_1");
        // The count is compared with its value before the moves, since opening the board may
        // already have raised it.
        var reports = AnalyticsController.Instance.nothingToDoCount;

        game.DragCell(0, 1);
        game.DragCell(1, 2);

        Assert.Equal(reports + 1, AnalyticsController.Instance.nothingToDoCount);
    }

    [Fact]
    public void The_lower_rows_are_laid_once_and_only_for_a_save_that_never_had_them()
    {
        using var game = Open("Mage_1", save => save.Without("FIELD_LOWER_ROWS_CREATED"));
        // The mage and 70 laid chips, which is ten rows of seven.
        Assert.Equal(71, ItemsController.chips.Count);

        // ToList copies the list first, because removing chips changes it during the loop. The
        // restart then finds the rows marked as created and must not lay them again.
        ItemsController.chips.Skip(1).ToList().ForEach(chip => chip.remove(needSearchHint: false));
        game.Restart();

        Assert.Equal("Mage_1", Drawing);
    }

    [Fact]
    public void Damaged_entries_are_skipped_and_keep_their_keys()
    {
        // In the list, x is no number, 0 occurs twice and 50 has no chip, so these go. Ids 1
        // (unknown item) and 2 (cell 500) can't be shown but keep their place and their keys. Chip
        // 3 loses just its unreadable skills and is still drawn.
        using var game = Open("Mage_1 Unknown_1 Mage_2 Mage_3", save => save
            .With("CHIPS_IDS", ",x,0,0,1,2,3,50").With("CHIP_2_CELL_ID", 500).With("CHIP_3_SKILLS_", "{oops"));

        Assert.Equal("Mage_1 . . Mage_3", Drawing);
        Assert.Equal((2, ",0,1,2,3"), (ItemsController.chips.Count, Prefs.GetString("CHIPS_IDS")));
        Assert.Equal("Unknown_1", Prefs.GetString("CHIP_1_ITEM_ID"));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData(7)]
    [InlineData(",-7,,987654")]
    [InlineData(",2")]
    public void A_damaged_list_of_chips_is_named_and_the_board_is_kept(object ids)
    {
        // Chip ids follow the cells of the drawing, here 0, 2 and 3. The list is rebuilt from the
        // chips' own keys, so even a readable ",2" that leaves out two chips loses nothing.
        using var game = Open("Mage_1 . Mage_2 Mage_3", save => save.With("CHIPS_IDS", ids));

        Assert.Equal("Mage_1 . Mage_2 Mage_3", Drawing);
        Assert.Contains(game.LogLines, line => line.Contains("'CHIPS_IDS' is unreadable"));
        game.Restart();
        Assert.Equal("Mage_1 . Mage_2 Mage_3", Drawing);
        Assert.Equal(["0", "2", "3"], Prefs.GetString("CHIPS_IDS").Split(',')[1..].Order());
    }

    [Fact]
    public void A_long_list_of_ids_without_chips_is_mended_in_one_pass()
    {
        // The clock starts before the list is built, so the limit covers the whole start of the
        // game.
        var clock = Stopwatch.StartNew();
        var emptyIds = string.Concat(Enumerable.Range(1000, 100_000).Select(id => $",{id}"));
        using var game = Open("Mage_1 . Mage_2", save => save.With("CHIPS_IDS", ",0" + emptyIds + ",2"));

        // Dropped one at a time, with the list written again after each, these took most of a minute.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 15);
        Assert.Equal(("Mage_1 . Mage_2", ",0,2"), (Drawing, Prefs.GetString("CHIPS_IDS")));
        Assert.Contains(game.LogLines, line => line.Contains("'CHIPS_IDS' is unreadable"));
    }

    /// <summary>
    /// The value 1 is a proper number but lies below id 3, which is in use, and would lead to a
    /// clash. The next id is therefore taken from the highest chip: 3 + 1 = 4.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData(-7)]
    [InlineData(1)]
    public void A_damaged_last_chip_id_is_named_and_new_chips_take_fresh_ids(object lastId)
    {
        using var game = Open("Mage_1 . Mage_2 Mage_3", save => save.With("CHIP_LAST_ID", lastId));

        Assert.Equal("Mage_1 . Mage_2 Mage_3", Drawing);
        Assert.Contains(game.LogLines, line => line.Contains("'CHIP_LAST_ID' is unreadable"));
        var made = Chip.create(ItemsController.itemCollection["Coin_1"], cellId: 1)!;
        Assert.Equal((4, "Mage_1 Coin_1 Mage_2 Mage_3"), (made.id, Drawing));
    }

    [Fact]
    public void Each_board_reloads_its_own_chips()
    {
        using var game = Open("Mage_1");
        var layout = new FieldConfig();
        layout.startField[0].row[1] = new() { item = ItemsController.itemCollection["Coin_1"] };
        // The board has to be chosen through fn2 before init runs, as init lays or loads the chips
        // of the chosen board. With createForce the layout is laid; without it the stored chips
        // come back.
        FieldController.fn2 = FieldController.EventBoard;
        FieldController.instance.init(layout, createForce: true);

        game.Restart();
        Assert.Equal(("Mage_1", 1), (Drawing, ItemsController.chips.Count));
        FieldController.fn2 = FieldController.EventBoard;
        FieldController.instance.init(layout, createForce: false);

        // One chip is drawn but two are counted, so the chip list covers more than the board on
        // view.
        Assert.Equal((". #Coin_1", 2), (Drawing, ItemsController.chips.Count));
    }

    /// <summary>
    /// Without force, rows open at the exact stage: 29 of chapter 2 opens 14 cells, two rows of
    /// seven, while 28 and 30 open none. With force, a later stage opens 28 at once. Cell 63 is the
    /// start of row 9, so the count leaves out the rows above it.
    /// </summary>
    [Theory]
    [InlineData(2, 28, false, 0)]
    [InlineData(2, 29, false, 14)]
    [InlineData(2, 30, false, 0)]
    [InlineData(4, 6, true, 28)]
    public void Locked_rows_turn_into_webs_as_the_campaign_reaches_them(int chapter, int stage, bool force, int opened)
    {
        using var game = new Driver(Saves.AtLevel(3));
        Prefs.SetInt("CAMPAIGN_CHAPTER", chapter);
        Prefs.SetInt("CHAPTER_STAGE", stage);

        FieldController.instance.refreshCellsLocked(force);

        Assert.Equal(opened, ItemsController.chips.Count(chip => chip is { CellId: >= 63, Trash: Cover.Web }));
    }

    [Fact]
    public void The_sort_puts_melee_first_and_sources_last_around_covered_chips()
    {
        // The boxed coin keeps cell 0 and the units fill in after it, higher levels first within a
        // kind. The rest is packed against the end of the last row, index 18, with the source in
        // the final cell.
        using var game = Open("#Coin_1 Archer_5 Gem_1 Infantry_1 Barrack_3 Infantry_4 Egg_1");

        FieldController.instance.sortField();
        game.Restart();

        var rows = Drawing.Split('\n');
        Assert.Equal(("#Coin_1 Infantry_4 Infantry_1 Archer_5", ". . . . Gem_1 Egg_1 Barrack_3"), (rows[0], rows[18]));
    }

    /// <summary>
    /// Min and Max make the result independent of which chip is hinted first. Both skip nulls:
    /// without a hint the pair is (null, null), and a lone chip in cell 5 would give (5, 5).
    /// </summary>
    private static (int?, int?) Hint()
    {
        int?[] cells = [FieldController.hintChip1?.CellId, FieldController.hintChip2?.CellId];
        return (cells.Min(), cells.Max());
    }

    /// <summary>
    /// A unit's skills sign takes a corner of its own, and where a wound or a bubble's sign has that corner, it stands clear of it too:
    /// no two of a chip's signs lie on each other.
    /// </summary>
    [Theory]
    [InlineData("Infantry_4", false)]
    [InlineData("Infantry_4", true)]
    public void A_chip_s_signs_lie_on_none_of_the_others(string unit, bool wounded)
    {
        var now = StoredDate.Format(DriverOptions.DefaultNow.UtcDateTime);
        using var game = Open(unit, save => save.With("CHIP_0_SKILLS_", """{"1":2,"2":1}""").With("CHIP_0_ADDITIONALDAMAGE_MP", .2f)
            .With("CHIP_0_IS_WOUNDED", wounded ? 1 : 0).With("CHIP_0_DEFEATED_TIME", now));

        var marks = game.ChipAt(0)!.Descendants().Single(node => node.Name == "Marks");
        var signs = marks.Children.Where(sign => sign.IsActiveInHierarchy).Select(sign => sign.WorldBounds).ToList();
        // Without a minimum number of signs, the overlap check below would pass on a chip that
        // shows none.
        Assert.True(signs.Count >= (wounded ? 4 : 3), $"Only {signs.Count} signs");
        foreach (var (i, sign) in signs.Index())
        {
            // Skip(i + 1) compares each pair once. Slight contact is tolerated: a shared patch of
            // 5 by 10 has area 50 and passes, one of 9 by 9 has 81 and fails.
            Assert.DoesNotContain(signs.Skip(i + 1),
                other => SKRect.Intersect(sign, other) is { Width: > 4, Height: > 4 } shared && shared.Width * shared.Height > 64);
        }
    }
}
