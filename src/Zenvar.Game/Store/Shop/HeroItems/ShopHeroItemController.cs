namespace Zenvar.Game.Store.Shop.HeroItems;

/// <summary>Sells one kind of hero chest through the chest window: one or ten for gems, and a few a day for ads.</summary>
public sealed class ShopHeroItemController : Column
{
    private readonly ShopHeroItemConfig _config;
    private readonly ShopHeroItemView _view;

    public ShopHeroItemController(ShopHeroItemConfig config)
    {
        (_config, Name, Stretch) = (config, config.Chest.Id + "Chest", Axes.X);
        _view = Add(new ShopHeroItemView(config));
        _view.OneBuyButton.Button.Clicked += OnOneBuyButtonClick;
        _view.MultiplyBuyButton.Button.Clicked += OnMultiplyBuyButtonClick;
        _view.ADRewardButton.Button.Clicked += OnAdRewardButtonClick;
    }

    public void OnOneBuyButtonClick() => SetupHeroChestWindow().OpenChestClick(ten: false);

    public void OnMultiplyBuyButtonClick()
    {
        AnalyticsController.Instance.addCardSessionHeroDataList.Clear();
        SetupHeroChestWindow().OpenChestClick(ten: true);
    }

    public void OnAdRewardButtonClick() => ShopController.Instance.ShowAdHero(() =>
    {
        ShopHeroItemConfig.AdRewardCount++;
        _view.UpdateUI();
        if (_config is { IsShowAdRewardRefreshTimer: true, HasAdsLeft: false })
            _view.Timer.init(true);
        var window = SetupHeroChestWindow();
        window.IsAdChest = true;
        window.OpenChestClick(ten: false);
    });

    protected override void OnWake()
    {
        _view.UpdateUI();
        InitializeTimer();
    }

    protected override void OnUpdate() => _view.Timer.updateTimer();

    private HeroChestWindow SetupHeroChestWindow()
    {
        HeroController.Instance.SetupHeroChestWindow(_config.Chest);
        return HeroController.Instance.HeroChestWindow;
    }

    private void InitializeTimer()
    {
        _view.Timer.init(false);
        _view.Timer.actionEnd += ClearHeroAdRewardPrefs;
    }

    private void ClearHeroAdRewardPrefs()
    {
        ShopHeroItemConfig.AdRewardCount = 0;
        _view.UpdateUI();
    }
}
