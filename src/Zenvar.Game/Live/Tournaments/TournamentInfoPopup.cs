/*
 * Tells a player who has just joined how long the tournament lasts and what its rules are, and
 * offers a way into play. Build makes the timer view that Setup fills, so Build must come first.
 */
namespace Zenvar.Game.Live.Tournaments;

public sealed record TournamentInfoModel(Timer Timer, Action? Handler);

/// <summary>Greets the player who has just entered a tournament.</summary>
public sealed class TournamentInfoPopup : AnimatedPopup, IParametricWindow<TournamentInfoModel>
{
    private readonly Label time = Kit.Caption("", 34);
    private TimerView timerView = null!;
    private TournamentInfoModel? data;

    public void Setup(TournamentInfoModel model)
    {
        data = model;
        timerView.Setup(model.Timer);
    }

    protected override Node Build() => Kit.Dialog("#tournament", HideAnimated,
    [
        Kit.Showcase(new Picture("ui/cup", 300), 340),
        Kit.Heading("#tournament_joined"),
        Kit.TimerChip(time).With(chip => timerView = chip.Add(new TimerView(time))),
        TournamentRules.Build(),
        Kit.Button("Play", "#tournament_play", Accept),
    ], tone: Tone.Gold);

    protected override void OnEnable() => PlayShowAnimation();

    private void Accept()
    {
        // Only the play button leads here; the dialog's own close action hides the popup without
        // running the handler.
        data?.Handler?.Invoke();
        Report.Event("tourney_play", TournamentsController.Instance.tournamentNumber);
        HideAnimated();
    }
}
