/*
 * Leads from a fought battle to its popup, and from there to the next screen. Route first has the
 * likely backdrops painted, then branches by battle type: the campaign returns to its map, the
 * arena shows its combat results, and the event goes back to its tasks. It relies on the battle
 * type still being set, so it runs within the ending's steps.
 */
namespace Zenvar.Game.Battle.Flow;

/// <summary>Where the result of each kind of battle leads.</summary>
internal static class BattleResults
{
    private static UIController UI => UIController.instance;

    public static void Route(BattleType type, bool win)
    {
        ForeseeWayOn(type);
        switch (type)
        {
            case BattleType.Arena: EndBattleArena(win); break;
            case BattleType.HPEvent: EndBattleHPEvent(win); break;
            default: EndBattleDefault(win); break;
        }
    }

    public static void ReturnToEventTasks()
    {
        // The screen comes first and the tasks popup opens on top of it; if no such popup is
        // registered, the player just stays on the campaign screen.
        UI.showScreen(nameof(CampaignUI));
        UI.popups.GetValueOrDefault(ZVConstants.HP_EVENT_TASKS_POPUP)?.ShowPopupImmediately();
    }

    /// <summary>Has where the result leads painted ahead while its popup shows: the fight's figures have since filled the cache.</summary>
    private static void ForeseeWayOn(BattleType type)
    {
        if (type == BattleType.Arena)
        {
            ArenaUI.ForeseeBackdrop();
            return;
        }

        // The event's way back shows both the tasks popup and the campaign screen, so this case
        // goes on to the line below.
        if (type == BattleType.HPEvent)
            HPEventTasksPanel.ForeseeBackdrop(HPEventController.HPEventConfig);
        CampaignUI.ForeseeHome();
    }

    private static void EndBattleDefault(bool win)
    {
        if (win)
        {
            UI.popups[nameof(BattleWinPopup)].showPopupWithCallback(() =>
            {
                if (UI.popups[nameof(LosePopup)].IsOpen)
                    UI.HidePopup<LosePopup>();
                UI.showScreen(nameof(CampaignUI));
            });
        }
        else
        {
            UI.ShowPopup<LosePopup>();
            // Raised by a campaign defeat only; an event defeat shows the same popup without it.
            TutorialController.BattleLose = true;
        }

        PlayVerdict(win);
    }

    private static void EndBattleArena(bool win)
    {
        // The result is booked before the popup that presents it is asked for.
        ArenaController.Instance.FinishFight(win);
        UI.showPopup(ZVConstants.ARENA_COMBAT_RESULTS_POPUP);
    }

    private static void EndBattleHPEvent(bool win)
    {
        if (win)
        {
            var popup = UI.popups[ZVConstants.HP_EVENT_BATTLE_WIN_POPUP];
            popup.showPopupWithCallback(() =>
            {
                popup.hidePopup();
                ReturnToEventTasks();
            });
        }
        else
        {
            UI.ShowPopup<LosePopup>(ReturnToEventTasksAfter);
        }

        PlayVerdict(win);
        HPEventController.instance.FinishFight(win);
    }

    private static void ReturnToEventTasksAfter(Popup popup)
    {
        // The campaign shows LosePopup too, so the handler removes itself at the first hide.
        // Otherwise closing the popup after a later campaign defeat would also lead to the event's
        // tasks. A named local function lets the same handler be unsubscribed.
        popup.OnHide += OnHidden;

        void OnHidden()
        {
            popup.OnHide -= OnHidden;
            ReturnToEventTasks();
        }
    }

    private static void PlayVerdict(bool win) => SoundManager.Instance.PlaySound(win ? SoundsKeys.Victory : SoundsKeys.Defeat);
}
