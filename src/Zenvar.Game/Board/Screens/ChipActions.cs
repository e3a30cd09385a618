/*
 * Carries out the selected chip's paid and free actions: selling and undoing, speeding up, opening
 * chests, clearing webs and healing. Each paid action changes the chip only after its payment has
 * gone through, or, for the undo, after the coins were found sufficient. Most then redraw both the
 * chip and the game's panel through Redraw. Heal is shared with the ad route.
 */
namespace Zenvar.Game.Board.Screens;

/// <summary>What the panel's buttons do to the selected chip, apart from those paid with an ad (<see cref="ChipAdActions"/>).</summary>
public static class ChipActions
{
    private const string shopOrigin = "MergeField";
    private const int longAgoSeconds = 999999;

    /// <summary>The tutorial's step that teaches healing pays for it.</summary>
    public static bool IsHealLesson => TutorialController.ShownStep?.ID == "HealClick";

    public static void sellChipClick(Chip chip) => chip.sell();

    public static void speedUpChipClick(Chip chip, bool isFree) => chip.speedUpBuy(isFree);

    public static void bubbleBreakChipClick(Chip chip) => chip.bubbleBreakBuy();

    /// <summary>Buys back the chip sold last, into its old cell or the free one nearest to that.</summary>
    public static void undoClick()
    {
        // The undo costs what the sale paid, so it does nothing if those coins have been spent
        // since.
        if (Chip.deletedItem is not { } item || Chip.deletedChip is not { } sold || Currency.coins.value < item.cost)
            return;

        var field = FieldController.instance;
        // The chip is created before the coins are taken, so a full board costs the player
        // nothing.
        if (field.CellAt(Chip.deletedCellId) is not { } former
            || field.NearestCell(former.WorldCenter, freeOnly: true) is not { } cell
            || Chip.create(item, cell.Index) is not { } chip)
            return;

        (chip.Skills, chip.AdditionalHealth, chip.AdditionalDamage) = (sold.Skills, sold.AdditionalHealth, sold.AdditionalDamage);
        // A source that is bought back counts its recharge from now, not from the sold chip's
        // time.
        if (item.isSource)
            chip.LastDropTime = Clock.UtcNow;
        Currency.coins.spend(item.cost, "UndoSell");
        // Clearing the item is what prevents the same sale from being undone twice.
        Chip.deletedItem = null;
        Redraw(chip);
    }

    public static void openChestClick(Chip chest)
    {
        // Any time other than DateTime.MinValue marks the chest as started, and the wait runs from
        // here.
        chest.LastDropTime = Clock.UtcNow;
        Redraw(chest);
        EpicTask.setStep(EpicTaskType.OpenChest, 1);
        QuestController.Instance.MakeQuestStep(QuestActionType.OpenChests, 1);
    }

    public static void speedUpChestClick(Chip chest)
    {
        // Backdating by 999999 seconds, over 11 days, makes the chest ready if its recharge is no
        // longer than that. DateTime.MinValue would not do, since it marks a chest as still
        // locked.
        if (!chest.DropAvailable && Currency.gems.SpendOrShop(ChipOffers.ChestSpeedUpPrice(chest), "SpeedUpChest", shopOrigin))
            chest.LastDropTime = Clock.UtcNow.AddSeconds(-longAgoSeconds);
        Redraw(chest);
    }

    public static void webUnlockClick(Chip chip)
    {
        if (!Currency.gems.SpendOrShop(ChipOffers.WebPrice(chip.item), "WebUnlock", shopOrigin))
            return;

        chip.Trash = Cover.None;
        chip.ReportToTasks(gained: true);
        Redraw(chip);
    }

    public static void healCoinsClick(Chip unit)
    {
        Log.Info("healCoinsClick");
        // In the healing lesson the first test succeeds, so no coins are asked for.
        if (unit.IsWounded && (IsHealLesson || Currency.coins.SpendOrShop(ChipOffers.HealPrice(unit), "HealCoins", shopOrigin)))
            Heal(unit);
    }

    internal static void Heal(Chip unit)
    {
        unit.IsWounded = false;
        Redraw(unit);
        Badge.updateView(false, BadgeType.Tasks);
    }

    private static void Redraw(Chip chip)
    {
        chip.UpdateView();
        GameUI.instance.updateView();
    }
}
