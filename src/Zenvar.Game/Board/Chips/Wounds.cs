namespace Zenvar.Game.Board.Chips;

/// <summary>A unit that fell in a campaign battle may have to sit out for a while.</summary>
public static class Wounds
{
    extension(Chip chip)
    {
        public double defeatedSecondsLeft =>
            (chip.IsWounded ? chip.item.woundedDuration : 0) - (Clock.UtcNow - chip.DefeatedTime).TotalSeconds;

        /// <summary>
        /// Wounded with time left to sit out. Unlike <see cref="ChipState.IsWounded"/> it follows the clock while the board is unseen,
        /// where the countdown that heals the unit does not run.
        /// </summary>
        public bool isStillWounded => chip.IsWounded && chip.defeatedSecondsLeft > 0;

        /// <summary>Heals the unit when its time is up, and answers whether it is still wounded.</summary>
        public bool updateWoundedStatus()
        {
            if (chip.IsWounded && chip.defeatedSecondsLeft <= 0)
            {
                chip.IsWounded = false;
                ShowRecovery(chip);
            }

            return chip.IsWounded;
        }

        /// <summary>Shows the wound, if there is one, and counts it down.</summary>
        public void updateDefeatedView()
        {
            if (chip.item.unit is null || chip.Trash > Cover.Web || !chip.IsWounded)
                return;

            chip.WoundCountdown?.Stop();
            chip.WoundCountdown = chip.StartRoutine(CountDown(chip));
        }
    }

    private static IEnumerable<Wait> CountDown(Chip chip)
    {
        while (chip.updateWoundedStatus())
        {
            chip.UpdateView();
            chip.UpdatePanel();
            yield return Wait.RealSeconds(1);
            if (!chip.IsWounded)
                ShowRecovery(chip); // the player has paid for the healing
        }
    }

    private static void ShowRecovery(Chip chip)
    {
        chip.UpdateView();
        chip.UpdatePanel();
        if (TutorialController.ShownStep?.ID is "WoundedPopup" or "ClickChipWounded" or "HealPopup")
            TutorialController.Tutorial?.Finish(true);
        Badge.updateView(false, BadgeType.Tasks);
    }
}
