/*
 * Picks up to five random bots from the ladder and turns a tap on one into an arena battle. Build
 * creates the rows, and OnEnable fills them and refreshes the tickets and free attempts. A tap
 * stores the chosen bot as the controller's current enemy and starts the formation; with neither a
 * ticket nor a free attempt it opens the ticket popup instead, which leads back here when closed.
 */
namespace Zenvar.Game.Live.Arena.Screens;

/// <summary>Offers a few rivals, drawn anew at every showing, the highest rated first.</summary>
public sealed class ArenaCombatLobbyPopup(ArenaController arena) : Popup
{
    private const int offers = 5;

    private readonly Label ticketsCountText = Kit.Caption("", 44), attemptsText = Kit.Heading("", 36), refillText = Kit.Caption("", 32);
    private ArenaLobbyEntryView[] lobbyEntriesList = [];

    private List<ArenaLeaderboardPlayerData> Bots => arena.ArenaLeaderboard.leadearboardEntryDataList;

    protected override Node Build()
    {
        // Handed to the controller's timer, as nothing in this popup sets the label's text.
        arena.freeAttemptsTimer.timerText = refillText;
        lobbyEntriesList =
            [.. Enumerable.Range(0, offers).Select(row => new ArenaLobbyEntryView($"Rival{row + 1}", () => EntryCombatClick(row)))];
        return Kit.Dialog("#arena_choose", Close,
        [
            attemptsText,
            Kit.Well(lobbyEntriesList),
            Kit.Row(
                Kit.TimerChip(refillText),
                new Node { Size = new(120, 0) },
                Kit.Amount("ui/ticket", ticketsCountText, 84),
                Kit.IconButton("BuyTickets", "ui/plus", BuyTicketsClick, Tone.Green, 96)),
        ], width: 1020);
    }

    protected override void OnEnable()
    {
        SetupLobbyEntries();

        // The fight is one tap away: its scenery is painted, the army's figures read and the rivals' stand-ins too, while the player picks.
        BattleController.instance.BattleGo.Foresee(BattleEnvironments.For(BattleType.Arena));
        Muster.ReadArmyAhead();
        DollFrame.ReadFoesAhead(arena.arenaCombatGenerator.MayField(BattleController.level.level).Select(unit => unit.Art));
        ticketsCountText.Text = NumberText.Format(Currency.arenaTickets.value);
        attemptsText.Text = L.s("#arena_free_fights", arena.CurrentFreeAttemptsCount, arena.arenaConfig.FreeAttemptsDailyCount);
    }

    private void SetupLobbyEntries()
    {
        // ToList makes a copy, so the shuffle leaves the ladder's own list in the order of ids.
        // The sort below follows Take; the other way round, the same top five would be offered
        // each time.
        var pool = Bots.ToList().Shuffle();
        foreach (var (row, bot) in lobbyEntriesList.Zip(pool.Take(offers).OrderByDescending(bot => bot.ArenaPoints)))
            row.SetupView(bot);
    }

    private void EntryCombatClick(int entryIndex)
    {
        // Only checks that the fight can be paid for; this method deducts nothing.
        if (Currency.arenaTickets.value <= 0 && arena.CurrentFreeAttemptsCount <= 0)
        {
            BuyTicketsClick();
            return;
        }

        Close();
        // Looked up by id in the current list: if a new season began while the popup was open, the
        // row still holds a retired bot, and this finds its successor.
        arena.CurrentEnemyData = Bots.Find(bot => bot.Id == lobbyEntriesList[entryIndex].entryData.Id);
        BattleController.instance.startFormation(BattleType.Arena);
        BattleController.instance.LastArenaEntryIndex = entryIndex;
    }

    private void BuyTicketsClick()
    {
        UIController.instance.ShowPopup<ArenaTicketPopup>();
        Close();
    }
}
