/*
 * Shows the trail of tasks with the details of one selected task, and lets the player claim, go or
 * fight from there. The selection lives in the static HPEventTask.instance: OnEnable and Select
 * write it, while updateView and the click handlers read it through Selected. OnEnable settles the
 * panel, the selection, the timer and the points subscription before Refresh draws them, and
 * OnDisable ends the subscription. Refresh also scrolls the trail to the next task, whereas Select
 * only redraws, so a tap leaves the trail where the player had it.
 */
namespace Zenvar.Game.Live.HeroPath.Screens;

/// <summary>The map of the event's tasks, above the details of the selected one.</summary>
public sealed class HPEventTasksPopup : Popup
{
    private readonly Node panelFolder = new Node("Map").Sized(900, 800);
    private readonly Picture taskIconImage = new(size: 130);
    private readonly LocalizationText taskDescText = Kit.Heading("", 38).Sized(480, 100);
    private readonly Meter slider = new Meter().Sized(480, 56);
    private readonly RewardCell taskReward = new(150);
    private readonly Picture claimedGO = new("ui/check", 150);
    private readonly BadgeDot rewardButtonIndicator = new();
    private readonly Label timeLeft = Kit.Caption("", 32);
    private readonly KitButton claimButton, goButton, fightButton, rewardButton;
    private readonly TimerView countdown;

    public HPEventTasksPopup()
    {
        claimButton = Kit.Button("Claim", "#path_claim", claimClick);
        goButton = Kit.Button("Go", "#path_go", goClick, Tone.Blue);
        fightButton = Kit.Button("Fight", "#path_fight", fightClick, Tone.Red, "ui/sword");
        rewardButton = Kit.Button("Rewards", "#path_rewards", OnRewardButtonClick, Tone.Gold, "ui/gift").Sized(380, 132);
        rewardButton.Face.Add(rewardButtonIndicator);
        // Drives the label inside the timer chip; it sits in the same row but takes no room there.
        countdown = new(timeLeft) { IgnoreLayout = true };
    }

    public HPEventTasksPanel? Panel { get; private set; }

    /// <summary>
    /// Reading has a side effect: when nothing is selected, Next is stored as the selection, so
    /// later reads keep that task even if Next moves on.
    /// </summary>
    private static HPEventTask Selected => HPEventTask.instance ??= HPEventTask.Next;

    public void updateView()
    {
        var task = Selected;
        (taskIconImage.Art, taskDescText.Text) = (task.icon, L.s(task.desc));
        slider.Show(task.CurrentActionsCount, task.actionsCount);
        taskReward.ShowCount(HPEventController.ItemView.icon, task.rewardsCount, sign: "");
        (taskReward.Active, claimedGO.Active) = (!task.Claimed, task.Claimed);
        // At most one of the three buttons shows: Claim for a filled, unclaimed task, otherwise
        // Fight or Go by the task's kind while it is unfilled. A task both filled and claimed has
        // none, only the check in place of the reward.
        claimButton.Active = task.Filled && !task.Claimed;
        (goButton.Active, fightButton.Active) = (!task.Filled && !task.IsFight, !task.Filled && task.IsFight);
        claimButton.Interactable = fightButton.Interactable = task.Available;
        Panel?.updateView();

        // A fight one tap away has its scenery painted while the player reads the task.
        if (fightButton.Active && task.Available)
            BattleController.instance.BattleGo.Foresee(BattleEnvironments.For(BattleType.HPEvent));
    }

    protected override Node Build() => Kit.Dialog("#path_title", Close,
    [
        new Row(Kit.TimerChip(timeLeft), new CurrencyCounter(ItemType.HPEventPoints, new(280, 64)), countdown) { Spacing = 70 },
        panelFolder,
        Kit.Card(taskIconImage, Kit.Column(taskDescText, slider), taskReward, claimedGO),
        Kit.Row(rewardButton, claimButton, goButton, fightButton),
    ], width: 1000, Tone.Violet);

    protected override void OnEnable()
    {
        // The panel is kept between openings and rebuilt only when the controller holds another
        // config. On the first opening Panel is null, which also differs from a config.
        if (Panel?.Config != HPEventController.HPEventConfig)
        {
            // The old map has to go first, or the folder would hold two.
            Panel?.Destroy();
            Panel = panelFolder.Add(new HPEventTasksPanel(HPEventController.HPEventConfig, Select));
        }

        if (HPEventTask.instance is not { Available: true, Claimed: true })
            HPEventTask.instance = HPEventTask.Next;
        countdown.Setup(HPEventController.instance.timer);
        Currency.HPEventPoints.Changed += OnPointsChanged;
        // Comes last, because it draws the panel and the selection settled above.
        Refresh(scrollDelay: 0);
    }

    protected override void OnShown() => TutorialController.Instance.CheckAll();

    /// <summary>
    /// Pairs with the subscription in OnEnable; without it each reopening would add one more
    /// handler to the static currency.
    /// </summary>
    protected override void OnDisable() => Currency.HPEventPoints.Changed -= OnPointsChanged;

    private void OnPointsChanged(int before, int after) => UpdateRewardsIndicator();

    private void Refresh(float scrollDelay)
    {
        updateView();
        UpdateRewardsIndicator();
        // Relies on OnEnable having created the panel.
        Panel!.updateScrollPosition(scrollDelay);
    }

    private void Select(HPEventTask task)
    {
        HPEventTask.instance = task;
        updateView();
    }

    private void UpdateRewardsIndicator()
    {
        rewardButtonIndicator.Active = HPEventController.rewards.Exists(reward => reward.AvailableClaim);
        // Each call may start a new chain of hints, so the running one is stopped and the scale
        // restored first. Otherwise chains would overlap, or the button could stay enlarged once
        // nothing is left to claim.
        rewardButton.KillTweens();
        rewardButton.Scale = Vector2.One;
        if (rewardButtonIndicator.Active)
            HintAnimation(.2f, rewardButton);
    }

    /// <summary>
    /// One pulse grows the button in .2 seconds and bounces it back in .6, then books the next with
    /// a delay of 3 seconds, long after the bounce has ended. The chain stops once the popup is
    /// inactive, and the Refresh in OnEnable starts it again if a reward still waits.
    /// </summary>
    private void HintAnimation(float delay, Node target) => target.TweenScale(1.3f, .2f).Delayed(delay).Then(() =>
    {
        target.TweenScale(1, .6f).Eased(Ease.OutBounce);
        if (Active)
            HintAnimation(3, target);
    });

    private void OnRewardButtonClick() => UIController.instance.ShowPopup<HPEventRewardsPopup>();

    private void claimClick()
    {
        Selected.Claim(taskReward.WorldCenter);
        // The details are redrawn at once, but the trail waits .7 seconds before it moves to the
        // next task.
        Refresh(scrollDelay: .7f);
    }

    private void goClick()
    {
        // The selection is static, so Selected can still be read after the popup has closed.
        Close();
        QuestController.Instance.MoveTo(Selected.moveToType);
        Selected.Track("event_point_started");
    }

    private void fightClick()
    {
        Close();
        BattleController.instance.startFormation(BattleType.HPEvent);
        Selected.Track("event_point_started");
    }
}
