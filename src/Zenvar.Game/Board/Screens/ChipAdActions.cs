/*
 * Shows rewarded ads and applies their rewards. Each click method hands Show a placement and a
 * reward, and Show looks up the selected chip only when the ad's callback runs. Rewards therefore
 * check their own conditions again, and the limits in ChipAdLimits are booked only after a reward
 * was given.
 */
namespace Zenvar.Game.Board.Screens;

/// <summary>The panel's rewarded ads. A reward goes to the chip that is selected when the ad ends, if it still applies there.</summary>
public static class ChipAdActions
{
    private const string speedUpPlace = "speed_up_ad_source", levelUpPlace = "level_up_ad_chip", splitPlace = "split_ad_chip";
    private const string bubblePlace = "bubble_break_ad_chip", healPlace = "heal_unit_ad";

    /// <summary>The placement of the ad among these offers, if there is one.</summary>
    public static string? PlacementOf(ChipOffer offers) =>
        offers.HasFlag(ChipOffer.BreakBubbleAd) ? bubblePlace
        : offers.HasFlag(ChipOffer.Heal) ? healPlace
        : offers.HasFlag(ChipOffer.SplitAd) ? splitPlace
        : offers.HasFlag(ChipOffer.LevelUpAd) ? levelUpPlace
        : offers.HasFlag(ChipOffer.SpeedUpAd) ? speedUpPlace
        : null;

    public static void speedUpAdClick() => Show(speedUpPlace, chip =>
    {
        chip.speedUp();
        Chip.speedUpAdCounter++;
    });

    public static void levelUpAdClick() => Show(levelUpPlace, chip =>
    {
        // At the top level, or if the higher chip cannot be created, the old chip stays and the
        // day's ad is not booked.
        if (chip.item.next is not { } higher || Chip.create(higher, chip.CellId) is not { } raised)
            return;

        // Boosters and skills are carried over while the old chip still exists, so this comes
        // before its removal.
        MergeBoostersProcessor.MergeBoosterEffects(raised, chip);
        MergeSkillsProcessor.MergeSkills(raised, chip);
        raised.UpdateView();
        chip.remove(true);
        Chip.levelUpAdDate = Clock.UtcNow;
    });

    public static void splitAdClick() => Show(splitPlace, chip =>
    {
        // Splitting a level 4 chip gives two of level 3: one in its own cell, one in the nearest
        // free cell. Without that second cell nothing changes.
        if (chip.item.AtLevel(chip.item.level - 1) is not { } lower || chip.freeNearestCell is not (>= 0 and var neighbour))
            return;

        Chip.create(lower, chip.CellId);
        Chip.create(lower, neighbour);
        chip.remove(true);
        Chip.splitAdDate = Clock.UtcNow;
        AnalyticsController.CurrentSplitCount++;
    });

    public static void bubbleBreakAdClick() => Show(bubblePlace, chip =>
    {
        // The selection may have changed, or the bubble ended, while the ad was playing.
        if (!chip.IsBubble)
            return;

        // The age is taken before the bubble breaks: with 20 seconds left it is LifeSeconds minus
        // 20.
        var age = Bubbles.LifeSeconds - (int)chip.bubbleSecondsLeft;
        chip.bubbleBreak();
        Report.Event("bubbles_taken", age, new { item_name = chip.item.title, type = "ads" });
    });

    public static void healAdClick()
    {
        Log.Info("healAdClick");
        Show(healPlace, ChipActions.Heal);
    }

    private static void Show(string placement, Action<Chip> reward) => AdController.instance.ShowRewarded(placement, () =>
    {
        // The chip is read here, not at the click. If none on the field is selected the reward is
        // dropped, but the panel is still refreshed.
        if (Chip.Instance is { InField: true } chip)
            reward(chip);
        GameUI.instance.updateView();
    });
}
