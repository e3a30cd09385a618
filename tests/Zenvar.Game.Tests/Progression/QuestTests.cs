/*
 * The quests are tested here through the running game: steps are fed to QuestController or to a
 * quest itself, rewards are claimed by tapping in the quests popup, and counts, states, energy and
 * reports are then compared. Most tests begin with StartAtHome, and Quest and Claim address a
 * quest by its short id. Several tests restart the game or skip days midway to see that progress
 * is kept, that periods renew and that a reward pays once. The last two tests of the class check
 * the quest config itself rather than play.
 */
using Zenvar.Game.Tests.Economy;

namespace Zenvar.Game.Tests.Progression;

public sealed class QuestTests : EconomyTest
{
    /// <summary>
    /// Read afresh on each use, so that after a restart the tests do not hold on to a controller of
    /// the game before it.
    /// </summary>
    private static QuestController Quests => QuestController.Instance;

    [Fact]
    public void A_regular_quest_stops_at_its_target_while_a_chain_carries_the_surplus_on()
    {
        StartAtHome(Player());
        Quests.MakeQuestStep(QuestActionType.MergeUnits, 45);
        // The same 45 merges count for both quests: the daily one is cut off at its target of 30,
        // while the chain's first link keeps the 15 or more beyond its own target for the links
        // after it.
        Assert.Equal((30, 45), (Quest("Daily_2").CurrentActionsCount, Quest("Campaign_3_1").CurrentActionsCount));

        Game.Tap("Quests");
        Game.Tap("ChainsTab");
        Claim("Campaign_3_1");
        Claim("Campaign_3_2");
        Game.Restart();
        // Claiming the first two links hands the full 45 on to the third, which is still Active
        // because its target is higher. The restart before this shows that the carried count is
        // saved.
        Assert.Equal((45, QuestState.Active), (Quest("Campaign_3_3").CurrentActionsCount, Quest("Campaign_3_3").State));
    }

    [Fact]
    public void A_long_quest_reports_its_progress_by_quarters()
    {
        StartAtHome(Player());
        for (var i = 0; i < 40; i++)
            Quest("Daily_1").MakeStep(1, null);
        // The steps come one at a time, so a report for each of them would give 40 instead of 4.
        // The quest is done within the 40 steps and must say so only once.
        Assert.Equal((4, 1), (Reports.Count(name => name == "quest_progress"), Reports.Count(name => name == "quest_done")));
    }

    [Fact]
    public void A_factions_quest_adds_up_its_own_units_alone()
    {
        StartAtHome(Player());
        foreach (var faction in new[] { "1", "2", "1" })
            Quests.MakeQuestStep(QuestActionType.SummonFractionUnit, 1, Assets.Find<Fraction>(faction));
        // Three steps were made and one was for faction 2, so a quest that ignored the faction
        // would show 3.
        Assert.Equal(2, Quest("Campaign_8_1").CurrentActionsCount);
    }

    [Fact]
    public void Loading_proves_one_step_at_most_and_a_missing_reward_is_no_error()
    {
        StartAtHome(Player());
        var quest = new CampaignQuestData
        {
            Id = "Twice",
            Description = "#quest_stage",
            ActionType = QuestActionType.CompleteCampaignStage,
            ActionsCount = 2,
        };
        // This quest is built by hand and belongs to no period or chain, so it must be initialized
        // here before it can count.
        quest.Initialize();
        quest.CheckAccomplishment();
        quest.CheckAccomplishment();
        // The stage counts as proven both times, but a second check must not add a second step, or
        // a quest for two stages would finish on the strength of one.
        Assert.Equal(1, quest.CurrentActionsCount);

        quest.MakeStep(1, null);
        // The step above brings the count to 2 of 2. No reward was set on the quest, and claiming
        // must still run through to its report.
        quest.Complete();
        Assert.Contains("quest_reward_claimed", Reports);
    }

