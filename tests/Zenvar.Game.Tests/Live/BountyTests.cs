namespace Zenvar.Game.Tests.Live;

public sealed class BountyTests
{
    private static BountyBoardController Bounties => BountyBoardController.Instance;

    private static List<BountyBoardQuestData> Quests => Bounties.CurrentQuestsList;

    [Fact]
    public void AHandPickedPartyLeavesAndIsPaidOnceAfterAnAbsence()
    {
        using var game = OpenBoard(WithQuests(Record([1, 2], rarity: 1)).WithBoard("Archer_1 Elf_2 Infantry_3"));
        var (archer, elf, soldier) = (game.ChipAt(0)!.id, game.ChipAt(1)!.id, game.ChipAt(2)!.id);
        game.Tap("Quest1/Dispatch");
        game.Tap($"Unit{archer}");
        game.Tap($"Unit{soldier}");
        Assert.Null(game.FindPressable("UnitSelectionPopup/Dispatch"));
        game.Tap("Slot1");
        game.Tap($"Unit{elf}");
        game.Tap("Slot0");
        game.Tap($"Unit{soldier}");
        game.Tap("UnitSelectionPopup/Dispatch");
        game.Wait(1);
        Assert.Contains(game.Texts, text => text.StartsWith("25:59:", StringComparison.Ordinal));

        game.RestartAfter(TimeSpan.FromHours(1));
        Assert.Equal([$"{elf}", $"{soldier}"], Bounties.CurrentBusyUnitChipIdsList);
        Assert.False(Bounties.BountyBoard.CanRefresh);

        game.RestartAfter(TimeSpan.FromDays(3));
        game.WaitUntil(() => Quests[0].IsRewardAvailable);
        Assert.Empty(Bounties.CurrentBusyUnitChipIdsList);
        Assert.Equal(1, Bounties.BoardRefreshCount);
        game.DismissPopups();
        game.Tap("Bounties");
        var expected = Currency.coins.value + Quests[0].Reward.Count;
        game.Tap("CollectAll");
        game.Wait(4);
        Assert.Equal((expected, 1), (Currency.coins.value, Bounties.BountyBoard.BountyQuestsCompletedTotal));
        Assert.Null(game.FindPressable("CollectAll"));
    }

    [Fact]
    public void ProposalsShareNoUnitAndOnlyTickedOnesLeave()
    {
        using var game = OpenBoard(WithQuests(Record([1, 3]), Record([1, 3]), Record([1, 2])).WithBoard("Infantry_1 Mage_1 King_1 Archer_1"));
        game.Tap("DispatchAll");
        game.Tap("Proposal1/Ready");
        game.Tap("Confirm");
        Assert.Equal([false, false, true], Quests.Select(quest => quest.IsExpeditionInProgress));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{broken")]
    [InlineData("{}")]
    [InlineData("""{"title":"a","description":"b","unitCount":1,"unitFractionValues":[1],"rewardConfigIndex":99}""")]
    public void AnUnreadableQuestLeavesAGapThatIsFilledWithoutTouchingTheOthers(string record)
    {
        using var game = new Driver(WithQuests(Record([1]), record, Record([4])).With("BOUNTY_BOARD_QUEST_3_STATE", 2));
        Assert.Equal([1, 3], Quests.Select(quest => quest.Id));
        Bounties.RefreshBountyBoardQuests();
        game.Restart();
        Assert.Equal([1, 2, 3], Quests.Select(quest => quest.Id));
        Assert.Equal([4], Quests[2].UnitFractionValues);
        Assert.InRange(Quests[2].Timer.TotalHours, 25, 26);
    }

    [Theory]
    [InlineData(99, 99, 0)]
    [InlineData(100, 0, 1)]
    public void ARefreshTakesAHundredGemsOrLeadsToTheShop(int gems, int left, int refreshes)
    {
        using var game = OpenBoard(BountySaves.Open.With("CURRENCY_Gem", gems));
        game.Tap("Refresh");
        game.Tap("Buy");
        game.Wait(1);
        Assert.Equal((left, refreshes), (Currency.gems.value, Bounties.BoardRefreshCount));
        Assert.Equal(refreshes > 0, game.Popup == nameof(BountyBoardPopup));
    }

    [Fact]
    public void TheBoardGrowsLevelByLevelAndStopsAtTheTop()
    {
        using var game = OpenBoard(BountySaves.Open.With(BountyBoard.CompletedKey, 9999));
        game.Tap("BountyBoardPopup/Level");
        foreach (var level in Bounties.BountyBoardConfig.BoardLevelDataList.Skip(1))
        {
            game.Tap("BountyBoardLevelPopup/LevelUp");
            Assert.Equal(level.totalMaxCount, Quests.DistinctBy(quest => quest.Title).Count());
        }

        Assert.Null(game.FindPressable("BountyBoardLevelPopup/LevelUp"));
        Assert.Equal([1, 2, 3, 4], Quests.SelectMany(quest => quest.UnitFractionValues).Distinct().Order());
    }

    private static string Record(int[] fractions, int rarity = 0) =>
        new BountyBoardQuestDataSaveContainer("#bounty_cat", "#bounty_cat_desc", (RarityType)rarity, fractions.Length, 1, [.. fractions],
            Duration: 26 * 3600, Reward: null, RewardConfigIndex: 0).ToJson();

    private static Save WithQuests(params string[] records) => records.Index().Aggregate(
        Saves.AtLevel(30).With("BOUNTY_BOARD_LAUNCHED", 1),
        (save, record) => save.With($"BOUNTY_BOARD_QUEST_DATA{record.Index + 1}", record.Item));

    private static Driver OpenBoard(Save save)
    {
        var game = new Driver(save);
        game.DismissPopups();
        game.Tap("Bounties");
        game.Wait(1);
        return game;
    }
}
