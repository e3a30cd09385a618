using System.Globalization;

namespace Zenvar.Game.Progression.Quests;

/// <summary>Owns all quests, and is the one intake of the player's actions for them and for the hero's path.</summary>
public sealed class QuestController : Node
{
    private readonly QuestConfig config;
    private readonly QuestButton button;
    private bool _questAvailabilityChecked;
    private (int Count, bool HasChests) shownOnButton = (-1, false);

    public QuestController(QuestConfig config, QuestButton button)
    {
        (this.config, this.button) = (config, button);
        Daily = new QuestPeriod(RegularQuestType.Daily, config.DailyQuestList, config.DailyChests);
        Weekly = new QuestPeriod(RegularQuestType.Weekly, config.WeeklyQuestList, config.WeeklyChests);
        Chains = new QuestChains(config, OnChainQuestLoaded);
        Popup = new QuestsPopup(Daily, Weekly);
    }

    public static QuestController Instance => MainScene.Get<QuestController>();

    public QuestPeriod Daily { get; }

    public QuestPeriod Weekly { get; }

    public QuestChains Chains { get; }

    public QuestsPopup Popup { get; }

    /// <summary>The campaign quests loaded at the start, the daily ones, the weekly ones, then the campaign quests loaded since.</summary>
    public List<QuestData> AllQuestList { get; } = [];

    /// <summary>What the quest button's dot says: the number of claimable quests, else "!" for a ready chest, else nothing.</summary>
    public string QuestCountText { get; private set; } = "";

    /// <summary>What the <see cref="QuestChestRewardPopup"/> shows and pays.</summary>
    public List<Reward> currentRewardItemsList { get; } = [];

    /// <summary>A campaign quest's done event waits for the publisher's SDK.</summary>
    public bool questDoneCheckNeeded { get; set; }

    public QuestPeriod PeriodOf(RegularQuestType type) => type == RegularQuestType.Daily ? Daily : Weekly;

    /// <param name="questActionType">What the player did.</param>
    /// <param name="customValue">1 for a single action, else the amount.</param>
    /// <param name="fraction">The faction, for the actions that concern one.</param>
    public void MakeQuestStep(QuestActionType questActionType, int customValue, Fraction? fraction = null)
    {
        if (config.QuestsDisabled)
            return;

        foreach (var quest in AllQuestList.FindAll(quest => quest.ActionType == questActionType))
            quest.MakeStep(customValue, fraction);
        UpdateQuestInfoCount();
        HPEventController.instance.checkTasks(questActionType, customValue, fraction);
    }

    /// <summary>The intake for <see cref="QuestActionType.AcquireItem"/>.</summary>
    public void CheckItemCondition(Item item)
    {
        if (config.QuestsDisabled)
            return;

        foreach (var quest in Chains.CampaignQuestList.Where(quest => quest.ActionType == QuestActionType.AcquireItem))
            quest.CheckItemCondition(item);
        UpdateQuestInfoCount();
    }

    public void CheckQuestsLockState()
    {
        foreach (var quest in AllQuestList.OfType<RegularQuestData>())
            quest.CheckAndSetUnlock();
    }

    public void RefreshDailyQuests() => Refresh(Daily);

    public void RefreshWeeklyQuests() => Refresh(Weekly);

    public void AddQuestEnergy(int value, RegularQuestType type)
    {
        var period = PeriodOf(type);
        period.QuestEnergy = Math.Min(period.QuestEnergy + value, QuestPeriod.MaxEnergy);
        Popup.UpdateRewardEnergyView(refreshChests: false);
        UpdateQuestInfoCount();
    }

    /// <summary>
    /// Shows what a chest holds, under the opened picture of the chest that was tapped (<paramref name="chestArt"/> is the
    /// closed one). <paramref name="onGranted"/> runs once the player has collected it, and not before.
    /// </summary>
    public void ShowChestReward(IEnumerable<Reward> rewards, Action onGranted, string chestArt)
    {
        currentRewardItemsList.Clear();
        currentRewardItemsList.AddRange(rewards);
        UIController.instance.ShowPopup<QuestChestRewardPopup>(popup => (popup.OnGranted, popup.ChestArt) = (onGranted, chestArt));
    }

    public void UpdateQuestButton() => UpdateQuestInfoCount();

    public void UpdateQuestInfoCount()
    {
        var waiting = (Count: AllQuestList.Count(static quest => quest.IsClaimable), HasChests: Popup.HasChests());
        if (waiting == shownOnButton)
            return;

        shownOnButton = waiting;
        QuestCountText = DotText(waiting.Count, waiting.HasChests);
        button.Dot.Show(QuestCountText);
        Badge.updateView(false, BadgeType.CampaignButton);
    }