    [Theory]
    [InlineData("close", 15)]
    [InlineData("quit", 15)]
    [InlineData("midnight", 0)]
    public void Energy_in_flight_goes_to_the_period_that_earned_it(string interruption, int energy)
    {
        StartAtHome(Player());
        Quests.MakeQuestStep(QuestActionType.SummonUnits, 40);
        Game.Tap("Quests");
        Claim("Daily_1");
        // Right after the claim the full 15 must not have arrived yet, otherwise the interruption
        // below would come too late to test anything.
        Assert.InRange(Quests.Daily.QuestEnergy, 0, 14);
        // Closing and quitting cut the flight short within the same day, so the 15 must still be
        // credited. Skipping a day starts a new period, whose energy has to stay at 0 rather than
        // receive what yesterday's quest earned.
        if (interruption == "close")
            Quests.Popup.hidePopup();
        else if (interruption == "quit")
            Game.Restart();
        else
            Game.Skip(TimeSpan.FromDays(1));
        Game.Wait(3);
        Assert.Equal(energy, Quests.Daily.QuestEnergy);
    }

    /// <summary>The energy of a claimed quest flies to its emblem past the count below it, which stays in sight all the way.</summary>
    [Fact]
    public void Energy_pieces_fly_to_their_emblem_over_none_of_its_count()
    {
        StartAtHome(Player());
        Quests.MakeQuestStep(QuestActionType.SummonUnits, 40);
        Game.Tap("Quests");
        Claim("Daily_1");
        var count = Game.Shown<Label>().Single(label => label.Name == "Energy" && label.IsWithin(Quests.Popup));
        var seen = 0;
        // The limit of 300 frames keeps a piece that never lands from hanging the test; the energy
        // check at the end would then tell.
        for (var frame = 0; frame < 300 && Game.Shown<QuestRewardPieceFly>().Any(); frame++)
        {
            foreach (var piece in Game.Shown<QuestRewardPieceFly>())
            {
                seen++;
                // The test compares with the drawn ink of the count, not its box, and lets a piece
                // graze it: an overlap of 5 by 1 passes, one of 3 by 3 fails.
                Assert.DoesNotContain(count.WorldInk(), ink => SKRect.Intersect(ink, piece.WorldBounds) is { Width: > 2, Height: > 2 });
            }

            Game.Frames();
        }

        // If nothing flew, the loop above would have compared nothing and passed.
        Assert.True(seen > 0, "No energy flew");
        Assert.Equal(15, Quests.Daily.QuestEnergy);
    }

    [Fact]
    public void A_double_click_on_claim_claims_one_quest_though_the_next_slides_under_the_pointer()
    {
        StartAtHome(Player());
        Quests.MakeQuestStep(QuestActionType.SummonUnits, 40);
        Quests.MakeQuestStep(QuestActionType.MergeUnits, 45);
        Game.Tap("Quests");
        // The popup must have stopped moving before the point is taken, since the taps below reuse
        // these fixed coordinates instead of looking the button up again.
        Game.WaitUntil(() => Game.IsSettled && Game.FindPressable("Quests_Daily_1/Claim") is not null);
        var point = Game.FindPressable("Quests_Daily_1/Claim")!.WorldCenter;

        Game.TapAt(point);
        Game.TapAt(point);

        // Daily_2 is claimable too, so a second tap that got through to it would show here as
        // Completed.
        Assert.Equal((QuestState.Completed, QuestState.RewardAvailable), (Quest("Daily_1").State, Quest("Daily_2").State));
        Game.Wait(.6f);
        // This proves that the list has moved up, so that the next tap at the same point really
        // aims at the second quest. Without it, the last assertion could fail for the wrong
        // reason.
        Assert.True(
            Game.Stage.Input.NodeAt(point)?.IsWithin(Game.FindAll("Quests_Daily_2/Claim").Single()),
            "the next claim has come under the pointer");
        Game.TapAt(point);
        // The guard against double clicks has to be over by now: a deliberate tap .6 seconds later
        // must claim.
        Assert.Equal(QuestState.Completed, Quest("Daily_2").State);
    }

