/*
 * Shows the reward track and sells event points for gems. Pack sets the points and prices for this
 * popup and for HPEventPointsOfferPopup, and purchases from either end in buyPoints. OnEnable
 * builds a new track when the event has changed; otherwise it keeps the panel and refreshes it.
 */
namespace Zenvar.Game.Live.HeroPath.Screens;

/// <summary>The hall of rewards, where event points are spent.</summary>
public sealed class HPEventRewardsPopup : Popup
{
    private readonly Node panelFolder = new Node("Track").Sized(900, 1080);
    private readonly BadgeDot tasksButtonIndicator = new();

    /// <summary>
    /// Null until the popup is first enabled, which is why the purchase methods reach it through a
    /// null check: the offer popup can call buyPoints without it.
    /// </summary>
    public HPEventRewardsPanel? Panel { get; private set; }

    /// <summary>The points of the small pack (1) or the large one (2), and their price in gems.</summary>
    public static (int Points, int Price) Pack(int v) => v == 2 ? (200, 199) : (50, 49);

    /// <summary>Buys points without the offer, then climbs the track to what they afford.</summary>
    public void buyLevelClick(int v)
    {
        buyPoints(v);
        Panel?.UpdateScrollPosition(.7f);
    }

    /// <summary>Short of gems, it sends the player to the gems of the shop.</summary>
    public void buyPoints(int v)
    {
        var (points, price) = Pack(v);
        // Nothing is spent on this branch: with 48 gems the small pack at 49 leads to the shop,
        // while 49 gems buy it.
        if (Currency.gems.value < price)
        {
            Close();
            UIController.instance.HidePopup<HPEventTasksPopup>();
            ShopController.Instance.showShop(GoToShopSection.Gems, "HPEventBuyPoints", true);
            return;
        }

        // Taken before the points are added, because the report carries the balance from before
        // the purchase.
        var before = Currency.HPEventPoints.value;
        Currency.gems.spend(price, "HPEvent");
        Currency.HPEventPoints.add(points, "BuyHPEventPoints");
        Panel?.updateView();
        Report.Event("event_points_income", points, before, $"iap {HPEventController.instance.CountStartEvents} hero's way");
    }

    protected override Node Build() => Kit.Dialog("#path_rewards", BackToTasks,
    [
        Kit.Row(
            new CurrencyCounter(ItemType.HPEventPoints, new(280, 64)),
            Kit.IconButton("BuyPoints", "ui/plus", () => UIController.instance.ShowPopup<HPEventPointsOfferPopup>(), Tone.Green, 84),
            QuickBuy(1)),
        panelFolder,
        Kit.Button("Tasks", "#path_tasks", BackToTasks, Tone.Blue, "ui/heros_path").With(button => button.Face.Add(tasksButtonIndicator)),
    ], width: 1000, Tone.Gold);

    private KitButton QuickBuy(int v)
    {
        var (points, price) = Pack(v);
        var button = Kit.Button("BuyLevel", "", () => buyLevelClick(v), Tone.Blue, "ui/path_points").Sized(440, 100);
        button.Caption.Source = () => L.s("#path_buy_level", points, price);
        return button;
    }

    protected override void OnEnable()
    {
        // Compares object identity. On the first opening the left side is null, which also
        // differs, so Panel is set before the calls below.
        if (Panel?.Config != HPEventController.HPEventConfig)
        {
            Panel?.Destroy();
            Panel = panelFolder.Add(new HPEventRewardsPanel(HPEventController.HPEventConfig));
        }

        tasksButtonIndicator.Active = HPEventController.tasks.Exists(task => task.AvailableClaim);
        Panel.updateView();
        Panel.UpdateScrollPosition(0);
    }

    private void BackToTasks()
    {
        Close();
        UIController.instance.ShowPopup<HPEventTasksPopup>();
    }
}
