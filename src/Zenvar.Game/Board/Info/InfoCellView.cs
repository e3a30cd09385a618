namespace Zenvar.Game.Board.Info;

/// <summary>One item in an information popup: open, with its picture and level, or closed behind a question mark.</summary>
public sealed class InfoCellView : Node
{
    private readonly Item item;

    public InfoCellView(Item item, float size, bool isOpen = true, bool isHighlighted = false)
    {
        (this.item, Size) = (item, new(size));
        if (!isOpen)
        {
            Children = [Kit.Plate(Theme.Plate(Tone.Grey)), new Picture("ui/question", size * .5f) { Grey = true }];
            return;
        }

        Add(Kit.Plate(isHighlighted ? Theme.Plate(Tone.Gold) : Theme.Card));
        Add(new Picture(item.icon, size * .8f) { Y = -4 });
        Add(new Box(Theme.Pill) { Size = new(54) }.At(Align.BottomRight, -2, -2)).Add(Kit.Caption(NumberText.Format(item.level), 28));
        if (item.veterancyLevel > 0)
            Add(new VeterancyBadge { Level = item.veterancyLevel }.At(Align.TopLeft, 4, 4));
    }

    /// <summary>Adds the gem price as a button that buys the item.</summary>
    public void OfferForSale(Action onBuy) =>
        Add(Kit.PriceButton("Price", "ui/gem", onBuy).Sized(Size.X - 50, 72).At(Align.BottomLeft, 0, 8)).Text =
            NumberText.Format(item.shopGemsPrice);

    /// <summary>Adds a lock which, when tapped, names the battle that opens the item.</summary>
    public void LockUntil(int battle) => Add(Kit.Clickable(
        "Closed", Size, () => Tooltip.Show(this, L.s("#win_battle", battle)),
        new Picture("ui/lock", Size.X * .45f).At(Align.TopLeft, 2, 2)));
}
