/*
 * Lists the current quests and offers the actions that concern the whole board. While enabled, it
 * listens to the board's Changed event, and RefreshBoard then updates the rows, their order and
 * the buttons. Rows are made on demand and kept per quest. Levels, rules, paid refresh and
 * automatic dispatch each open a popup of their own, while collecting goes to the controller.
 */
namespace Zenvar.Game.Live.Bounty.Screens;

/// <summary>The board: finished quests on top, then those under way, then those on offer.</summary>
public sealed class BountyBoardPopup(BountyBoardController bounties) : Popup
{
    /// <summary>
    /// One view per quest, reused on later refreshes; CollectClick also finds its reward icons
    /// here.
    /// </summary>
    private readonly Dictionary<BountyBoardQuestData, BountyBoardEntryItemView> entries = [];
    private readonly Column _contentContainer = new() { Spacing = 12, Padding = 14 };
    private readonly Node _noQuestsObject =
        Kit.Column(new Picture("ui/bounty_board", 300), Kit.Body("#bounty_board_empty").Sized(700, 160));
    private readonly BadgeDot _levelUpAvailableBadge = new();
    private readonly Label timeText = Kit.Caption("", 32);
    private KitButton _levelButton = null!, _refreshButton = null!, _dispatchButton = null!, _collectButton = null!;
    private TimerView timeView = null!;
    private ScrollView list = null!;

    private BountyBoard Board => bounties.BountyBoard;

    protected override Node Build() => Kit.Dialog("#bounty_board_title", Close,
    [
        Kit.Row(
            _levelButton = Kit.Button("Level", "", Open<BountyBoardLevelPopup>, Tone.Gold, "ui/arrow_up").Sized(320, 104)
                .With(button => button.Add(_levelUpAvailableBadge)),
            new Column(Kit.Body("#bounty_board_next_refresh", 28).Sized(420, 38), Kit.TimerChip(timeText)) { Spacing = 4 },
            Kit.IconButton("Info", "ui/info", Open<BountyBoardInfoPopup>, size: 104)),
        BountyLook.Well(list = Kit.List(_contentContainer, 1040), _noQuestsObject, timeView = new TimerView(timeText)),
        Kit.Row(
            _refreshButton = Kit.IconButton("Refresh", "ui/refresh", Open<BountyBoardRefreshPopup>, size: 124),
            _dispatchButton = Kit.Button("DispatchAll", "#bounty_board_dispatch_all", ShowAutoPopup, Tone.Blue).Sized(364, 124),
            _collectButton = Kit.Button("CollectAll", "#bounty_board_collect_all", CollectClick).Sized(364, 124)),
    ], BountyLook.Width, Tone.Wood);

    protected override void OnEnable()
    {
        // Subscribed before the calls below, so that a change they raise already reaches
        // RefreshBoard.
        Board.Changed += RefreshBoard;
        timeView.Setup(bounties.BoardTimer);
        _levelButton.Caption.Source = () => L.s("#bounty_board_level_button", Board.BoardLevel);
        Board.UpdateLevelUpBadge();
        Board.SetButtonsState();
        list.Offset = 0;
    }

    /// <summary>
    /// Pairs with OnEnable. Without it each reopening would add another handler, and one change
    /// would run RefreshBoard several times.
    /// </summary>
    protected override void OnDisable() => Board.Changed -= RefreshBoard;

    private static void Open<T>() where T : Popup => UIController.instance.ShowPopup<T>();

    private void RefreshBoard()
    {
        // The highest state comes first, and quests of equal state keep the order of the
        // controller's list because the sort is stable.
        foreach (var quest in bounties.CurrentQuestsList.OrderByDescending(quest => quest.State))
        {
            if (!entries.TryGetValue(quest, out var entry))
                entry = entries[quest] = _contentContainer.Add(new BountyBoardEntryItemView(quest));
            entry.UpdateUI();
            // Bringing each row to the front in turn leaves the rows in the order of this loop,
            // even when a quest has changed state since the last refresh.
            entry.BringToFront();
        }

        // The caption's source reads BoardLevel, which may have risen since it was last evaluated.
        _levelButton.Caption.Refresh();
        (_noQuestsObject.Active, _levelUpAvailableBadge.Active) = (!Board.HasQuests, Board.CanLevelUp);
        _refreshButton.Interactable = Board.CanRefresh;
        _dispatchButton.Interactable = Board.CanDispatch;
        _collectButton.Interactable = Board.CanCollect;
    }

    private void ShowAutoPopup()
    {
        if (Board.HasQuests)
            Open<BountyBoardAutoPopup>();
    }

    /// <summary>
    /// Each quest to be collected needs a row from an earlier RefreshBoard; the indexer throws for
    /// a quest without one.
    /// </summary>
    private void CollectClick() => bounties.CollectAllRewards(quest => entries[quest].RewardUI);
}