    public void MoveTo(MoveToType moveToType)
    {
        // The queue must learn that the popup is gone, or it would bring it back after the next one.
        UIController.instance.ClosePopup(Popup);
        Popup.Active = false;
        switch (moveToType)
        {
            case MoveToType.ToBattle:
                BattleController.instance.startFormation(BattleType.Default);
                break;
            case MoveToType.ToArenaUI when ArenaController.Instance.TryEnter():
                UIController.instance.showScreen(ZVConstants.SCREEN_ARENA_UI);
                break;
            case MoveToType.ToEquipmentUI when !EquipmentButtonBadge.instance.IsLocked:
                EquipmentController.activateEqVars();
                break;
            case MoveToType.ToGameUI or MoveToType.ToEquipmentUI:
                UIController.instance.showScreen("GameUI");
                break;
            case MoveToType.ToIdleReward:
                UIController.instance.showPopup(ZVConstants.IDLE_REWARDS_POPUP);
                break;
        }
    }

    internal static string DotText(int claimable, bool hasChests) =>
        claimable > 0 ? claimable.ToString(CultureInfo.InvariantCulture) : hasChests ? "!" : "";

    protected override void OnStart()
    {
        LogStartStep(1);
        if (config.QuestsDisabled)
            return;

        LogStartStep(2);
        Daily.Quests.ForEach(quest => quest.Initialize());
        LogStartStep(3);
        Weekly.Quests.ForEach(quest => quest.Initialize());
        LogStartStep(4);
        Chains.Load();
        AllQuestList.AddRange([.. Daily.Quests, .. Weekly.Quests]);
        LogStartStep(5);
        Daily.StartTimer(RefreshDailyQuests);
        Weekly.StartTimer(RefreshWeeklyQuests);
        LogStartStep(6);
        Popup.UpdateRewardEnergyView(refreshChests: false);
        UpdateQuestInfoCount();
        LocalizationManager.Instance.LanguageChanged += OnLanguageChanged;
        LogStartStep(7);
    }

    protected override void OnUpdate()
    {
        Daily.Timer.updateTimer();
        Weekly.Timer.updateTimer();
        if (OmbrelSdk.Instance.IsInitialized)
            SendDeferredEvents();
    }

    protected override void OnFocus(bool focused) => FoldPlayTimes(isLeaving: !focused);

    protected override void OnPause(bool paused) => FoldPlayTimes(isLeaving: paused);

    protected override void OnQuit()
    {
        Popup.LandEnergyPieces();
        FoldPlayTimes(isLeaving: true);
    }

    protected override void OnDestroy() => LocalizationManager.Instance.LanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged() => AllQuestList.ForEach(quest => quest.RefreshLocalizedTexts());

    private void OnChainQuestLoaded(CampaignQuestData quest)
    {
        AllQuestList.Add(quest);
        Popup.UpdateCampaignQuestOrderInTab();
    }

    private void Refresh(QuestPeriod period)
    {
        // Energy still in the air was earned in the period that ends.
        Popup.LandEnergyPieces();
        period.IterationNumber++;
        period.Quests.ForEach(quest => quest.RefreshState());
        period.Timer.init(true);
        period.QuestEnergy = 0;
        Popup.UpdateRewardEnergyView(refreshChests: true);
        Popup.UpdateRegularQuestOrderInTab(period.Type);
        UpdateQuestInfoCount();
        period.SessionCount = 1;
    }

    private void SendDeferredEvents()
    {
        if (!_questAvailabilityChecked)
            AllQuestList.FindAll(static quest => quest.availabilityTrackNeeded).ForEach(static quest => quest.SendAvailabilityEvent());
        if (questDoneCheckNeeded)
            Chains.CampaignQuestList.FindAll(static quest => quest.doneTrackNeeded).ForEach(static quest => quest.SendDoneEvent());
        (_questAvailabilityChecked, questDoneCheckNeeded) = (true, false);
    }

    private void FoldPlayTimes(bool isLeaving)
    {
        if (!isLeaving)
            return;

        foreach (var quest in AllQuestList)
        {
            quest.AvailablePlayTime.Fold();
            quest.DonePlayTime.Fold();
        }
    }

    private void LogStartStep(int step) => Log.Info(FormattableString.Invariant($"__Time: {Time.Real} {Name} Start {step}"));
}
