/*
 * Sells one catalogue item whose stock is refilled by setDefaultCounts and lowered by TakeOne,
 * both through Restock, which stores the number, redraws the card and updates the task badges.
 * GemsShopItem swaps in another item until its first-time flag is stored.
 */
namespace Zenvar.Game.Store.Shop.Slots;

/// <summary>A daily deal: one catalogue item, restocked every day.</summary>
public class DailyShopItem : ShopItem
{
    private readonly KitButton priceButton;
    private readonly BadgeDot badge = new();

    public DailyShopItem(string name, string itemId, KitButton priceButton) : base(name, Tone.Gold)
    {
        (ItemId, this.priceButton) = (itemId, AddButton(priceButton));
        (priceButton as AdButton)?.ShopItem = this;
        // The dot must be added before GemsShopItem pins its first-time tag, because
        // AddFirstTimeMark looks for it among the children.
        Add(badge);
    }

    public int Count { get; } = ShopConfig.Instance.DailyDealCount;

    public Item Item => ItemsController.itemCollection[ItemId];

    protected virtual string ItemId { get; }

    public void setDefaultCounts() => Restock(Count);

    public void TakeOne() => Restock(Left - 1);

    public override void UpdateView()
    {
        (ShopItemIcon.Art, Title.LocalizationKey) = (Item.icon, Item.title);
        // With one item left, TakeOne brings the stock to 0, which hides both the button and the
        // dot.
        priceButton.Active = badge.Active = IsInStock;
        base.UpdateView();
    }

    private void Restock(int left)
    {
        Left = left;
        UpdateView();
        Badge.updateView(true, BadgeType.Tasks);
    }
}

/// <summary>The daily gem chip, which is a larger one the very first time.</summary>
public sealed class GemsShopItem : DailyShopItem
{
    private const string shownKey = ZVConstants.TWO_GEMS_AD_SHOWN;

    private readonly Node first;

    public GemsShopItem(KitButton priceButton) : base(ZVConstants.TWO_GEMS, "Gem_2", priceButton) =>
        first = AddFirstTimeMark(Kit.Caption("#energy_first_time", 26));

    /// <summary>
    /// The stored flag means the opposite, so setting IsFirst to false saves true.
    /// </summary>
    public static bool IsFirst { get => !Prefs.GetFlag(shownKey); set => SaveController.save(shownKey, !value); }

    protected override string ItemId => IsFirst ? "Gem_3" : base.ItemId;

    public override void UpdateView()
    {
        first.Active = IsFirst;
        base.UpdateView();
    }
}
