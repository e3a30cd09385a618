namespace Zenvar.Playtest.Gallery;

/// <summary>
/// Walks the bounty board from its entrance through its side popups, picking a party by hand, and
/// sending out the proposed parties, to the board once a quest has run its time. A second game then
/// shows the level popup at the last configured level.
/// </summary>
internal sealed class BountyTour : ITour
{
    public void Walk(Album album)
    {
        var game = album.Start(BountySaves.Open.With(BountyBoard.LevelKey, 6).With(BountyBoard.CompletedKey, 134));
        game.DismissPopups();
        album.Snap("bounty_entrance");
        game.Tap("Bounties");
        foreach (var button in new[] { "Info", "Refresh", "Level" })
        {
            game.Tap($"BountyBoardPopup/{button}");
            album.Snap($"bounty_{button.ToLowerInvariant()}");
            // The path begins with whichever popup is open now, so the loop needs no popup names
            // of its own.
            game.Tap($"{game.Popup}/Close");
        }

        game.Tap("Quest1/Dispatch");
        var bounties = BountyBoardController.Instance;
        // The first proposal supplies a unit that is free for a quest, and its ids make up the
        // names of the buttons to tap.
        var party = BountyDraft.Propose(bounties.CurrentQuestsList, BountyUnit.Free(bounties))[0];
        game.Tap($"Faction{party.Units[0].FractionId}");
        game.Tap($"Unit{party.Units[0].ChipId}");
        game.Tap("All");
        album.Snap("bounty_party");
        game.Tap("UnitSelectionPopup/Close");
        game.Tap("DispatchAll");
        game.Tap("Proposal2/Ready");
        album.Snap("bounty_proposals");
        game.Tap("Confirm");
        // Skips the shortest timer among the quests under way, so the quests must have been
        // confirmed first.
        game.Skip(bounties.CurrentQuestsList.Where(quest => quest.IsExpeditionInProgress).Min(quest => quest.Timer));
        game.Wait(2);
        album.Snap("bounty_board");

        var top = BountyBoardController.Instance.BountyBoardConfig.BoardLevelDataList[^1];
        game = album.Start(BountySaves.Open.With(BountyBoard.LevelKey, top.level).With(BountyBoard.CompletedKey, top.questsForLevelUp));
        game.DismissPopups();
        game.Tap("Bounties");
        game.Tap("BountyBoardPopup/Level");
        album.Snap("bounty_level_top");
    }
}
