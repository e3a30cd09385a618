/*
 * Compares the board's current level with the next one and lets the player move up. SetupUI fills
 * the whole window from the controller, both when the window is enabled and after a level is
 * gained, so nothing about the level is stored here. Each LevelCard draws one level's data.
 */
namespace Zenvar.Game.Live.Bounty.Screens;

/// <summary>Sets the board's level beside the next, and raises it once enough quests have been collected.</summary>
public sealed class BountyBoardLevelPopup(BountyBoardController bounties) : Popup
{
    private readonly LevelCard current = new(), next = new();
    private readonly Picture arrow = new("ui/arrow_right", 80);
    private readonly Label _requirementsText = Kit.Body();
    private readonly Meter _levelSlider = new() { Size = new(640, 64) };
    /// <summary>
    /// Assigned while Build runs, so SetupUI must not be called before the dialog has been built.
    /// </summary>
    private KitButton _levelUpButton = null!;

    protected override Node Build() => Kit.Dialog("#bounty_board_lvl_title", Close,
    [
        new Row(current, arrow, next) { Spacing = 12 },
        _requirementsText,
        _levelSlider,
        _levelUpButton = Kit.Button("LevelUp", "#bounty_board_level_up", LevelUpClick),
    ], tone: Tone.Wood);

    protected override void OnEnable() => SetupUI();

    private void SetupUI()
    {
        var (board, nextLevel) = (bounties.BountyBoard, bounties.NextBoardLevelData);
        current.Show(bounties.CurrentBoardLevelData);
        // At the top there is no next level, nor any button to reach one.
        arrow.Active = next.Active = _levelSlider.Active = _levelUpButton.Active = nextLevel is not null;
        _levelUpButton.Interactable = board.CanLevelUp;
        if (nextLevel is null)
        {
            _requirementsText.Text = L.s("#info_panel_maximum_level");
            return;
        }

        next.Show(nextLevel);
        _requirementsText.Text = L.s("#bounty_board_level_up_requirements_desc", nextLevel.questsForLevelUp);
        // The count is capped at the requirement, so 37 quests collected against a need of 30 show
        // as 30 of 30.
        _levelSlider.Show(Math.Min(board.BountyQuestsCompletedTotal, nextLevel.questsForLevelUp), nextLevel.questsForLevelUp);
        _levelSlider.Tone = board.CanLevelUp ? Tone.Gold : Tone.Green;
    }

    private void LevelUpClick()
    {
        bounties.BountyBoard.LevelUp();
        // Level data is read afresh after the rise: the former next level moves to the left card,
        // and the right one shows its successor or disappears at the top.
        SetupUI();
        current.Punch(.2f, .35f);
    }

    private sealed class LevelCard : Box
    {
        private readonly Label level = Kit.Caption("", 54), quests = Kit.Heading("", 34);
        private readonly Row marks = new() { Spacing = 4 };

        public LevelCard() : base(Theme.Card)
        {
            Size = new(356, 440);
            Add(Kit.Column(level.Sized(320, 64), new Picture("ui/bounty_board", 150), quests.Sized(320, 48), marks.Sized(0, 72)));
        }

        public void Show(BoardLevelData data)
        {
            level.Text = L.s("#hero_lvl_dot_number", data.level);
            quests.Text = L.s("#bounty_board_level_up_quests_available", data.totalMaxCount);
            // Takes the last entry with a non-zero maxCount, so the list is expected to run from
            // the lowest rarity to the highest. Without a list or such an entry the result is
            // null.
            var best = data.rarityDataList?.FindLast(entry => entry.maxCount != 0)?.rarity;
            marks.DestroyChildren();
            // Shows an icon for each rarity up to the best. Comparing with a null best is false,
            // so the row then stays empty.
            foreach (var rarity in Enum.GetValues<RarityType>().Where(rarity => rarity <= best))
                marks.Add(new Picture(BountyLook.Of(rarity).IconSprite, 72));
        }
    }
}
