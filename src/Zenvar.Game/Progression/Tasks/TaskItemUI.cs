/*
 * Shows one item that a task wants, with a count of the matching free chips. init takes the task's
 * entry at this line's sibling index and counts the board once; after that, check moves the count
 * by one per reported chip without counting again. Changes that can alter the outcome are passed
 * on to the EqTaskUI that owns the line.
 */
namespace Zenvar.Game.Progression.Tasks;

/// <summary>
/// An item that a faction's task asks for, counted as its chips come and go. Its place among its siblings is its entry in the task.
/// </summary>
public sealed class TaskItemUI : ButtonClickSound
{
    private readonly EqTaskUI eqTaskUI;
    private readonly Picture icon;
    private readonly Node checkmarkGO, filledBg;
    private readonly Label counterText;

    public TaskItemUI(EqTaskUI eqTaskUI, float size = 96) : base("TaskItem", null)
    {
        (this.eqTaskUI, Size) = (eqTaskUI, new(size));
        Face.Add(Kit.Plate(Theme.Well with { Radius = size * .2f }));
        filledBg = Face.Add(Kit.Plate(Theme.Plate(Tone.Green) with { Radius = size * .2f, Outline = 4 }));
        icon = Face.Add(new Picture(size: size * .88f));
        counterText = Face.Add(Kit.Caption("", size * .3f).At(Align.BottomRight, -2, 2));
        checkmarkGO = Face.Add(new Picture("ui/check", size * .46f).At(Align.BottomRight, 4, 4));
        Clicked += showInfoPopup;
    }

    public Item? item { get; private set; }

    public int currentItemsCount { get; private set; }

    public int needItemsCount { get; private set; }

    /// <summary>Whether the task has an entry for this line.</summary>
    public bool active { get; private set; }

    public bool filled { get; private set; }

    public void init()
    {
        // SiblingIndex picks the entry, so the line must already have its place in its parent;
        // past the last entry this is null and the line hides.
        var entry = eqTaskUI.Fraction.task.itemsCount.ElementAtOrDefault(SiblingIndex);
        item = entry?.item;
        Active = active = entry is not null;
        if (entry is null)
            return;

        (needItemsCount, icon.Art) = (entry.count, entry.item.icon);
        currentItemsCount = ItemsController.FreeChips(entry.item).Count();
        updateViewStatus();
    }

    public void updateViewStatus()
    {
        filled = currentItemsCount >= needItemsCount;
        // The counter and the checkmark share a corner, so a filled line drops its counter; a
        // single wanted item needs none.
        counterText.Active = !filled && needItemsCount > 1;
        counterText.Text = $"{currentItemsCount}/{needItemsCount}";
        checkmarkGO.Active = filledBg.Active = filled;
    }

    public void check(Item itemChanged, bool adding)
    {
        // Dropping a removal at zero keeps the count from going negative.
        if (itemChanged != item || (!adding && currentItemsCount == 0))
            return;

        currentItemsCount += adding ? 1 : -1;
        // Here filled is still the state before this chip. With 2 needed, going from 1 to 2
        // refreshes, 2 to 3 only counts, and 3 back to 2 refreshes again.
        if (adding && filled)
            return;

        updateViewStatus();
        eqTaskUI.Check(0, fromInit: false);
    }

    public void showInfoPopup()
    {
        if (item is not null)
            InfoPopup.Show(item);
    }
}
