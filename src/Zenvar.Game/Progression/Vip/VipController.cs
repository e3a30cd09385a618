namespace Zenvar.Game.Progression.Vip;

/// <summary>The membership that a subscription grants. It never ends. Most perks are applied where they act.</summary>
/// <param name="vipButtons">Shown only to a player without it.</param>
public sealed class VipController(IReadOnlyList<Node> vipButtons) : Node
{
    public const int ExtraEnergy = 100;
    public const int ExtraSlots = 5;

    private const int vipEnergy = Currency.BaseMaxEnergy + ExtraEnergy;

    // The base cap with the golden pass's bonus.
    private const int highestCapWithoutVip = 125;
    private const string autoShownDateKey = "VIP_AUTO_SHOWN_DATE";

    private static readonly DateTime neverShown = new(2021, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public event Action<bool>? VipStateChanged;

    public static VipController instance => MainScene.Get<VipController>();

    public static bool vip { get => Prefs.GetFlag("VIP"); set => SaveController.save("VIP", value); }

    /// <summary>Where the popup was last opened from.</summary>
    public string from { get; private set; } = "";

    public DateTime autoShownDate
    {
        get => StoredDate.Read(autoShownDateKey) ?? neverShown;
        set => StoredDate.Write(autoShownDateKey, value);
    }

    public int shownCount
    {
        get => Prefs.GetInt("VIP_AUTO_SHOWN_COUNT", 0, StoredBounds.Count);
        set => SaveController.save("VIP_AUTO_SHOWN_COUNT", value);
    }

    public static void showPopup(string from)
    {
        instance.from = from;
        UIController.instance.ShowPopup<VipPopup>();
    }

    public void setVip(bool v)
    {
        CustomDebug.Log("setVip: " + v);
        vip = v;
        setVipFeatures();
        updateButtons();
        if (v)
            Welcome();
        else
            InventoryController.instance.removeSlots(ExtraSlots);
        Redraw("InventoryPopup");
        VipStateChanged?.Invoke(v);
    }

    /// <summary>Fits the energy cap to the membership. It may be called any number of times.</summary>
    public void setVipFeatures()
    {
        if (vip && Currency.maxEnergy < vipEnergy)
            Currency.maxEnergy += ExtraEnergy;
        else if (!vip && Currency.maxEnergy > highestCapWithoutVip)
            Currency.maxEnergy -= ExtraEnergy;
    }

    public void updateButtons()
    {
        foreach (var button in vipButtons)
            button.Active = !vip;
    }

    /// <summary>Opens the popup a second from now, and notes the day.</summary>
    public void ShowPopupAutomatically() => After(1, () =>
    {
        showPopup("AutoShownAfterTask");
        autoShownDate = Clock.UtcNow.Date;
    });

    protected override void OnStart()
    {
        updateButtons();
        setVipFeatures();
    }

    private static void Welcome()
    {
        var ui = UIController.instance;
        ui.ClosePopup(MainScene.Get<VipPopup>());
        ui.ClosePopup(MainScene.Get<EnergyPopup>());
        Currency.energy.value = Math.Max(Currency.energy.value, vipEnergy);
        InventoryController.addSlots(ExtraSlots);
        Report.Event("inventory_add_cell", new { add_cells = ExtraSlots, price_type = "DiamondMembership", price_amount = 0 });
        Redraw("GoldenPassPopup");
    }

    private static void Redraw(string frameKey)
    {
        if (UIController.instance.popups.GetValueOrDefault(frameKey) is not { Active: true } popup)
            return;

        popup.Active = false;
        popup.Active = true;
    }
}