    [Fact]
    public void A_chest_keeps_until_collected_and_then_pays_once()
    {
        StartAtHome(Player().With("CHAPTER_STAGE", 1).With("QUEST_ENERGY_DAILY", 20).With("101_RewardIndex_0", 99));
        Assert.Equal("!", Quests.QuestCountText);
        Game.Tap("Quests");
        Game.Tap("Chest1");
        // The chest is opened but not collected when the game restarts, so it must still be there
        // to open again.
        Game.Restart();
        Game.Tap("Quests");
        Game.Tap("Chest1");
        var pictures = MainScene.Get<QuestChestRewardPopup>().Descendants().OfType<Picture>().Select(picture => picture.Art);
        Assert.Contains(Quests.Daily.Chests[0].Icon + "_open", pictures);
        // Worked out before collecting, from the reward the popup is offering, because the coins
        // change with the tap.
        var expected = Coins + Quests.currentRewardItemsList[0].Count;
        Game.Tap("Collect");
        // Completes the popup a second time, past its button. A double payment would leave the
        // coins above the expected sum.
        MainScene.Get<QuestChestRewardPopup>().completeClick();
        Game.Wait(4);
        Assert.Equal((expected, true), (Coins, Quests.Daily.Chests[0].Received));
        Assert.Equal(("", nameof(QuestsPopup)), (Quests.QuestCountText, Game.Popup));
    }

