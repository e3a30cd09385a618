/*
 * Shows the accrued loot and pays it out as flying chips. Opening the popup draws the rewards once
 * into a list, updateView lays that list over reused cells, and collect pays the very same list,
 * so the player gets what was shown. After paying, collect restarts the timer, raises the
 * collection count and refreshes the camp, in that order. OnUpdate keeps the clock of elapsed time
 * current.
 */
namespace Zenvar.Game.Progression.Idle;

/// <summary>Lists what has accrued since the last collection, and pays it.</summary>
public sealed class IdleRewardsPopup : Popup
{
    private const int countedRows = 2;
    private const float cellSize = 144;

    private readonly Grid rewardsTr = new(5, new(cellSize + 8)) { CenterLastRow = true };
    private readonly List<RewardCell> rows = [];
    private readonly Label timerText = Kit.Caption("", 38), coinsPerHourText = Kit.Caption("", 42), expPerHourText = Kit.Caption("", 42);
    private readonly Button collectButton;
    /// <summary>
    /// No real time is -1, so the first update writes the text.
    /// </summary>
    private int shownSeconds = -1;

    public IdleRewardsPopup() => collectButton = Kit.Button("Collect", "#idle_collect", collect);

    public List<ItemCount> rewards { get; private set; } = [];

    protected override Node Build() => Kit.Dialog("#idle_title", onDismiss: Close,
    [
        Kit.Showcase(new Picture("quest_chests/Wood_open", 270), size: 290),
        Kit.TimerChip(timerText, width: 320),
        new Row(Kit.Amount("ui/coin", coinsPerHourText), Kit.Amount("ui/exp", expPerHourText)) { Spacing = 70 },
        Kit.Body("#idle_about", 34),
        Kit.Well(rewardsTr),
        collectButton,
    ]);

    protected override void OnEnable()
    {
        initRewards();
        updateView();
        // Undoes the lock that collect leaves on the button, since the popup is reused.
        collectButton.Interactable = true;
    }

    protected override void OnUpdate()
    {
        // The clock counts up. A timer that is not ticking is marked by int.MaxValue and shows as
        // a full 24:00:00.
        var seconds = IdleRewardsController.timer.ticking ? (int)(IdleRewardsController.ElapsedMinutes * 60) : int.MaxValue;
        if (seconds != shownSeconds)
            (shownSeconds, timerText.Text) =
                (seconds, seconds == int.MaxValue ? "24:00:00" : Tools.getTimeStrHMS(TimeSpan.FromSeconds(seconds)));
    }

    private void initRewards()
    {
        rewards = IdleLoot.For(IdleRewardsController.ElapsedMinutes);
        coinsPerHourText.Text = L.s("#per_hour", IdleRewardsController.coinsPerHour);
        expPerHourText.Text = L.s("#per_hour", IdleRewardsController.expPerHour);
    }

    private void updateView()
    {
        CustomDebug.Log("IdleRewardsPopup updateView");
        // Cells are added but not removed: after a list of ten, a list of four leaves six cells
        // hidden, ready for the next longer one.
        while (rows.Count < rewards.Count)
            rows.Add(rewardsTr.Add(new RewardCell(cellSize)));
        foreach (var (index, row) in rows.Index())
        {
            row.Active = index < rewards.Count && rewards[index].count > 0;
            if (!row.Active)
                continue;

            var (reward, isCounted) = (rewards[index], index < countedRows);
            // The first two rows are coins and experience and show their amounts in blue. The
            // others hold a single item, so they are green and have no number.
            row.ShowCount(reward.item.icon, isCounted ? reward.count : null, isCounted ? Tone.Blue : Tone.Green, "");
            CustomDebug.Log(reward.item.id);
        }

        // Hides the surrounding container when no row has anything to show.
        rewardsTr.Parent!.Active = rows.Exists(row => row.Active);
    }

    private void collect()
    {
        // With no whole coin to pay, the popup closes without restarting the timer, so the time
        // accrued so far is kept.
        if (rewards[0].count < 1)
        {
            hidePopup();
            return;
        }

        // Rewards and rows share their order, so each chip starts from its own cell; Zip stops at
        // the last reward and ignores spare rows.
        foreach (var (reward, row) in rewards.Zip(rows))
        {
            Chip.lastChipClaimString = "AFK reward";
            // Coins and experience travel as one chip carrying the whole amount; an extra item is
            // already a single piece.
            var item = reward.item.type is ItemType.Coin or ItemType.Exp ? reward.item.WithCount(reward.count) : reward.item;
            Chip.createAndClaimChip(item, UIController.instance.flyRewardsPanel, row.WorldCenter);
        }

        IdleRewardsController.timer.startTimer();
        hidePopup(.5f);
        var lesson = TutorialController.Instance.Tutorials.Find(sequence => sequence.Part == TutorialPart.IdleRewards);
        // Collecting also completes the idle lesson if it is unfinished, unless it is the tutorial
        // running at the moment.
        if (lesson is { IsFinish: false } && lesson != TutorialController.Tutorial)
            lesson.Finish(force: false);

        var idle = IdleRewardsController.instance;
        // Raised before the refresh below, which empties the pile only for a count above zero and
        // a timer that has just restarted.
        IdleRewardsController.collectedCount++;
        idle.updateViewRewardsChest();
        QuestController.Instance.MakeQuestStep(QuestActionType.GetAFKReward, 1);
        // The popup takes half a second to go, and a second press in that time would pay the list
        // again.
        collectButton.Interactable = false;
        // Adds the current stretch of play first, so that the total reported next includes it.
        idle.AddCollectPlayedTime();
        Report.Event(ZVConstants.OMBREL_AFK_REWARD_CLAIMED, IdleRewardsController.collectedCount, (int)idle.CollectPlayTimeInSeconds);
    }
}
