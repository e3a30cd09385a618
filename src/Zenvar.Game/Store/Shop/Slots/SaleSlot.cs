/*
 * Shows one item on sale and offers it for an ad, for coins or for gems. Show sets the item,
 * Restock fills the stock from it, and UpdateView redraws everything from the item and the stored
 * state, so Show has to come before Restock.
 */
namespace Zenvar.Game.Store.Shop.Slots;

/// <summary>A slot of the hot sale or the booster sale. Without an item it sells nothing.</summary>
public sealed class SaleSlot : ShopItem
{
    private readonly KitButton priceButton;
    private readonly Doll UnitContentPanel = new() { Size = new(210), Y = -48 };
    private readonly Label levelText = Kit.Caption("", 30);
    private readonly Node details;

    public SaleSlot(string name, Tone tone, Action<SaleSlot> buy) : base(name, tone)
    {
        Add(UnitContentPanel);
        // The info area is hidden while Item is null, so the click can rely on an item.
        details = Add(Kit.Clickable("Info", new(CardSize.X - 30, 190), () => ShopController.itemInfoShow(Item!),
            new Picture("ui/info", 54).At(Align.TopRight),
            new Box(Theme.Pill) { Size = new(56), Children = [levelText] }.At(Align.TopLeft)).At(Align.Top, 0, 72));
        // Both buttons hand the slot to the same callback. UpdateView shows the ad button while
        // ForAd is above zero, otherwise this one, and neither when out of stock.
        priceButton = AddButton(Kit.PriceButton("Price", "ui/gem", () => buy(this)));
        adButton = AddButton(Kit.AdButton("Ad", "#free", () => buy(this)));
        adButton.ShopItem = this;
    }

    public Item? Item { get; private set; }

    public AdButton adButton { get; }

    /// <summary>
    /// Stored stock alone is not enough: with 3 left but no item, the slot still counts as out of
    /// stock.
    /// </summary>
    public override bool IsInStock => Item is not null && base.IsInStock;

    public Currency Currency => IsGoldPrice ? Currency.coins : Currency.gems;

    public int Price => Item is null ? 0 : IsGoldPrice ? Item.shopCoinsPrice : Item.shopGemsPrice;

    public void Show(Item? item)
    {
        Item = item;
        UpdateView();
    }

    /// <summary>Fills the slot with as many of its item as one sale holds.</summary>
    public void Restock()
    {
        // An empty slot is stored with 0 left.
        Left = Item?.shopHotSaleCount ?? 0;
        UpdateView();
    }

    public override void UpdateView()
    {
        (ShopItemIcon.Art, ShopItemIcon.Active) = (Item?.icon, Item is { unit: null });
        (UnitContentPanel.Art, UnitContentPanel.Grey) = (Item?.unit?.Art, !IsInStock);
        UnitContentPanel.Pose = IsInStock ? DollPose.Idle : DollPose.Still;
        Title.LocalizationKey = Item?.title;
        Title.Active = details.Active = Item is not null;
        levelText.Text = $"{Item?.level}";
        priceButton.ShowNumber(Price);
        priceButton.Icon.Art = Currency.Icon;
        (priceButton.Active, adButton.Active) = (IsInStock && ForAd <= 0, IsInStock && ForAd > 0);
        base.UpdateView();
    }
}
