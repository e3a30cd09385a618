/*
 * Puts a button on the HUD that shows the player's place and opens the leaderboard. The service
 * drives it: JoinedTournament hides or reveals it, and AfterPlayerScoreChanged redraws the place.
 * The caption goes to either a score view or a timer view, chosen once in the constructor.
 */
namespace Zenvar.Game.Live.Tournaments;

/// <summary>
/// The way to the leaderboard, with the player's place over the time left or the score. It takes no room until they join.
/// </summary>
public sealed class TournamentButton : Node
{
    private readonly TournamentsController service;
    private readonly HudButton container;
    private readonly Label placeText = Kit.Caption("", 28);
    private readonly TimerView? tournamentTimer;

    public TournamentButton(TournamentsController service, bool showsScore)
    {
        this.service = service;
        container = Add(new HudButton("Tournament", "ui/cup", "", OnClick));
        Size = container.Size;
        container.Face.Add(new Box(Theme.Plate(Tone.Blue) with { Radius = 200, Outline = 4 }) { Size = new(58), Dock = Align.TopRight })
            .Add(placeText.Filling(6));
        if (showsScore)
            Add(new TournamentScoreView(service, container.Caption));
        else
            tournamentTimer = Add(new TimerView(container.Caption));
    }

    /// <summary>Only shows the place, and opens nothing.</summary>
    public bool limitedButton { get; init; }

    public void ShowLeaderboard() => service.ShowLeaderboard();

    protected override void OnWake()
    {
        service.JoinedTournament += OnJoined;
        service.AfterPlayerScoreChanged += _ => ShowPlace();
    }

    protected override void OnEnable() => OnJoined(service.IsTakingPart);

    private void OnJoined(bool isTakingPart)
    {
        Active = isTakingPart;
        // A replaced tournament raises false before the service has made the next timer, so Timer
        // must be read only past this check.
        if (!isTakingPart)
            return;

        tournamentTimer?.Setup(service.Timer);
        ShowPlace();
    }

    private void ShowPlace() => placeText.Text = NumberText.Format(service.GetPlayerPosition());

    private void OnClick()
    {
        if (limitedButton)
            return;

        ShowLeaderboard();
        // The service announces a new place at most once in two minutes, so a click brings the
        // number up to date.
        ShowPlace();
    }
}
