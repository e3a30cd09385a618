/*
 * Routes a tap on a chip to one action, the first case in Handle that fits. Sources make a
 * product, selected consumables are claimed, storage and inventory chips move to the board, and
 * the rest are selected. Production itself is left to SourceProduction, and the inventory's return
 * to Claims.
 */
namespace Zenvar.Game.Board.Production;

/// <summary>A first tap selects a chip and a second acts on it. The storage and the inventory give their chips up at the first.</summary>
internal static class ChipTap
{
    public static void Handle(Chip chip)
    {
        if (chip.InField && CustomDebug.Enable && Stage.Current.Input.IsHeld(Key.D))
        {
            chip.remove(needSearchHint: true);
            return;
        }

        // Chips that are only views ignore taps, except the storage's, which is handled first
        // below.
        if (!chip.canClick || chip.isDragging || chip is { IsView: true, IsStorageChip: false })
            return;

        SoundManager.Instance.PlaySound(SoundsKeys.ButtonClick);
        if (chip.IsStorageChip)
            TakeFromStorage(chip);
        else if (chip is { item.isSource: true, IsSelected: true, InField: true, Trash: Cover.None })
            Produce(chip);
        else if (chip.InField && chip.CanClaim())
            chip.claim(addReward: true, "consumable selected");
        else if (chip.InInventory && FieldController.firstFreeCellId >= 0)
            TakeFromInventory(chip);
        else
            Select(chip);
    }

    private static void Select(Chip chip)
    {
        chip.select();
        chip.View.Tapped();
        if (TutorialController.IsShowing && TutorialController.WoundedChip == chip)
            TutorialController.Instance.CompleteStep(TutorialStepType.ClickChip);
        FieldController.instance.RecountSoon();
    }

    private static void Produce(Chip source)
    {
        // A chest not yet opened, or a chip in a bubble, gives nothing on a tap.
        if (source.IsLockedChest || source.IsBubble)
            return;

        SourceProduction.Produce(source);
        // A box that gave its last drop has removed itself by now, so it must not be selected
        // again.
        if (!source.IsDestroyed)
            Select(source);
    }

    private static void TakeFromStorage(Chip shown)
    {
        var item = shown.item;
        if (TutorialController.IsShowing)
            return;

        // Main-field items cannot be taken out during an event. Otherwise a full board leaves the
        // item in storage, with no alert.
        if (EventController.isEvent && item.isMainFieldItem)
        {
            StorageController.Instance.ShowAlert();
        }
        else if (FieldController.firstFreeCellId is >= 0 and var cellId)
        {
            Chip.create(item, cellId)!.jump(shown.WorldPosition);
            StorageController.Instance.removeItem();
            SoundManager.Instance.PlaySound(SoundsKeys.SourceSound);
            Badge.updateView(true, BadgeType.Tasks);
            BoardReports.BoosterReceived(item, "storage");
        }
    }

    private static void TakeFromInventory(Chip chip)
    {
        // For an inventory chip, claim moves it to the first free cell and returns before any
        // payment is promised, so addReward has no effect here.
        chip.claim(addReward: true, "jump from inventory");
        Report.Event("inventory_get_back", chip.item.title);
    }
}
