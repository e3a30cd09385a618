namespace Zenvar.Game.Live.Tournaments;

/// <summary>Opens the tournament's popups when nothing else has the player's attention.</summary>
internal sealed class TournamentDisplays(TournamentsController service)
{
    private Routine? prizes;

    // These popups lead to the board or send chips there, so none opens over a battle.
    private static bool IsFree => UIController.instance is { IsInitialized: true, HasActivePopup: false, CurrentScreen: not BattleUI }
        && !TutorialController.IsShowing;

    public IEnumerable<Wait> Info()
    {
        yield return Wait.Seconds(.5f);
        yield return Wait.Until(() => IsFree);
        Window<TournamentInfoModel, TournamentInfoPopup>.Instance
            .Show(new(service.Timer, () => UIController.instance.showScreen("GameUI")));
    }

    public IEnumerable<Wait> Leaderboard()
    {
        yield return Wait.Until(() => IsFree || TournamentsController.IsLeaderboardVisible);
        if (!TournamentsController.IsLeaderboardVisible)
            service.ShowLeaderboard();
    }

    public void ShowPendingPrizes()
    {
        if (prizes is not { IsRunning: true })
            prizes = CoroutineManager.Instance.StartRoutine(PendingPrizes());
    }

    private IEnumerable<Wait> PendingPrizes()
    {
        while (service.Data.rewards.Count > 0)
        {
            yield return Wait.Until(() => IsFree);

            // An interrupted showing comes back through the queue, and may have paid by now.
            if (service.Data.rewards.Count == 0)
                yield break;

            var window = Window<IRewardModel, TournamentFinishedPopup>.Instance;
            window.Show(new RewardModel(service));
            yield return Wait.Until(() => !window.IsVisible);
            service.Save();
        }
    }
}
