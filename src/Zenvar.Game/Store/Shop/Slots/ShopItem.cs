using static Zenvar.Game.Foundation.Utilities.ZVConstants;

namespace Zenvar.Game.Store.Shop.Slots;

/// <summary>A slot that sells a limited number of something. Its state is stored under its name, which must be unique.</summary>
public abstract class ShopItem : ShopCard
{
    private const float inStockFontSize = 55, soldOutFontSize = 35, textScale = .7f;

    private readonly string leftKey, forAdKey, forCoinsKey;

    protected ShopItem(string name, Tone tone) : base(name, tone) =>
        (leftKey, forAdKey, forCoinsKey) = (
            SHOP_ITEM_LEFT_FIRST_PART + name + SHOP_ITEM_LEFT_SECOND_PART,
            SHOP_ITEM_FOR_AD_FIRST_PART + name + SHOP_ITEM_FOR_AD_SECOND_PART,
            SHOP_ITEM_FOR_COINS_FIRST_PART + name + SHOP_ITEM_FOR_COINS_SECOND_PART);

    /// <summary>The items left; -1 until the slot is first filled.</summary>
    public int Left { get => Prefs.GetInt(leftKey, -1, StoredBounds.Stock); set => SaveController.save(leftKey, value); }

    /// <summary>How many of the next purchases cost an ad.</summary>
    public int ForAd { get => Prefs.GetInt(forAdKey, 0, StoredBounds.Count); set => SaveController.save(forAdKey, value); }

    /// <summary>Priced in coins, not in gems.</summary>
    public bool IsGoldPrice { get => Prefs.GetFlag(forCoinsKey); set => SaveController.save(forCoinsKey, value); }

    public virtual bool IsInStock => Left > 0;

    public Label LeftText => Note;

    /// <summary>Shows the buttons that the stock and the price mode allow, and the stock itself.</summary>
    public virtual void UpdateView()
    {
        ShopItemIcon.Grey = !IsInStock;
        RefreshUI();
    }

    public void RefreshUI() => RefreshUI(IsInStock ? Left : 0);

    public void RefreshUI(int leftParameter)
    {
        var isSoldOut = leftParameter <= 0;
        Note.Source = () => isSoldOut ? L.s("#shop_hot_sale_out_of_stock") : L.s("#shop_hot_sale_item_left", leftParameter);
        Note.FontSize = isSoldOut ? soldOutFontSize : inStockFontSize * textScale;
        Note.Y = isSoldOut ? -56 : -116;
        Note.Refresh();
    }

    protected override void OnEnable() => UpdateView();
}
