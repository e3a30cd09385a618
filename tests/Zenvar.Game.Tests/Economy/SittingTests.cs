/*
 * Plays longer stretches of the game and uses the audit to judge the board afterwards. One test
 * plays a fixed sequence and compares what Audit.Remember returns before and after a restart. The
 * other lets a seeded monkey play, then damages the state on purpose to prove that the checks
 * respond.
 */
using Zenvar.Playtest.Mischief;

namespace Zenvar.Game.Tests.Economy;

public sealed class SittingTests : EconomyTest
{
    [Fact]
    public void After_a_sitting_and_a_restart_the_board_is_the_same_and_energy_has_caught_up()
    {
        Start(Player("""
            Infantry_1 Infantry_1 #Archer_1 . Mage_3 . Barrack_3
            .          ~Infantry_2
            """).With("CHIP_4_IS_BUBBLE", 1).With("CHIP_4_BUBBLE_CREATED_TIME", Now));
        // Rows are seven cells wide, so cell 8 lies under cell 1. The first merge makes Infantry_2
        // and reduces the neighbouring # cover to a web; the second frees the webbed Infantry_2 by
        // merging into it.
        Game.DragCell(0, 1);
        Game.DragCell(1, 8);
        Assert.Equal(("Infantry_3", Cover.None, Cover.Web), (ItemAt(8), Game.ChipAt(8)!.Trash, Game.ChipAt(2)!.Trash));

        Game.TapCell(4);
        Game.Tap("BreakBubble");
        Assert.Equal((false, 500 - Game.ChipAt(4)!.bubblePrice), (Game.ChipAt(4)!.IsBubble, Gems));

        var count = ItemsController.chips.Count;
        // Six taps make five chips, and energy ends at 95; six minutes away then restore three
        // points.
        for (var tap = 0; tap <= 5; tap++)
            Game.TapCell(6);
        Assert.Equal((count + 5, 95), (ItemsController.chips.Count, Currency.energy.value));

        var before = Audit.Remember();
        Game.RestartAfter(TimeSpan.FromMinutes(6));
        Assert.Equal(before, Audit.Remember());
        Assert.Equal(98, Currency.energy.value);
    }

    [Fact]
    public void A_monkey_breaks_nothing_and_the_audit_would_notice_if_it_did()
    {
        Start(Saves.AtLevel(20).With("CURRENCY_Gem", 3000));
        var monkey = new Monkey(Game, seed: 4);
        monkey.Play(600);
        Assert.Empty(monkey.Violations);
        Assert.Null(Game.FindTrap());

        // An invisible cover that takes all input shows that the null from FindTrap above means
        // something.
        var cover = Game.Stage.Root.Add(new Solid(SKColors.Transparent) { Stretch = Axes.Both, BlocksInput = true, SortingOrder = 10_000 });
        Assert.StartsWith("nothing can be pressed", Game.FindTrap());
        cover.Destroy();

        Game.Restart();
        var before = Audit.Remember();
        var chip = ItemsController.chips.First(chip => chip is { InField: true, IsBubble: false });
        // A second chip on an occupied cell and a negative balance must each be named by Check.
        Chip.create(chip.item, chip.CellId);
        Currency.coins.value = -1;
        Assert.Contains(Audit.Check(), line => line.Contains("share cell", StringComparison.Ordinal));
        Assert.Contains("Coin is -1", Audit.Check());
        Assert.Single(Audit.CompareWith(before));
    }
}
