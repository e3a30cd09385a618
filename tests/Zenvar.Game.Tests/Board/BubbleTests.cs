/*
 * Checks when a merge leaves a copy in a bubble, how its chance is reckoned, and what can be done
 * with a bubble. Open builds a board from a drawing, in which chips are numbered from 0 at the
 * left, and InBubbles marks some of them as bubbles in the save. The chances are set on
 * Constants.Instance once the game is open and before the merge or the roll that reads them.
 */
using static Zenvar.Game.Tests.Board.BoardTest;

namespace Zenvar.Game.Tests.Board;

public sealed class BubbleTests
{
    [Theory]
    [InlineData(2, 7, true)]
    [InlineData(1, 7, false)]
    [InlineData(2, 6, false)]
    public void A_merge_is_copied_into_a_bubble_only_past_the_first_levels(int playerLevel, int taskLevel, bool grows)
    {
        using var game = Open("Mage_2 Mage_2", save => save.With("PLAYER_LEVEL", playerLevel).With("TASK_CURRENT_LEVEL", taskLevel));
        // A chance of 100 takes luck out, leaving the two levels to decide. Both must be high
        // enough: 2 and 7 pass, 1 and 7 or 2 and 6 do not.
        Constants.Instance.BasicBubbleChancesList = [100];

        game.DragCell(0, 1);

        Assert.Equal(grows ? ["Mage_3"] : [], ItemsController.chips.Where(chip => chip.IsBubble).Select(chip => chip.item.id));
    }

    [Fact]
    public void The_chance_takes_every_factor()
    {
        using var game = Open("Bee_2 Bee_2 Coin_1 Coin_1 Coin_1", save => InBubbles(save, 2, 3, 4).With("CHIP_1FROM_BUBBLE", 1));
        var tuning = Constants.Instance;
        (tuning.BasicBubbleChancesList, tuning.NoPairLevelHigherChanceMult) = ([0, 0, 0, 0, 0, 0, 10, 0], .5f);
        tuning.RelevanceMultsList =
        [
            new() { maxLevel = 1, relevanceTypePairsList = [new() { itemType = ItemType.Bee, relevanceMult = 9 }] },
            new() { maxLevel = 2, relevanceTypePairsList = [new() { itemType = ItemType.Bee, relevanceMult = 1.5f }] },
        ];

        Assert.Equal(5, BubbleRoll.BasicChance(game.ChipAt(0)!, game.ChipAt(1)!));
    }

    [Theory]
    [InlineData("Mage_3 Mage_3")]
    [InlineData("DamageUp_1 Mage_3")]
    [InlineData("BoosterDuplicator_1 Mage_3")]
    public void A_bubble_only_swaps(string board)
    {
        using var game = Open(board, save => InBubbles(save, 0));

        // The drag would merge two equal chips or apply a booster if cell 0 held no bubble. Here
        // both chips survive and the bubble ends up in cell 1.
        game.DragCell(0, 1);

        Assert.Equal((2, true), (ItemsController.chips.Count, game.ChipAt(1)!.IsBubble));
    }

    [Fact]
    public void A_bubble_is_broken_for_its_price_or_turns_into_coins()
    {
        using var game = Open("Mage_4 Mage_5", save => InBubbles(save, 0, 1));
        var bought = game.ChipAt(0)!;
        // Exactly the price, so the purchase must leave 0 gems.
        Currency.gems.value = bought.bubblePrice;

        bought.bubbleBreakBuy();
        game.TapCell(1);
        AdController.giveReward = () => { }; // left behind by an ad that never came
        game.Wait(Bubbles.LifeSeconds + 2);

        // The drawing has no sign for a bubble, so it shows that Mage_4 stayed and Mage_5 became
        // Coin_3, while IsFree shows that the bought chip is out of its bubble.
        Assert.Equal(("Mage_4 Coin_3", 0, true), (Drawing, Currency.gems.value, bought.IsFree));
    }

    /// <summary>
    /// Adds two keys to the save for each id. The creation time is the game's default start, so a
    /// bubble has its whole life ahead when the board opens.
    /// </summary>
    private static Save InBubbles(Save save, params int[] ids) => ids.Aggregate(save, (grown, id) => grown
        .With($"CHIP_{id}_IS_BUBBLE", 1).With($"CHIP_{id}_BUBBLE_CREATED_TIME", StoredDate.Format(DriverOptions.DefaultNow.UtcDateTime)));
}
