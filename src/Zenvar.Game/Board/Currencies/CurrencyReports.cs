/*
 * Sends the analytics for each change that Currency.add and Currency.spend make to a balance. Both
 * call in twice: Income or Outcome runs first and reads the balance still untouched, then Added or
 * Spent runs once the new one is set. No balance is altered here, but Spent keeps the stored
 * number of the first spends and clears the mark of the last payment, and Added may reset the
 * state of being unable to produce energy.
 */
namespace Zenvar.Game.Board.Currencies;

/// <summary>What analytics is told of income and spending.</summary>
internal static class CurrencyReports
{
    private const int numberedSpends = 10;

    /// <summary>Before the amount changes.</summary>
    public static void Income(Currency currency, int count, string src)
    {
        // Currency.add calls this before it raises the balance, so with 40 gems and an income of
        // 10 the total reported is 40.
        var total = currency.value;
        switch (currency.type)
        {
            case ItemType.Coin:
                Report.SoftIncome(count, total, src);
                break;
            // Gems from these two sources match no case and get no income report, though Added
            // still covers them. A shop purchase is named by LastProductId, which has to be set
            // before the gems are added.
            case ItemType.Gem when src is not ("WebUnlock" or "BubbleBreak"):
                Report.HardIncome(count, total, src == "ShopIAP" ? $"iap_{ShopController.Instance.LastProductId}" : src);
                break;
            case ItemType.Energy:
                Report.Event("yellow_energy_income", count, total, src);
                break;
            case ItemType.EQ_Energy:
                Report.Event("blue_energy_income", count, total, src);
                break;
            case ItemType.Exp:
                Report.Event("stars_income", count, total, src);
                break;
            case ItemType.ArenaTicket:
                Report.Event("ticket_income", count, total, src);
                break;
        }
    }

    public static void Added(Currency currency, int count, string src, bool purchased)
    {
        var analytics = AnalyticsController.Instance;
        if (currency.type == ItemType.Exp)
            analytics.CheckCurrentExpLevel();
        AnalyticsController.sendEvent("CurrencyAdd", new() { ["Currency"] = $"{currency.type}", ["Src"] = src });
        if (count > 0 && currency.type == ItemType.Energy && analytics.cannotProduceEnergyState == 1)
            analytics.cannotProduceEnergyState = 0;
        AnalyticsService.CurrencyAccrual(count, $"{currency.type}", purchased);
    }

    /// <summary>Before the amount changes.</summary>
    public static void Outcome(Currency currency, int count, string src)
    {
        if (currency.type == ItemType.Coin)
            Report.SoftOutcome(count, currency.value, src);
        else if (currency.type == ItemType.Gem)
            Report.HardOutcome(count, currency.value, src);
    }

    public static void Spent(Currency currency, int count, string src, Item? item)
    {
        var (name, purchase) = ($"{currency.type}", item?.id ?? src);
        if (currency.type == ItemType.Energy && EventController.isEvent)
            AnalyticsController.sendEvent(
                "EventEnergySpent", new() { ["GoldenPassBought"] = GoldenPassController.isBought, ["Vip"] = VipController.vip });
        AnalyticsController.sendEvent("CurrencySpend", new() { ["Currency"] = name, ["Src"] = src });
        AnalyticsService.InAppPurchase(purchase, item is null ? "Other" : "Item", 1, count, name);
        // Spending these two ends here: it moves no milestone, takes no number and leaves the
        // payment mark for a later spend.
        if (currency.type is ItemType.ArenaTicket or ItemType.HPEventPoints)
            return;

        // Dates without times are compared: installed at 23:50 and spending at 00:10 on the next
        // date gives 1.
        var days = (Clock.UtcNow.Date - AnalyticsController.InstallDate.Date).Days;
        SpendMilestones.Count(currency.type, count, days);

        // The tenth spend stores 10. From then on the sum is 11, so nothing more is saved or sent
        // and the number stays at 10.
        var number = Prefs.GetInt("SPENDS_COUNT", 0, StoredBounds.Count) + 1;
        if (number <= numberedSpends)
        {
            SaveController.save("SPENDS_COUNT", number);
            SendDetailed($"CurrencySpend{number}");
        }

        // Taken once: the first spend to get here after the mark is set names its event by this
        // value, which has to be read before it is zeroed.
        if (AnalyticsController.lasPaymentForCurrencySpend != 0)
        {
            SendDetailed($"SpendAfterPayment{AnalyticsController.lasPaymentForCurrencySpend}");
            AnalyticsController.lasPaymentForCurrencySpend = 0;
        }

        void SendDetailed(string eventName) => AnalyticsController.sendEvent(eventName, new()
        {
            ["Purchase"] = purchase,
            ["Currency"] = name,
            ["Value"] = count,
            ["LastCompletedTask"] = Prefs.GetString("LAST_COMPLETED_TASK", ""),
            ["TasksCount"] = TasksController.currentLevel - 1,
            ["GameDay"] = (double)days,
            ["SessionsCount"] = AnalyticsController.SESSIONS_COUNT,
            ["TimePlayed1min"] = AnalyticsController.timePlayed / 60,
            ["TimePlayed5min"] = AnalyticsController.timePlayed / 300,
            ["TimePlayed1h"] = AnalyticsController.timePlayed / 3600,
            ["TimePlayed1d"] = AnalyticsController.timePlayed / 86400,
        });
    }
}
