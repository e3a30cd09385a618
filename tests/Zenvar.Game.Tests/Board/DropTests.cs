/*
 * Checks what dragging one chip onto another does: merge, swap, booster use, copying or return.
 * The tests open a board from a drawing, drag by cell index or by raw pointer steps, then compare
 * Drawing and the chips in ItemsController. Those members are static, so they are read while the
 * opened game is alive. Several tests also restart the game, which shows that the outcome was
 * stored and not just shown.
 */
using static Zenvar.Game.Tests.Board.BoardTest;

namespace Zenvar.Game.Tests.Board;

public sealed class DropTests
{
    /// <summary>
    /// Equal free chips give the next level in the second cell, and a web (~) on the target doesn't
    /// prevent it, but a box (#) does. A covered chip can't be the dragged one. Unlike free chips
    /// swap. By-products go to a later free cell and not to the one just left: two Infantry_3 end
    /// as ". Infantry_4 Exp_1".
    /// </summary>
    [Theory]
    [InlineData("Infantry_1 .", ". Infantry_1")]
    [InlineData("Infantry_1 Infantry_1", ". Infantry_2")]
    [InlineData("Infantry_1 ~Infantry_1", ". Infantry_2")]
    [InlineData("Infantry_3 Infantry_3", ". Infantry_4 Exp_1")]
    [InlineData("Infantry_1 ~Archer_1", "Infantry_1 ~Archer_1")]
    [InlineData("Infantry_1 #Infantry_1", "Infantry_1 #Infantry_1")]
    [InlineData("~Infantry_1 Infantry_1", "~Infantry_1 Infantry_1")]
    [InlineData("Infantry_1 Infantry_2", "Infantry_2 Infantry_1")]
    [InlineData("Barrack_4 Barrack_4", ". Toolbox_5 Exp_1")]
    [InlineData("Coin_6 Coin_6", "Coin_6 Coin_6")]
    [InlineData("Skill1_1 Skill2_1", "Skill2_1 Skill1_1")]
    [InlineData("Skill2_1 Skill2_1", ". Skill2_2")]
    [InlineData("DamageUp_1 Coin_1", "Coin_1 DamageUp_1")]
    [InlineData("DamageUp_1 ~Infantry_1", "DamageUp_1 ~Infantry_1")]
    [InlineData("BoosterAccelerator_1 Barrack_3", "Barrack_3 BoosterAccelerator_1")]
    [InlineData("BoosterDuplicator_1 Archer_4", ". Archer_4 Archer_4")]
    [InlineData("BoosterDuplicator_1 Archer_5", "Archer_5 BoosterDuplicator_1")]
    [InlineData("BoosterDuplicator_1 Gem_1", "Gem_1 BoosterDuplicator_1")]
    public void The_first_chip_dropped_on_the_second_cell(string before, string after)
    {
        using var game = Open(before);

        game.DragCell(0, 1);
        game.Wait(1);

        Assert.Equal(after, Drawing);
        Assert.All(ItemsController.chips, chip =>
            Assert.Equal((Vector2.Zero, 0, false), (chip.Position, chip.SortingOrder, chip.isDragging)));
        // The run is killed, so the second comparison passes only if the move was already in the
        // save.
        game.KillAndStart();
        Assert.Equal(after, Drawing);
    }

    [Fact]
    public void A_merge_opens_the_boxes_beside_it_but_not_across_the_edge()
    {
        // Rows are seven cells wide, so cell 7 starts the second row. The merge there opens its
        // neighbours 0, 8 and 14 from box to web. Cell 6 is next by number but lies at the far end
        // of the row above, and cell 1 is diagonal, so both stay boxed.
        using var game = Open("#Coin_1 #Coin_1 . . . . #Coin_1\nMage_1 #Coin_1 Mage_1\n#Coin_1");
        var mergedLevel = 0;
        Chip.Merged += target => mergedLevel = target.item.level;

        game.DragCell(9, 7);

        Assert.Equal("~Coin_1 #Coin_1 . . . . #Coin_1\nMage_2 ~Coin_1\n~Coin_1", Drawing);
        // The event reports level 1 although the board ends with Mage_2: listeners get the target
        // before it is raised.
        Assert.Equal(1, mergedLevel);
    }

