/*
 * Lists a leaderboard's entries, with a countdown above and a rules sheet that can cover the list.
 * Setup only stores the data; OnEnable then fills the rows, closes the rules and plays the
 * opening. The close button goes through HideAnimated, while the timer's end calls Close directly.
 * Fill subscribes to that timer and OnDisable unsubscribes.
 */
namespace Zenvar.Game.Live.Tournaments;

/// <summary>The standings as they were when it was opened, with the player's own row pinned under the list.</summary>
public sealed class LeaderboardPopup : AnimatedPopup, IParametricWindow<Leaderboard>
{
    private readonly Column rows = new() { Spacing = 10 };
    private readonly LeaderboardEntryView playerOverview = new() { Name = "Mine" };
    private readonly Label time = Kit.Caption("", 34);
    private readonly ElementsProvider<LeaderboardEntryView> entryProvider;
    private readonly TimerView timerView;
    private readonly ScrollView list;
    private readonly Node infoBack;
    private Leaderboard? leaderboardCache;
    private Timer? timer;

    public LeaderboardPopup()
    {
        entryProvider = new(rows, () => new());
        timerView = new(time) { IgnoreLayout = true };
        list = Kit.List(rows, 1040);
        var rules = Kit.Column([Kit.Showcase(new Picture("ui/cup", 300), 380), .. TournamentRules.Cards()]).Wide(24);
        // Being outside the layout, the sheet lies over the list instead of below it, and a tap
        // anywhere on its paper closes it.
        infoBack = new Group("Rules", Kit.Clickable("Paper", default, OnClickOutside, Kit.Plate(Theme.Well), rules).Filling())
        {
            IgnoreLayout = true,
            Active = false,
        };
    }

    /// <summary>
    /// Has to come before the popup is enabled, since nothing is redrawn here. The data is kept, so
    /// enabling again without a new Setup shows the same standings.
    /// </summary>
    public void Setup(Leaderboard data) => leaderboardCache = data;

    public void OnClose() => HideAnimated();

    public void OnInfoClicked() => infoBack.Active = !infoBack.Active;

    public void OnClickOutside() => infoBack.Active = false;

    protected override Node Build() => Kit.Dialog("#tournament", OnClose,
    [
        Kit.Row(
            new Picture("ui/cup", 100), Kit.TimerChip(time, 320), Kit.IconButton("Info", "ui/info", OnInfoClicked, size: 92), timerView),
        new Column(list, infoBack) { Background = Theme.Well, Padding = 14, Stretch = Axes.X },
        playerOverview.Wide(14),
    ], width: 1000, Tone.Gold);

    protected override void OnEnable()
    {
        if (leaderboardCache is { } leaderboard)
            Fill(leaderboard);
        // The rules may have been left open at the last closing.
        OnClickOutside();
        PlayShowAnimation();
    }

    protected override void OnDisable()
    {
        CustomDebug.Log("LeaderboardPopup.OnDisable");
        // Undoes the subscription made in Fill; otherwise each opening would add another Close to
        // the same timer. The timer is null if nothing was ever filled.
        timer?.actionEnd -= Close;
    }

    private void Fill(Leaderboard leaderboard)
    {
        timer = leaderboard.Timer;
        timer.actionEnd += Close;
        foreach (var entry in leaderboard.Entries)
        {
            entryProvider.GetElement().Setup(entry);
            // The player's own entry is shown twice, in its place in the list and in the pinned
            // row.
            if (entry.Player.IsMine)
                playerOverview.Setup(entry);
        }

        // The scroll view is kept between openings, so it is brought back to the top.
        list.Offset = 0;
        timerView.Setup(timer);
    }
}
