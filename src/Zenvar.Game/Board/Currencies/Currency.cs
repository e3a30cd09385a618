namespace Zenvar.Game.Board.Currencies;

/// <summary>
/// One amount that the player owns. Nothing here checks a balance: whoever spends looks first, and sends a short player to the shop.
/// Any number of <see cref="CurrencyCounter"/>s may show it.
/// </summary>
public sealed partial class Currency
{
    public const int ticketPrice = 10;
    private const int cheatAmount = 100;

    private static readonly RunLocal<Dictionary<ItemType, Currency>> registry = new(() => Assets
        .Load<Dictionary<ItemType, int>>("StartingAmounts")
        .ToDictionary(entry => entry.Key, entry => new Currency(entry.Key, entry.Value)));
    private static readonly RunLocal<Action<int>?> hardSpend = new();

    private Currency(ItemType type, int defaultValue) => (this.type, this.defaultValue, Key) = (type, defaultValue, $"CURRENCY_{type}");

    /// <summary>Gems were spent; carries how many.</summary>
    public static event Action<int> OnHardSpend
    {
        add => hardSpend.Value += value;
        remove => hardSpend.Value -= value;
    }

    /// <summary>The amount was set; carries the previous and the new one.</summary>
    public event Action<int, int>? Changed;

    /// <summary>Something other than the amount, such as the level, has changed what the counters show.</summary>
    public event Action? Invalidated;

    public static Dictionary<ItemType, Currency> currencies => registry.Value;

    public static Currency gems => currencies[ItemType.Gem];

    public static Currency coins => currencies[ItemType.Coin];

    public static Currency energy => currencies[ItemType.Energy];

    public static Currency exp => currencies[ItemType.Exp];

    public static Currency goldenStars => currencies[ItemType.GoldenStar];

    public static Currency eqEnergy => currencies[ItemType.EQ_Energy];

    public static Currency arenaTickets => currencies[ItemType.ArenaTicket];

    public static Currency HPEventPoints => currencies[ItemType.HPEventPoints];

    public ItemType type { get; }

    public int defaultValue { get; }

    /// <summary>The stored key of the balance.</summary>
    internal string Key { get; }

    /// <summary>
    /// Setting it reports nothing and clamps nothing. No spending leaves a balance below zero, so a stored one is damage, and is replaced
    /// by the starting amount.
    /// </summary>
    public int value
    {
        get
        {
            var stored = Prefs.GetInt(Key, defaultValue);
            if (stored >= 0)
                return stored;
            Prefs.ReportUnreadable(Key);
            SaveController.save(Key, defaultValue);
            return defaultValue;
        }

        set
        {
            var previous = this.value;
            SaveController.save(Key, value);
            Changed?.Invoke(previous, value);
        }
    }

    /// <summary>The art key of its symbol.</summary>
    public string Icon => type switch
    {
        ItemType.Coin => "ui/coin",
        ItemType.Gem => "ui/gem",
        ItemType.Energy => "ui/energy",
        ItemType.EQ_Energy => "ui/eq_energy",
        ItemType.Exp => "ui/exp",
        ItemType.GoldenStar => "ui/star",
        ItemType.ArenaTicket => "ui/ticket",
        _ => "ui/path_points",
    };

    public static void buyTicket()
    {
        if (!gems.SpendOrShop(ticketPrice, "Buy arena ticket window", "ArenaTicketPopup"))
            return;

        arenaTickets.add(1, "arena_ticket_buy_popup");
        SoundManager.Instance.PlaySound(SoundsKeys.PurchaseSound);
    }

    public static void cheatAddCurrencies()
    {
        foreach (var currency in currencies.Values)
            currency.value += cheatAmount;
    }

    public static void cheatAddGems() => gems.value += cheatAmount;

    public static void cheatAddCoins() => coins.value += cheatAmount;

    /// <param name="src">Where it came from, for the reports.</param>
    /// <param name="purchased">Whether real money paid for it.</param>
    public void add(int count, string src, bool purchased = false)
    {
        if (type is ItemType.Coin or ItemType.Gem)
            QuestController.Instance.MakeQuestStep(
                type == ItemType.Coin ? QuestActionType.AccumulateCoins : QuestActionType.AccumulateGems, count);
        CurrencyReports.Income(this, count, src);
        value += count;
        if (Sound is { } sound)
            SoundManager.Instance.PlaySound(sound);
        CurrencyReports.Added(this, count, src, purchased);
    }

    /// <param name="item">What was bought, if it was an item.</param>
    public void spend(int count, string src, Item? item = null)
    {
        if (count == 0)
            return;

        if (type == ItemType.Gem)
            hardSpend.Value?.Invoke(count);
        CurrencyReports.Outcome(this, count, src);
        value -= count;
        if (type is ItemType.Gem or ItemType.Coin)
        {
            SoundManager.Instance.PlaySound(Sound!);
            EpicTask.setStep(type == ItemType.Gem ? EpicTaskType.SpendGems : EpicTaskType.SpendCoins, count);
        }

        CurrencyReports.Spent(this, count, src, item);
    }

    /// <summary>For coins and gems: spends the price, or opens the shop at this currency's section and answers false.</summary>
    public bool SpendOrShop(int price, string src, string shopOrigin, Item? item = null)
    {
        if (value < price)
        {
            var section = type == ItemType.Gem ? ShopController.GoToShopSection.Gems : ShopController.GoToShopSection.Coins;
            ShopController.Instance.showShop(section, shopOrigin, true);
            return false;
        }

        spend(price, src, item);
        return true;
    }

    /// <summary>Redraws every counter of this currency.</summary>
    public void updateView() => Invalidated?.Invoke();

    private string? Sound => type switch
    {
        ItemType.Coin => SoundsKeys.CoinsSound,
        ItemType.Gem => SoundsKeys.GemsSound,
        ItemType.Energy or ItemType.Exp => SoundsKeys.ExpSound,
        _ => null,
    };
}
