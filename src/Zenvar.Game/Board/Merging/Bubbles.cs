/*
 * Carries a bubble from its countdown to one of two ends. updateBubbleView starts CountDown, which
 * checks the wall clock once a second and, when time is up, removes the bubble after making a coin
 * chip for its cell. Buying goes through bubbleBreakBuy to bubbleBreak, which stops the countdown
 * and leaves the chip on the board as an ordinary one.
 */
namespace Zenvar.Game.Board.Merging;

/// <summary>A bubble's minute on the board: it is broken for gems or an ad, or it turns into coins.</summary>
public static class Bubbles
{
    public const int LifeSeconds = 60;

    private const string consolation = "Coin_3";

    extension(Chip chip)
    {
        /// <summary>By the wall clock; it goes below 0 while an ad holds the bubble.</summary>
        public double bubbleSecondsLeft => chip.IsBubble ? LifeSeconds - (Clock.UtcNow - chip.bubbleCreatedTime).TotalSeconds : 0;

        public void updateBubbleView()
        {
            chip.UpdateView();
            // Two countdowns on one chip would each pay out coins, so the old one stops before a
            // new one starts.
            chip.BubbleCountdown?.Stop();
            chip.BubbleCountdown = chip.StartRoutine(CountDown(chip));
        }

        public void bubbleBreakBuy()
        {
            // The bubble test comes first, so a chip that is already out of its bubble costs no
            // gems.
            if (!chip.IsBubble || !Currency.gems.SpendOrShop(chip.bubblePrice, "BubbleBreak", "MergeField"))
                return;

            // Reported before the break, because bubbleSecondsLeft drops to 0 once IsBubble is
            // cleared. With 45 seconds left this sends 15.
            Report.Event("bubbles_taken", (int)(LifeSeconds - chip.bubbleSecondsLeft),
                new { item_name = chip.item.title, type = "hard_currency" });
            chip.bubbleBreak();
        }

        public void bubbleBreak()
        {
            if (!chip.IsBubble)
                return;

            (chip.IsBubble, chip.isBubbleAd) = (false, false);
            // A countdown left running would now read 0 seconds left and turn the freed chip into
            // coins.
            chip.BubbleCountdown?.Stop();
            chip.UpdateView();
            chip.Burst(BoardEffects.Splash);
            GameUI.instance.updateView();
            FieldController.searchHint(chip, fromCreate: true, fromMove: false);
            AnalyticsController.CurrentProduceCount++;
            chip.ReportToTasks(gained: true);
            QuestController.Instance.MakeQuestStep(QuestActionType.BreakChipBubble, 1);
        }
    }

    private static IEnumerable<Wait> CountDown(Chip bubble)
    {
        while (bubble.bubbleSecondsLeft > 0 || (bubble.IsSelected && AdController.giveReward is not null && AdController.IsShowing))
        {
            bubble.UpdatePanel();
            yield return Wait.RealSeconds(1);
        }

        // During this extra frame bubbleBreak can still stop the routine and save the chip.
        yield return Wait.NextFrame;
        bubble.Burst(BoardEffects.Splash);
        if (ItemsController.itemCollection.TryGetValue(consolation, out var item) && Chip.create(item, bubble.CellId) is { } coins)
        {
            FieldController.searchHint(coins, fromCreate: true, fromMove: false);
            coins.jump(coins.WorldPosition);
        }

        bubble.remove(needSearchHint: true);
    }
}
