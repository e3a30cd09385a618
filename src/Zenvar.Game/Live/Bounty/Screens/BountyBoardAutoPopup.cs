/*
 * Drafts parties afresh each time the popup is shown and builds a row for each. Confirming
 * dispatches the ticked rows and closes; until then nothing is recorded. The entries list mirrors
 * the rows in the container, so both are cleared together.
 */
namespace Zenvar.Game.Live.Bounty.Screens;

/// <summary>Proposes a party for every quest that can have one, and sends those that the player leaves ticked.</summary>
public sealed class BountyBoardAutoPopup(BountyBoardController bounties) : Popup
{
    private const int mostRowsInView = 4;
    private const float gap = 14;

    private readonly Column _contentContainer = new() { Spacing = gap, Padding = gap };
    private readonly List<BountyBoardAutoEntryView> _currentEntriesList = [];
    private ScrollView list = null!;
    private Node well = null!;

    protected override Node Build() => Kit.Dialog("#bounty_board_dispatch_all", Close,
    [
        Kit.Body("#bounty_board_auto_desc", 34),
        well = BountyLook.Well(list = Kit.List(_contentContainer, BountyBoardAutoEntryView.RowHeight)),
        Kit.Button("Confirm", "#bounty_board_dispatch", ConfirmClick),
    ], BountyLook.Width, Tone.Wood);

    protected override void OnShown()
    {
        Clear();
        // The drafts share one pool of free units, so no unit stands in two rows and any selection
        // of rows can go.
        foreach (var party in BountyDraft.Propose(bounties.CurrentQuestsList, BountyUnit.Free(bounties)))
            _currentEntriesList.Add(_contentContainer.Add(new BountyBoardAutoEntryView(party)));

        // No proposals still leave the height of one row, and more than four stop at 4.3, which
        // leaves a cut-off row in view. Two rows take 2 * 264 + 14 = 542.
        var rows = Math.Clamp(_currentEntriesList.Count, 1, mostRowsInView + .3f);
        well.Size = list.Size = new(0, rows * (BountyBoardAutoEntryView.RowHeight + gap) + gap);
        list.Offset = 0;
    }

    // A free refresh may replace the quests while their parties are on show.
    protected override void OnUpdate()
    {
        if (IsOpen && _currentEntriesList.Exists(static entry => entry.Party.IsOutdated))
            Close();
    }

    protected override void OnDisable() => Clear();

    private void Clear()
    {
        _contentContainer.DestroyChildren();
        _currentEntriesList.Clear();
    }

    private void ConfirmClick()
    {
        // The count includes unticked rows: with three proposals and one unticked, both quests
        // sent report 3.
        foreach (var entry in _currentEntriesList.Where(entry => entry.Ready))
            entry.Party.Dispatch(_currentEntriesList.Count);
        Close();
    }
}
