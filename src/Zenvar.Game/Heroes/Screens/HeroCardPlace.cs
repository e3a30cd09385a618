/*
 * Draws one battle slot in one of three states and sells it when it has a price.
 * HeroCollection.UpdateUI chooses the state; for a slot on sale it calls LockedState and then
 * CanBuyState, so the condition's text stays above the price. A purchase stores the slot's index
 * in the collection and runs UpdateUI again, which repaints the slots.
 */
namespace Zenvar.Game.Heroes.Screens;

/// <summary>A battle slot: open, or locked and perhaps for sale.</summary>
public sealed class HeroCardPlace : Box
{
    private static readonly BoxStyle socket =
        new(new(0xff1a1430), new(0xff3a2d62)) { Radius = 24, Outline = 5, OutlineColor = new(0xff7a68b4) };

    private readonly HeroCollection collection;
    private readonly Node openContainer = new Group("Open", new Picture("ui/tab_heroes", 150) { Grey = true, Alpha = .3f });
    private readonly LocalizationText lockedText = Kit.Caption("", 30).Sized(216, 92).At(Align.Top, 0, 112);
    private readonly KitButton buyButton;
    private readonly Node lockedContainer;

    public HeroCardPlace(HeroCollection collection) : base(socket)
    {
        (this.collection, Size) = (collection, HeroCard.FullSize);
        buyButton = Kit.PriceButton("Buy", "ui/gem", BuyHeroCardPlace).Sized(208, 92).At(Align.Bottom, 0, -14);
        lockedContainer = new Group("Locked", new Picture("ui/lock", 92).At(Align.Top, 0, 18), lockedText, buyButton);
        Children = [openContainer, lockedContainer];
    }

    /// <summary>
    /// Set by CanBuyState alone, so it has a meaning only while the buy button shows.
    /// </summary>
    public int cost { get; private set; }

    public int placeIndex { get; private set; }

    public void OpenState() => UpdateView(isOpen: true, isBuy: false);

    public void LockedState(Func<string> text)
    {
        lockedText.Source = text;
        UpdateView(isOpen: false, isBuy: false);
    }

    public void CanBuyState(int price, int index)
    {
        (cost, placeIndex, buyButton.Text) = (price, index, NumberText.Format(price));
        UpdateView(isOpen: false, isBuy: true);
    }

    public void BuyHeroCardPlace()
    {
        // Gems equal to the price are enough: at a price of 100, 100 buys the slot and 99 leads to
        // the shop.
        if (Currency.gems.value < cost)
        {
            UIController.instance.GetScreen(nameof(HeroesUI)).hideScreen();
            ShopController.Instance.showShop(GoToShopSection.Gems, "HeroCollectionBuyCardPlace", true);
            return;
        }

        Currency.gems.spend(cost, "Heroes");
        // Has to be stored before UpdateUI, which reads it to tell the open slots; a stored 3
        // opens slots 0 to 3.
        collection.PurchasedPlaceIndex = placeIndex;
        collection.UpdateUI();
        SoundManager.Instance.PlaySound(SoundsKeys.PurchaseSound);
        UIController.instance.Effects.Burst(Bursts.Stars, 16, WorldCenter);
    }

    /// <summary>
    /// With no button to make room for, the lock and its text move down by 44.
    /// </summary>
    private void UpdateView(bool isOpen, bool isBuy) =>
        (openContainer.Active, lockedContainer.Active, buyButton.Active, lockedContainer.Y) =
            (isOpen, !isOpen, !isOpen && isBuy, isBuy ? 0 : 44);
}
