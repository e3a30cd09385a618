/*
 * Shows the ranked ladder, with a pinned copy of the player's row for when the real one is
 * scrolled out of view. The rows are created once, in a number fixed by the config, and ShowLadder
 * refills them on opening and at each Sorted event while the screen is enabled. Rows follow the
 * ranking, so the player's row is found from the player's place, and OnLateUpdate uses its
 * position to switch the pinned copy.
 */
namespace Zenvar.Game.Live.Arena.Screens;

/// <summary>The ladder screen.</summary>
public sealed class ArenaUI(ArenaController arena) : GameScreen
{
    private const string backdropArt = "scenery/arena";

    /// <summary>
    /// One row more than there are bots, for the player.
    /// </summary>
    private readonly ArenaLeaderboardEntryView[] rows =
        [.. Enumerable.Range(0, arena.arenaConfig.LeadearboarEntriesCount + 1).Select(_ => new ArenaLeaderboardEntryView())];

    private readonly ArenaLeaderboardEntryView pinnedRow = new() { Name = "PinnedRow", ShowsMedal = false };
    private readonly Label title = Kit.Caption("", 64), seasonLeft = Kit.Caption("", 34);
    private ScrollView list = null!;

    private ArenaLeaderboard Ladder => arena.ArenaLeaderboard;

    /// <summary>
    /// Places count from 1 and rows from 0, so this needs a ladder that has been sorted.
    /// </summary>
    private Node PlayerRow => rows[Ladder.playerEntryData.Place - 1];

    /// <summary>Has the backdrop painted ahead, for a screen from which the arena is one tap away.</summary>
    public static void ForeseeBackdrop() => Kit.ForeseeBackdrop(backdropArt);

    protected override Node Build()
    {
        arena.arenaSeasonTimer.timerText = seasonLeft;
        // The last rows can scroll clear of the pinned row.
        var clearance = new Node { Size = new(0, 130) };
        list = new ScrollView(new Column([.. rows, clearance]) { Spacing = 10 }.Wide()) { Name = "List" };
        var board = new Box(Theme.Plate(Tone.Night) with { Radius = 44 })
        {
            Children =
            [
                Kit.Caption("#arena_ladder", 36).LeftAligned().Sized(500, 52).At(Align.TopLeft, 40, 18),
                ColumnTitle("#arena_daily", ArenaLeaderboardEntryView.DailyColumn),
                ColumnTitle("#arena_season", ArenaLeaderboardEntryView.SeasonColumn),
                list.Filling(new Insets(18, 82, 18, 20)),
                pinnedRow.Wide(18).At(Align.Bottom, 0, -16),
            ],
        };
        return new Group(
            "Ladder",
            Kit.Backdrop(backdropArt),
            title.Sized(760, 90).At(Align.Top, 0, 170),
            Kit.TimerChip(seasonLeft, 320).At(Align.Top, 0, 276),
            Kit.IconButton("Info", "ui/info", ShowArenaInfo).At(Align.TopRight, -30, 170),
            board.Filling(new Insets(24, 420, 24, 400)),
            Kit.Button("Challenge", "#arena_challenge", ShowCombatLobbyPopup, icon: "ui/sword").Sized(560, 140).At(Align.Bottom, 0, -232));
    }

    protected override void OnEnable()
    {
        CurrencyBar.instance.ShowArenaTickets(true);
        // OnDisable removes this handler again; otherwise each reopening would add another, and
        // every sort would refill the rows several times.
        Ladder.Sorted += ShowLadder;
        ShowLadder();
        // The row is looked up when the delayed call runs, so the list scrolls to the place that
        // the player holds then.
        After(Wait.NextFrame, () => list.Offset = list.OffsetOf(PlayerRow));
        // Shows rewards that were accrued while the player was elsewhere.
        ArenaRewards.Announce();
    }

    protected override void OnDisable()
    {
        CurrencyBar.instance.ShowArenaTickets(false);
        Ladder.Sorted -= ShowLadder;
    }

    protected override void OnLateUpdate() => CheckPlayerEntryVisibility();

    private static Node ColumnTitle(string text, float x) =>
        Kit.Caption(text, 30).Sized(ArenaLeaderboardEntryView.ColumnWidth - 8, 52).At(Align.TopRight, x - 22, 18);

    private static void ShowArenaInfo() => UIController.instance.ShowPopup<ArenaInfoPopup>();

    private static void ShowCombatLobbyPopup()
    {
        UIController.instance.ShowPopup<ArenaCombatLobbyPopup>();
        Report.Event("arena_challenge_open", "");
    }

    /// <summary>
    /// The row counts as out of view once its centre passes the list's edge: in a list 1000 high, a
    /// centre 520 from the middle brings up the pinned copy, and one 480 away does not.
    /// </summary>
    private void CheckPlayerEntryVisibility() =>
        pinnedRow.Active = Math.Abs(PlayerRow.WorldCenter.Y - list.WorldCenter.Y) > list.Extent.Y / 2;

    private void ShowLadder()
    {
        title.Text = L.s("#arena_title", arena.SeasonNumber);
        // Refreshed before the rows are filled, since they display the entry's might.
        Ladder.playerEntryData.Might = BattleController.playerMight;
        foreach (var (row, entry) in rows.Zip(Ladder.entrySortList))
            row.SetupView(entry);
        pinnedRow.SetupView(Ladder.playerEntryData);
    }
}
