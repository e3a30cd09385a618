namespace Zenvar.Game.Shell.Frames;

/// <summary>
/// A full screen, of which one is shown at a time. Every switch to it disables and enables it, which is how it refreshes.
/// </summary>
public abstract class GameScreen(string? name = null) : Popup(name)
{
    /// <summary>The screen's button in the tab bar, if it has one.</summary>
    public Tab? tab => UIController.instance.tabs.TabOf(FrameKey);

    protected override bool HasShade => false;

    /// <summary>What a lesson's words keep clear of on this screen, beyond what its hand points at.</summary>
    public virtual IEnumerable<Node> LessonContent => [];

    /// <summary>
    /// The rest of the screen's controls, which a lesson's words keep clear of next. One of them may be the screen's
    /// <see cref="LessonSlot"/>.
    /// </summary>
    public virtual IEnumerable<Node> LessonControls => [];

    /// <summary>
    /// A part of the screen that a lesson's words may take when they find no room elsewhere and the lesson points at nothing in it:
    /// it steps aside while they stand over it.
    /// </summary>
    public virtual Node? LessonSlot => null;

    private static bool IsArenaBattle => BattleController.instance.battleType == BattleType.Arena;

    /// <summary>Switches to this screen under the cover, one tween update from now.</summary>
    public void showScreen()
    {
        UIController.instance.showHideSplash(showScreen_);
        SendScreenOpenAnalyticsEvent();
    }

    public void SendScreenOpenAnalyticsEvent()
    {
        if (this is GameUI)
            AnalyticsController.Instance.cannotProduceEnergyState = AnalyticsController.Instance.cannotProduceSourcesState = 0;

        Report.Screen(this switch
        {
            GameUI => FrameKey + (EquipmentController.isEqField ? " equip merge" : " main merge"),
            BattleUI when IsArenaBattle => "BattleArenaUI",
            _ => FrameKey,
        });
    }

    public void showScreen_()
    {
        var ui = UIController.instance;
        var isFighting = BattleUI.instance is { Active: true, Visible: true };
        if (FrameKey == ZVConstants.SCREEN_SHOP_POPUP && isFighting)
            return;

        if (this is CampaignUI && IsArenaBattle)
        {
            ui.showScreen(ZVConstants.SCREEN_ARENA_UI);
            return;
        }

        CustomDebug.Log("showScreen " + Name);
        if (this is not GameUI)
            EquipmentController.deactivateEqVars();
        if (this is not (GameUI or RoomUI))
            EventController.instance.LeaveField();
        var leavesBattle = BattleUI.instance.Active && this is not BattleUI;
        foreach (var other in ui.screens.Values.Where(screen => screen != this && screen.Active))
        {
            other.Active = false;
            BattleController.instance.FX.Clear();
        }

        Reactivate();
        if (this is BattleUI)
            EnterBattle();
        else if (leavesBattle)
            LeaveBattle();
        if (FrameKey == ZVConstants.SCREEN_SHOP_POPUP)
            Report.Event(ZVConstants.OMBREL_SHOP, 1, "MainMenu");

        if (this is GameUI or BattleUI)
            ui.hideTabs();
        else
            ui.showTabs();
        tab?.UpdateTabs();
        QuestController.Instance.UpdateQuestButton();
    }

    /// <summary>Slides the screen out of sight. It stays active, and slides in at its next showing.</summary>
    public void hideScreen()
    {
        CustomDebug.Log("hide screen");
        if (!Visible)
            return;

        tween.KillTweens(complete: true);
        tween.TweenY(HiddenY, SlideTime).Then(() =>
        {
            Visible = false;
            CustomDebug.Log("hide screen on complete");
        });
    }

    private static void EnterBattle()
    {
        SoundManager.Instance.MuteCurrentMusic(true);
        SoundManager.Instance.PlaySound(SoundsKeys.FightIntroSound);
    }

    private static void LeaveBattle()
    {
        SoundManager.Instance.StopSound(SoundsKeys.FightIntroSound);
        SoundManager.Instance.PlayMusic(SoundsKeys.MainMetaMusic);
        SoundManager.Instance.MuteCurrentMusic(false);

        if (BattleController.previousCancel || !BattleController.previousWin)
        {
            AdController.instance.ShowInterstitial(BattleController.previousCancel ? "battle_cancelled" : "battle_loose");
            return;
        }

        // The screen's activation may have opened a lesson already, and then this check opens none.
        TutorialController.Instance.CheckAll();
        if (!TutorialController.Instance.TutorialInQueueToShow && !TutorialController.IsBusy)
            AdController.instance.ShowInterstitial("battle_win");
    }

    private void Reactivate()
    {
        tween.KillTweens(complete: true);
        if (!Visible)
        {
            tween.Y = HiddenY;
            tween.TweenY(0, SlideTime);
        }

        (Visible, tween.InputEnabled) = (true, true);
        Active = false;
        Active = true;
    }
}