    [Theory]
    [InlineData("Mage_3 Mage_3", "Exp_1 Mage_4 ")]
    [InlineData("BoosterDuplicator_1 Archer_4", "Archer_4 Archer_4 ")]
    public void On_a_full_board_the_extra_chip_takes_the_dragged_chips_cell(string pair, string start)
    {
        using var game = Open(pair);
        // firstFreeCellId is negative once no cell is free, which ends the loop. The fillers are
        // boxed, so they can't merge with the pair.
        while (FieldController.firstFreeCellId >= 0)
            Chip.create(ItemsController.items[0], FieldController.firstFreeCellId, Cover.Box);

        game.DragCell(0, 1);

        Assert.StartsWith(start, Drawing);
        Assert.Equal(FieldController.instance.cellsList.Count, ItemsController.chips.Count);
    }

    [Fact]
    public void Bonuses_and_skills_pass_through_merges_and_copies()
    {
        using var game = Open("Mage_1 Mage_1 DamageUp_2 HealthUp_1 Skill1_5 Skill1_1 BoosterDuplicator_1",
            save => save.With("CHIP_1_ADDITIONALDAMAGE_MP", .1f).With("CHIP_1_SKILLS_", """{"77":3}"""));

        // The order matters: boosts and skills go onto both mages first, the merge then joins
        // them, and the duplicator comes last so that it copies the finished chip.
        foreach (var (from, to) in new[] { (2, 0), (3, 1), (4, 0), (5, 1), (0, 1), (6, 1) })
            game.DragCell(from, to);
        game.Restart();

        Assert.Equal("Mage_2 Mage_2", Drawing);
        Assert.All(ItemsController.chips, chip =>
        {
            Assert.Equal(.17f, chip.AdditionalDamage, tolerance: 1e-5f);
            Assert.Equal(.03f, chip.AdditionalHealth, tolerance: 1e-5f);
            Assert.Equal(new() { [1] = MergeSkillsProcessor.GetMaxSkillLevel(1), [77] = 3 }, chip.Skills);
        });
    }

    [Fact]
    public void The_accelerator_takes_its_minutes_off_a_recharge()
    {
        using var game = Open("BoosterAccelerator_1 TownHall_3 BoosterAccelerator_2");
        var hall = game.ChipAt(1)!;
        hall.LastDropTime = Clock.UtcNow;

        game.DragCell(0, 1);
        Assert.False(hall.DropAvailable);
        game.DragCell(2, 1);

        Assert.True(hall.DropAvailable);
        Assert.Equal(". TownHall_3", Drawing);
    }

    [Fact]
    public void A_chip_let_go_below_the_window_returns_and_one_wheeled_down_arrives()
    {
        using var game = Open("Mage_1");
        var window = FieldController.instance.View.WorldBounds;

        // A point 60 below the window hits no cell, so the chip goes home. Cell 130 is row 18,
        // column 4, and can be reached by scrolling during the drag.
        game.Drag(game.ChipAt(0)!.WorldCenter, new(window.MidX, window.Bottom + 60));
        Assert.Equal("Mage_1", Drawing);
        game.DragCell(0, 130);

        Assert.Equal(130, ItemsController.chips.Single().CellId);
    }

    [Fact]
    public void A_chip_that_may_no_longer_be_dragged_slides_back()
    {
        using var game = Open("Mage_1 Mage_1");
        var chip = game.ChipAt(0)!;
        game.Stage.Input.PressPointer(chip.WorldCenter);
        game.Stage.Input.MovePointer(game.ChipAt(1)!.WorldCenter);
        game.Frames();

        // The web lands while the drag is under way. The two mages would otherwise merge, so the
        // unchanged pair shows that the release checks the chip again.
        chip.Trash = Cover.Web;
        game.Stage.Input.ReleasePointer(game.Stage.Input.PointerPosition);
        game.Wait(.5f);

        Assert.Equal(("~Mage_1 Mage_1", false, Vector2.Zero), (Drawing, chip.isDragging, chip.Position));
    }
}
