/*
 * Opens the leaderboard popup, either from the controller, with an analytics event sent first, or
 * straight from a given leaderboard.
 */
namespace Zenvar.Game.Live.Tournaments;

public static class LeaderboardExtensions
{
    public static void ShowLeaderboard(this TournamentsController controller)
    {
        // Days count from 1 in full 24-hour steps: 30 hours after the start is day 2.
        AnalyticsController.sendEvent(
            "TournamentLeaderboardPopupShow", new() { ["Days"] = (Clock.UtcNow - controller.Dates.StartDate).Days + 1 });
        controller.Leaderboard.Show();
    }

    public static void Show(this Leaderboard leaderboard) => Window<Leaderboard, LeaderboardPopup>.Instance.Show(leaderboard);
}
