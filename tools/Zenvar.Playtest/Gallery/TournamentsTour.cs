namespace Zenvar.Playtest.Gallery;

internal sealed class TournamentsTour : ITour
{
    public void Walk(Album album)
    {
        var game = album.Start(Saves.AtLevel(30).WithBoard("Infantry_6 Infantry_6 Archer_4 Archer_4"));
        game.RestartAfter(TimeSpan.FromHours(30));
        game.OpenBoard();
        game.DragCell(0, 1);
        album.Snap("tournament_info", after: 1.5f);
        game.Tap("Play");
        game.Wait(2);
        game.DismissPopups();
        TournamentsController.Instance.Data.tournament!.PlayerScore = 7600;
        game.DragCell(2, 3);
        album.Snap("tournament_gain", after: .8f);
        game.DismissPopups();
        game.Tap("Tournament");
        game.Tap("Mine/EditName");
        game.Wait(1);
        // As long as a name may be, in wide letters, and with tags that are to be shown as typed.
        game.Type("<b>Зоряна</b> さくら山田様");
        album.Snap("tournament_name");
        game.Tap("Confirm");
        album.Snap("tournament_leaderboard", after: 1);
        game.Tap("Info");
        album.Snap("tournament_rules");
        game.DismissPopups();
        game.Tap("Back");
        album.Snap("tournament_button");
        TournamentsController.Instance.Data.rewards.Add(new("daily", 1, 50));
        // Windows open at a local hour, so how long this one runs on depends on the zone.
        game.Skip(TournamentsController.Instance.Data.tournament!.EndDate - Clock.UtcNow + TimeSpan.FromMinutes(1));
        game.WaitUntil(() => game.Popup == nameof(TournamentFinishedPopup));
        album.Snap("tournament_champion");
        game.Tap("Claim");
        album.Snap("tournament_result", after: 3);
    }
}
