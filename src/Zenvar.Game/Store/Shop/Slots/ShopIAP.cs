namespace Zenvar.Game.Store.Shop.Slots;

/// <summary>A pack of gems for real money. It holds a bonus until it, or a larger pack, has been bought.</summary>
public sealed class ShopIAP : ShopCard
{
    private const int highestAmount = 1_000_000, highestBonus = 1_000;

    private readonly int slot;
    private readonly Node firstPurchase;
    private readonly OldAmount oldValueText = new();
    private readonly LocalizationText saleText = Kit.Caption("", 30);

    public ShopIAP(ShopPack pack, int slot) : base($"Gems{slot + 1}", Tone.Blue, pack.Art)
    {
        (this.slot, BaseAmount) = (slot, pack.Amount);
        (ShopItemIcon.Size, ShopItemIcon.Y, Note.FontSize) = (new(204), -100, 54);
        firstPurchase = AddFirstTimeMark(saleText).Named("FirstPurchase").Sized(130, 52).At(Align.TopRight, 8, -12);
        Add(oldValueText.At(Align.Bottom, 0, -168));
        AddButton(InAppButton.ForShop("Price", $"gems{slot + 1}"));
    }

    public int BaseAmount { get; private set; }

    /// <summary>The first purchase's bonus, in percent.</summary>
    public int FirstBonus { get; private set; } = 30;

    /// <summary>The gems that a purchase grants now.</summary>
    public int Amount => HasBonus ? (int)(BaseAmount * (100L + FirstBonus) / 100) : BaseAmount;

    private bool HasBonus => slot > IAPController.maxBoughtGemsSlot;

    /// <summary>Takes the values that a remote record sets. False, with nothing changed, when one is out of reason.</summary>
    public bool TryApply(RCShopGem record)
    {
        var (amount, bonus) = (record.value.Or(BaseAmount), record.firstBonus.Or(FirstBonus));
        if (amount is < 1 or > highestAmount || bonus is < 0 or > highestBonus)
            return false;

        (BaseAmount, FirstBonus) = (amount, bonus);
        UpdateView();
        return true;
    }

    public void UpdateView()
    {
        firstPurchase.Active = HasBonus && FirstBonus > 0;
        var bonus = FirstBonus;
        (Note.Source, saleText.Source) = (() => NumberText.Format(Amount), () => "+" + L.s("#percent", bonus));
        oldValueText.Show(firstPurchase.Active ? BaseAmount : 0);
    }

    protected override void OnEnable() => UpdateView();
}
