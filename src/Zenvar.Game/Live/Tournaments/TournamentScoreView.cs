/*
 * Writes the service's score into a label it is handed, once at the start and again after each
 * announced change.
 */
namespace Zenvar.Game.Live.Tournaments;

/// <summary>Keeps a label showing the player's score, with a pulse at each gain.</summary>
public sealed class TournamentScoreView(TournamentsController service, Label scoreText) : Node
{
    private const float maxScale = 1.3f, scaleDuration = .5f;

    protected override void OnStart()
    {
        scoreText.Text = NumberText.Format(service.PlayerScore);
        service.AfterPlayerScoreChangedForView += Show;
    }

    private void Show(int score)
    {
        scoreText.Text = NumberText.Format(score);
        scoreText.KillTweens();
        // Growth keeps one speed from any scale: .5 s from 1, .25 s from 1.15, none from 1.3.
        scoreText.TweenScale(maxScale, scaleDuration * (1 - (scoreText.Scale.Y - 1) / (maxScale - 1)))
            .Then(() => scoreText.TweenScale(1, scaleDuration));
    }
}
