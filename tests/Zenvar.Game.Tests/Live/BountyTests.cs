/*
 * Drives the bounty board through its windows and its controller: sending parties, waiting,
 * collecting, refreshing, levelling up, and loading damaged records. Tests build a save with
 * Record and WithQuests, which write quests under keys numbered from 1, and then start a Driver
 * directly or through OpenBoard. Bounties and Quests look up the controller on each access, so no
 * test holds an old reference across a restart. The last two tests check the parts below the
 * windows: the weighted rarity roll and the authored config that feeds it.
 */
using Zenvar.Game.Tests.Store;

namespace Zenvar.Game.Tests.Live;

public sealed class BountyTests
{
    private static BountyBoardController Bounties => BountyBoardController.Instance;

    private static List<BountyBoardQuestData> Quests => Bounties.CurrentQuestsList;

    [Fact]
    public void A_hand_picked_party_leaves_and_is_paid_once_after_an_absence()
    {
        using var game = OpenBoard(WithQuests(Record([1, 2], rarity: 1)).WithBoard("Archer_1 Elf_2 Infantry_3"));
        var (archer, elf, soldier) = (game.ChipAt(0)!.id, game.ChipAt(1)!.id, game.ChipAt(2)!.id);
        game.Tap("Quest1/Dispatch");
        game.Tap($"Unit{archer}");
        game.Tap($"Unit{soldier}");
        // Archer and soldier fill both places but do not meet the demands 1 and 2, so there must
        // be no Dispatch to press. The taps on the slots then free the places one after the other
        // for the elf and the soldier.
        Assert.Null(game.FindPressable("UnitSelectionPopup/Dispatch"));
        game.Tap("Slot1");
        game.Tap($"Unit{elf}");
        game.Tap("Slot0");
        game.Tap($"Unit{soldier}");
        game.Tap("UnitSelectionPopup/Dispatch");
        game.Wait(1);
        // The record lasts 26 hours, and one second after departure the clock reads 25:59 and some
        // seconds. Hours run past 24 instead of turning into days.
        Assert.Contains(game.Texts, text => text.StartsWith("25:59:", StringComparison.Ordinal));

        game.RestartAfter(TimeSpan.FromHours(1));
        // The party must come back from the save with both ids in the order of the final slots,
        // without the archer that was taken out.
        Assert.Equal([$"{elf}", $"{soldier}"], Bounties.CurrentBusyUnitChipIdsList);
        Assert.False(Bounties.BountyBoard.CanRefresh);


        // Its time is up, and the end waits for the second of grace: the time left stands at zero.
        game.Tap("Bounties");
        // About 25 hours are left at this point, so three days overshoot the end by far and the
        // timer has to stop instead of going negative.
        game.Skip(TimeSpan.FromDays(3));
        Assert.Equal((true, TimeSpan.Zero), (Quests[0].IsExpeditionInProgress, Quests[0].Timer));
        Assert.Contains("00:00:00", game.Texts);

        game.RestartAfter(TimeSpan.FromHours(12));
        game.WaitUntil(() => Quests[0].IsRewardAvailable);
        Assert.Empty(Bounties.CurrentBusyUnitChipIdsList);
        // More than three days have passed in all, yet the missed periods add up to one refresh,
        // and the quest with its unpaid reward is still in the list.
        Assert.Equal(1, Bounties.BoardRefreshCount);
        game.DismissPopups();
        game.Tap("Bounties");
        // Taken before the tap, while the reward is still unpaid. The sum holds only as long as
        // this quest's reward is in coins.
        var expected = Currency.coins.value + Quests[0].Reward.Count;
        game.Tap("CollectAll");
        game.Wait(4);
        Assert.Equal((expected, 1), (Currency.coins.value, Bounties.BountyBoard.BountyQuestsCompletedTotal));
        Assert.Null(game.FindPressable("CollectAll"));
    }

    [Fact]
    public void Proposals_share_no_unit_and_only_ticked_ones_leave()
    {
        using var game =
            OpenBoard(WithQuests(Record([1, 3]), Record([1, 3]), Record([1, 2])).WithBoard("Infantry_1 Mage_1 King_1 Archer_1"));
        game.Tap("DispatchAll");
        game.Tap("Proposal1/Ready");
        game.Tap("Confirm");
        // Four units can fill two of the three pairs. Quest 2 asks for the same as quest 1 and is
        // left without a party, the Ready tap takes quest 1 out, and so quest 3 goes alone.
        Assert.Equal([false, false, true], Quests.Select(quest => quest.IsExpeditionInProgress));
    }

