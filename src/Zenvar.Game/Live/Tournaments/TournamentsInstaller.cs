/*
 * Puts the tournaments into the scene: one service built from the config asset, its popups, and
 * the HUD nodes that share that service. Lifetime ties the service to the scene, starting it on
 * wake and writing out due changes.
 */
namespace Zenvar.Game.Live.Tournaments;

internal static class TournamentsInstaller
{
    public static void Install(SceneBuilder scene)
    {
        var service = scene.Controller(new TournamentsController(Assets.Load<TournamentConfig>(TournamentConfig.Path)));
        scene.Add(new Lifetime(service));
        scene.Frame(new LeaderboardPopup());
        scene.Frame(new TournamentInfoPopup());
        scene.Frame(new TournamentFinishedPopup());
        scene.Frame(new EditNamePopup());
        // The campaign button counts down the time, while the board button shows the score.
        scene.Mount(HudSlot.CampaignRight, order: 30, new TournamentButton(service, showsScore: false));
        scene.Mount(HudSlot.BoardStrip, order: 30, new TournamentButton(service, showsScore: true));
        scene.Mount(HudSlot.BoardOverlay, order: 30, new CupIconAnimator(service));
    }

    /// <summary>Wakes the service with the scene, and has its record written once a frame however many points the frame brings.</summary>
    private sealed class Lifetime(TournamentsController service) : Node("Tournaments")
    {
        protected override void OnWake() => service.Begin();

        protected override void OnLateUpdate() => service.SaveIfChanged();

        /// <summary>
        /// Catches a change made after the last late update, which no further frame would write.
        /// </summary>
        protected override void OnQuit() => service.SaveIfChanged();
    }
}