    [Fact]
    public void Tabs_obey_after_a_tap_on_a_locked_chest_and_go_leaves_the_popup_for_good()
    {
        StartAtHome(Player());
        Game.Tap("Quests");
        Game.Tap("DailyTab");
        Game.Tap("Chest3");
        Game.Tap("WeeklyTab");
        // Tabs are told apart by number, and the weekly one is 2. A tap on the locked chest that
        // left the popup blocked would keep the number of the daily tab.
        Assert.Equal(2, Quests.Popup.TabNumber);

        Game.Tap("Quests_Weekly_1/Go");
        Game.Wait(1);
        // The second of waiting gives a popup that was only pushed aside the time to come back.
        Assert.Equal(("GameUI", null), (Game.Screen, UIController.instance.GetActivePopup()));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(30, true)]
    public void Go_to_the_forge_leads_to_the_board_and_onto_the_forge_once_it_is_open(int level, bool isForgeOpen)
    {
        Start(Saves.AtLevel(level));
        UIController.instance.showScreen(nameof(CampaignUI));
        Game.Wait(1);
        // Called on the quest directly, so the quest need not be shown in the popup. Starting from
        // the campaign screen makes the change to the board visible at both levels.
        Quests.AllQuestList.First(quest => quest.MoveToType == MoveToType.ToEquipmentUI).MoveTo();
        Game.Wait(1);
        Assert.Equal((nameof(GameUI), isForgeOpen), (Game.Screen, EquipmentController.isEqField));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Over_eight_days_all_renews_once_a_period_and_pays_once(bool restarts)
    {
        StartAtHome(Player().With("INSTALL_DATE", "20-02-2026 09:00:00"));
        Game.Skip(TimeSpan.FromHours(1));
        // The length of the bonus calendar is read from the config, so the expected days below
        // follow it when it changes.
        var calendar = Assets.Load<DailyBonusConfig>(DailyBonusConfig.Path).Days.Count;
        for (var day = 0; day < 8; day++)
        {
            Game.Wait(1);
            Game.DismissPopups();
            var bonus = DailyBonusController.Instance;
            // Day 6 still belongs to week 0 and day 7 opens week 1, which is why the loop runs for
            // eight days. Energy is back at 0 each morning although the day before ended with 15.
            Assert.Equal((day, day / 7, 0), (Quests.Daily.IterationNumber, Quests.Weekly.IterationNumber, Quests.Daily.QuestEnergy));
            // Days and rounds count from 1. With a calendar of 7 days, day 6 would be day 7 of
            // round 1 and day 7 would be day 1 of round 2.
            Assert.Equal((day % calendar + 1, day / calendar + 1), (bonus.CurrentDay, bonus.DailyBonusIteration));

            var claims = new List<string>();
            // The handler is never removed, but it writes to the list of its own day, so handlers
            // left from earlier days do not disturb the comparison below.
            OmbrelSdk.Instance.Events.Tracked += report => claims.Add(report.Name);
            Quests.MakeQuestStep(QuestActionType.FightInCampaign, 3);
            Game.Tap("Quests");
            Claim("Daily_3");
            // Claims the same quest again without the button; the energy of 15 and the single
            // report below would both give a second payment away.
            Quest("Daily_3").Complete();
            Game.DismissPopups();
            Game.Tap("DailyBonus");
            Game.Tap("Claim");
            // Likewise a second claim of today's bonus, straight on its tile. CurrentDay starts at
            // 1, hence the minus one.
            MainScene.Get<DailyBonusPopup>().Days[bonus.CurrentDay - 1].TakeRewardClick();
            Game.Wait(3);
            Assert.Equal(15, Quests.Daily.QuestEnergy);
            Assert.Equal(["quest_reward_claimed", "daily_bonus_claimed"],
                claims.Where(name => name.EndsWith("_claimed", StringComparison.Ordinal)));

            if (restarts)
                Game.RestartAfter(TimeSpan.FromDays(1));
            else
                Game.Skip(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void The_quests_fill_both_bars_and_their_chains_have_no_gaps()
    {
        StartAtHome(Player());
        // At the start the active quests of a period must together be worth at least 100 energy,
        // and no more than 200.
        Assert.All([Quests.Daily, Quests.Weekly], period => Assert.InRange(
            period.Quests.Where(quest => quest.State == QuestState.Active).Sum(quest => quest.RewardEnergyValue), 100, 200));
        var config = Assets.Load<QuestConfig>(QuestConfig.Path);
        var ids = config.AllCampaignQuestList.Select(quest => quest.Id).ToHashSet();
        // Walks each chain from position 1 and stops at the first id that is missing. With links
        // 1, 2 and 4, the fourth is never reached and is left over below. No chain can be longer
        // than the number of ids, so that bound is enough.
        var reachable = Enumerable.Range(1, config.QuestChainsCount).SelectMany(chain =>
            Enumerable.Range(1, ids.Count).Select(position => QuestIdGroup.IdOf(chain, position)).TakeWhile(ids.Contains));
        // Ids left over lie behind a gap or in a chain numbered above QuestChainsCount.
        Assert.Empty(ids.Except(reachable));
    }

    /// <summary>
    /// A reward view says "x" and its count: a currency given as chips of a larger coin or flask would pay more than it says.
    /// </summary>
    [Fact]
    public void Every_quest_and_chest_reward_pays_what_its_count_says()
    {
        StartAtHome(Player());
        var config = Assets.Load<QuestConfig>(QuestConfig.Path);
        // Takes in everything a chest's slots could give, not only what one opening would draw.
        var rewards = config.DailyChests.Concat(config.WeeklyChests)
            .SelectMany(chest => chest.RewardChestConfig.RewardSlotList.SelectMany(slot => slot.rewardsList))
            .Concat(config.AllCampaignQuestList.SelectMany(quest => quest.Rewards));
        // An item reward pays its count times the chip's own count: 3 chips of a coin worth 2
        // would show "x3" and pay 6. So currency chips given here must be worth exactly 1.
        Assert.DoesNotContain(rewards, reward =>
            reward is { Type: RewardType.Item, HeroData: null, HeroChestConfig: null }
            && reward.Item.type.GetCategory() == ItemCategory.Currency && reward.Item.count != 1);
    }

    /// <summary>
    /// Single makes a missing or doubled id fail at once.
    /// </summary>
    private static QuestData Quest(string id) => Quests.AllQuestList.Single(quest => quest.Id == "Quests_" + id);

    /// <summary>
    /// The quests popup must be open on the tab that lists the quest, since this taps the button in
    /// its row.
    /// </summary>
    private void Claim(string id) => Game.Tap($"Quests_{id}/Claim");

    /// <summary>
    /// Start leaves the game on a screen with a Back button, and the tests here want to begin
    /// behind it, where the Quests button is.
    /// </summary>
    private void StartAtHome(Save save)
    {
        Start(save);
        Game.Tap("Back");
    }
}