    // The third quest is under way, from a start that is missing or written in some region's own form: its clock starts again.
    [Theory]
    [InlineData("", "")]
    [InlineData("{broken", "29.12.2026 01:00:00")]
    [InlineData("{}", "2026/12/29 午前 1:00:00")]
    [InlineData("""{"title":"a","description":"b","unitCount":1,"unitFractionValues":[1],"rewardConfigIndex":99}""", "")]
    [InlineData("""{"title":"a","description":"b","rarity":9,"unitCount":1,"unitFractionValues":[1],"rewardConfigIndex":0}""", "")]
    public void An_unreadable_quest_leaves_a_gap_that_is_filled_without_touching_the_others(string record, string start)
    {
        // The rows run from no text at all, through broken JSON and an object without members, to
        // well-formed records whose reward index or rarity is out of range. The bad one sits
        // between two good ones, so harm to either neighbour shows.
        using var game = new Driver(WithQuests(Record([1]), record, Record([4]))
            .With("BOUNTY_BOARD_QUEST_3_STATE", 2).With("BOUNTY_BOARD_QUEST_3_TIME_OF_START", start));
        // Ids belong to the save slot and not to the list position: with slot 2 unreadable, the
        // second entry is still quest 3.
        Assert.Equal([1, 3], Quests.Select(quest => quest.Id));
        Bounties.RefreshBountyBoardQuests();
        // Restarting after the refresh proves that the quest put into the gap was saved and can be
        // read back.
        game.Restart();
        Assert.Equal([1, 2, 3], Quests.Select(quest => quest.Id));
        Assert.Equal([4], Quests[2].UnitFractionValues);
        // The restarted clock counts from the full 26 hours, less the moments the test has taken.
        Assert.InRange(Quests[2].Timer.TotalHours, 25, 26);
    }

    // The board offers no speed-up button at present; the quest's own rule still holds.
    [Theory]
    [InlineData(4, 4, false)]
    [InlineData(5, 0, true)]
    public void A_speed_up_for_gems_ends_the_quest_or_leads_to_the_shop(int gems, int left, bool ended)
    {
        using var game = OpenBoard(WithQuests(Record([1])).WithBoard("Archer_1 Infantry_1").With("CURRENCY_Gem", gems));
        // Marks the infantry as busy by hand, because StartQuest is called here without the
        // selection window. The assertion below can then tell whether the unit was freed.
        Quests[0].SaveBusyUnitChipsIds(game.ChipAt(1)!.id);
        Quests[0].StartQuest(0);
        Quests[0].PayedForceEndQuest();
        game.Wait(1);
        // The price is 5 gems here. With 4 nothing is spent, the quest goes on and the unit stays
        // busy; with 5 the balance drops to 0, the reward is ready and the unit is free.
        Assert.Equal((left, ended, ended), (Currency.gems.value, Quests[0].IsRewardAvailable, !Bounties.CurrentBusyUnitChipIdsList.Any()));
        Assert.Equal(ended ? nameof(BountyBoardPopup) : nameof(GoToShopGemsSectionPopup), game.Popup);
    }

    [Theory]
    [InlineData(99, 99, 0)]
    [InlineData(100, 0, 1)]
    public void A_refresh_takes_a_hundred_gems_or_leads_to_the_shop(int gems, int left, int refreshes)
    {
        using var game = OpenBoard(BountySaves.Open.With("CURRENCY_Gem", gems));
        game.Tap("Refresh");
        game.Tap("Buy");
        game.Wait(1);
        Assert.Equal((left, refreshes), (Currency.gems.value, Bounties.BoardRefreshCount));
        // Comparing two truths covers both rows: after a purchase the board must be in front
        // again, and with 99 gems some other window must be.
        Assert.Equal(refreshes > 0, game.Popup == nameof(BountyBoardPopup));
    }

