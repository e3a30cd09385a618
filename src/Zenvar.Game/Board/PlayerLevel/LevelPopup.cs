/*
 * Builds its dialog once in the constructor and refills it each time it is enabled. SetupView
 * remakes the reward slots, and UpdateView switches between the claim button and the call for more
 * experience. levelUpClick pays the rewards, has LevelController advance, and then celebrates or
 * arranges to close. LevelController's cheat calls the same method without a click, so it has to
 * work while the popup is not active.
 */
namespace Zenvar.Game.Board.PlayerLevel;

/// <summary>Shows the way to the next level and what it pays, and is where that level is claimed.</summary>
public sealed class LevelPopup : Popup
{
    private const float claimableHeight = 1350, waitingHeight = 1132, slotSize = 190;

    private readonly Row rewardsGroup = new() { Spacing = 8 };
    private readonly LevelCounter expProgress = new(ItemType.Exp, new(680, 120));
    private readonly Label levelText = Kit.Caption("", 130);
    private readonly Node needMoreXPGO = Kit.Body("#level_need_more_exp", 34);
    private readonly KitButton levelUpButton;
    private readonly Node levelUpGO;
    private readonly Dialog dialog;

    public LevelPopup()
    {
        levelUpButton = Kit.Button("LevelUp", "#claim", levelUpClick);
        levelUpGO = Kit.Column(Kit.Heading("#level_reached", 48), levelUpButton).Wide();
        dialog = Kit.Dialog("#level_next_title", onDismiss: Dismiss,
        [
            Kit.Showcase(new Picture("ui/level", 310) { Children = [levelText] }, 320),
            expProgress,
            Kit.Well(Kit.Heading("#level_rewards", 38), rewardsGroup),
            needMoreXPGO,
            levelUpGO,
        ]);
    }

    protected override bool WiresCloseButtons => false;

    public void SetupView()
    {
        rewardsGroup.DestroyChildren();
        // Slots are added in the order of NextRewards, because ClaimRewards pairs slot and reward
        // by index.
        foreach (var item in LevelController.NextRewards)
        {
            var cell = new RewardCell(slotSize - 20).ShowCount(item.icon, item.consumable ? item.count : null, sign: "");
            var slot = new Column(cell, Kit.Heading(item.title, 26).Sized(slotSize, 64)) { Spacing = 6 };
            slot.Scale = Vector2.Zero;
            rewardsGroup.Add(slot).TweenScale(1, .4f).Eased(Ease.OutBack);
        }
    }

    public void UpdateView()
    {
        Log.Info("LevelPopup updateView");
        var claimable = LevelController.availableToLevelUp;
        (levelUpButton.Interactable, levelUpGO.Active, needMoreXPGO.Active) = (claimable, claimable, !claimable);
        dialog.Size = dialog.Size with { Y = claimable ? claimableHeight : waitingHeight };
        // Shows the level to be reached, not the one held: at level 4 it reads 5.
        levelText.Text = $"{LevelController.level + 1}";
        if (claimable && LevelController.level == 1)
            TutorialHand.InstantiateHandSeparately(levelUpButton, levelUpButton);
    }

    /// <summary>
    /// Rewards must be paid before Advance, since NextRewards depends on the level and would
    /// otherwise be those of the following step. The button is then switched off so that a second
    /// click cannot claim again during the celebration. An inactive popup is set to close only if
    /// no further level is waiting.
    /// </summary>
    public void levelUpClick()
    {
        ClaimRewards();
        LevelController.Advance();
        levelUpButton.Interactable = false;
        if (Active)
            Celebrate();
        else if (!LevelController.availableToLevelUp)
            this.TweenCall(3, Dismiss);
    }

    protected override Node Build() => dialog;

    protected override void OnEnable()
    {
        // A celebration from an earlier showing may still be moving the bar, so its tweens end
        // before the refill.
        expProgress.KillTweens();
        SetupView();
        UpdateView();
    }

    private void ClaimRewards()
    {
        foreach (var (index, item) in LevelController.NextRewards.Index())
        {
            // Without a slot for this index, for instance when the slots were not built, the
            // reward flies from the row itself.
            var slot = rewardsGroup.Children.ElementAtOrDefault(index) ?? rewardsGroup;
            var chip = UIController.instance.flyRewardsPanel.Add(new Chip().Show(item));
            chip.WorldPosition = slot.WorldCenter;
            chip.claim(true, "level up click");
            // Hides the slot its reward has flown from, but keeps the row visible when it served
            // as the fallback.
            slot.Visible = slot == rewardsGroup;
        }
    }

    private void Celebrate()
    {
        UIController.instance.Effects.Burst(Bursts.Confetti, 70, levelText.WorldCenter);
        var bar = expProgress.expProgressBar;
        // The present fill is noted before the bar is set to full, so the bar can sink from 1 back
        // to that share within a second. The view is refilled only after that, and then the popup
        // closes.
        var share = bar.Value;
        bar.Value = 1;
        expProgress.TweenValue(() => bar.Value, value => bar.Value = value, share, 1).Then(() =>
        {
            expProgress.levelText.TweenScale(1.4f, .2f).Looped(2, LoopType.Yoyo);
            expProgress.valueText.TweenScale(1.4f, .2f).Looped(2, LoopType.Yoyo);
            SetupView();
            UpdateView();
            Dismiss();
        });
    }

    private void Dismiss()
    {
        // Delayed calls can arrive after the player has already closed the popup, and then there
        // is nothing left to hide.
        if (IsOpen)
            hidePopup(.1f);
    }
}
