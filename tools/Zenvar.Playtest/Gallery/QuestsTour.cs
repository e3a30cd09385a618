/*
 * Pictures the daily, weekly and campaign quests, then the daily bonus and the VIP popup, all from
 * one prepared save. The order matters: quest progress is made before the list opens, so that
 * there is something to claim.
 */
namespace Zenvar.Playtest.Gallery;

internal sealed class QuestsTour : ITour
{
    public void Walk(Album album)
    {
        var game = album.Start(Saves.AtLevel(8)
            .With("INSTALL_DATE", "20-02-2026 09:00:00")
            .With("QUEST_ENERGY_DAILY", 30)
            .With("QReward_101", 1)
            .With("DAILY_BONUS_FIRST_LAUNCH", 1)
            .With("DAILY_BONUS_CURRENT_DAY", 3)
            .With("DAILY_BONUS_1_RECEIVED", 1));
        // These calls count as 44 summons, 31 merges and 8 defeats without any being played, and
        // must come before Claim is tapped.
        QuestController.Instance.MakeQuestStep(QuestActionType.SummonUnits, 44);
        QuestController.Instance.MakeQuestStep(QuestActionType.MergeUnits, 31);
        QuestController.Instance.MakeQuestStep(QuestActionType.DefeatUnits, 8);
        album.Snap("quests_buttons");
        game.Tap("Quests");
        game.Tap("Claim");
        album.Snap("quests_claim", after: .25f);
        game.Wait(2);
        game.Tap("Chest4");
        album.Snap("quests_daily");
        game.Press(Key.Escape);
        game.Tap("Chest2");
        album.Snap("quests_chest");
        game.Tap("Collect");
        game.Wait(2);
        game.Tap("WeeklyTab");
        game.Scroll("List", 2000);
        game.Tap("Chest5");
        album.Snap("quests_weekly");
        game.Tap("ChainsTab");
        album.Snap("quests_campaign");
        game.DismissPopups();
        game.Tap("DailyBonus");
        album.Snap("daily_bonus");
        game.DismissPopups();
        game.Tap("Vip");
        album.Snap("vip");
    }
}