    [Fact]
    public void The_board_grows_level_by_level_and_stops_at_the_top()
    {
        // So many completed quests satisfy each threshold at once, which lets the loop press
        // LevelUp again and again without playing quests in between.
        using var game = OpenBoard(BountySaves.Open.With(BountyBoard.CompletedKey, 9999));
        var reports = game.Record();
        game.Tap("BountyBoardPopup/Level");
        foreach (var level in Bounties.BountyBoardConfig.BoardLevelDataList.Skip(1))
        {
            game.Tap("BountyBoardLevelPopup/LevelUp");
            // Counting distinct titles checks two things together: the board fills up to the new
            // level's size at once, and no two quests on it share a text.
            Assert.Equal(level.totalMaxCount, Quests.DistinctBy(quest => quest.Title).Count());
        }

        // The last level is the top: nothing more to reach, report, press or show.
        Assert.Empty(game.FindAll("BountyBoardLevelPopup/LevelUp"));
        Assert.False(Bounties.BountyBoard.CanLevelUp);
        var top = Bounties.BountyBoardConfig.BoardLevelDataList[^1].level;
        // Levels 2 to the top are each reported once and in order; with a top of 5 the range gives
        // 2, 3, 4, 5.
        Assert.Equal(
            Enumerable.Range(2, top - 1), reports.Where(sent => sent.Name == "bounty_level_up").Select(sent => (int)sent["number1"]));
        // This range starts at 3, since recording began after the board was already open with
        // level 2 within reach. With a top of 5 it gives 3, 4, 5.
        Assert.Equal(
            Enumerable.Range(3, top - 2),
            reports.Where(sent => sent.Name == "bounty_level_up_available").Select(sent => (int)sent["number1"]));
        Assert.Equal([1, 2, 3, 4], Quests.SelectMany(quest => quest.UnitFractionValues).Distinct().Order());
    }

    [Fact]
    public void A_rarity_roll_follows_the_weights_and_keeps_to_the_caps_until_it_is_cleared()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var roll = new BountyRarityRoll();
        List<BoardQuestRarityData> wide = [new(RarityType.Common, 1000, 3), new(RarityType.Epic, 1000, 1)];
        // The second argument is the cap and the third the weight. Caps of 1000 are out of reach
        // in 800 draws, so weights 3 and 1 decide alone and about 200 epics are expected; the
        // range leaves 40 either way for chance.
        Assert.InRange(Enumerable.Range(0, 800).Count(_ => roll.Draw(wide) == RarityType.Epic), 160, 240);

        roll.Clear();
        // Common may come twice and Rare not at all, in spite of its weight of 9. The third draw
        // therefore has nothing left to give and logs an error, until Clear resets the counts.
        List<BoardQuestRarityData> capped = [new(RarityType.Common, 2, 3), new(RarityType.Rare, 0, 9)];
        Assert.Equal([RarityType.Common, RarityType.Common], [roll.Draw(capped), roll.Draw(capped)]);
        roll.Draw(capped);
        Assert.Contains(game.LogLines, line => line.Contains("Wrong rarity selection 0", StringComparison.Ordinal));
        roll.Clear();
        Assert.Equal(RarityType.Common, roll.Draw(capped));
    }

    // Every quest can be built at every level: a rebuilt quest never has to keep its old text, and no rarity lacks demands or rewards.
    [Fact]
    public void The_authored_board_can_build_every_quest_at_every_level()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var config = Assets.Load<BountyBoardConfig>(BountyBoardConfig.Path);
        var levels = config.BoardLevelDataList;
        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(level => level.level));
        Assert.True(levels.Zip(levels.Skip(1)).All(pair => pair.First.questsForLevelUp < pair.Second.questsForLevelUp));
        // The caps of a level must add up to at least its number of quests, or the roll would run
        // dry before the board is full.
        Assert.All(levels, level => Assert.True(level.rarityDataList!.Sum(entry => entry.maxCount) >= level.totalMaxCount));
        // Strictly more titles than places: a full board of 10 needs at least 11, so that a
        // replaced quest can find a title not already in use.
        Assert.True(config.BountyBoardTextsDataList.DistinctBy(text => text.title).Count() > levels.Max(level => level.totalMaxCount));
        Assert.All(Enum.GetValues<RarityType>(), rarity =>
        {
            var values = config.RarityValuesDataList.Find(data => data.rarity == rarity)!;
            // The windows have room for parties of four.
            Assert.InRange(values.unitsCount, 1, 4);
            Assert.InRange(values.unitsSameRarityCount, 0, values.unitsCount);
            Assert.NotEmpty(config.RewardsOf(rarity));
        });
    }

    /// <summary>
    /// The unit count is taken from the demands, so the two always agree. The 26 hours are what the
    /// timer checks in the tests above rest on.
    /// </summary>
    private static string Record(int[] fractions, int rarity = 0) =>
        new BountyBoardQuestDataSaveContainer("#bounty_cat", "#bounty_cat_desc", (RarityType)rarity, fractions.Length, 1, [.. fractions],
            Duration: 26 * 3600, Reward: null, RewardConfigIndex: 0).ToJson();

    /// <summary>
    /// The texts go into the save as they are, without parsing, which is how a test can plant a
    /// broken record in a chosen slot.
    /// </summary>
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
