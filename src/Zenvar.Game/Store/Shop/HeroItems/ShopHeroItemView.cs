namespace Zenvar.Game.Store.Shop.HeroItems;

/// <summary>A chest's banner in the shop: its picture, its odds and its buttons.</summary>
public sealed class ShopHeroItemView : Node
{
    public const float ITEM_HEIGHT_DEFAULT = 325.5f;

    private const float middleX = -52, middleWidth = 312;

    private readonly ShopHeroItemConfig _config;
    private readonly Picture _background = new() { Stretch = Axes.Both, Fit = PictureFit.Stretch };
    private readonly Picture _rewardIcon = new(size: 250);
    private readonly LocalizationText _saleDescriptionText = Kit.Caption("", 28).Sized(middleWidth, 76);
    private readonly ShopHeroRarityProbabilitiesView[] _rarityProbabilities = [new(), new(), new(), new()];
    private readonly Node countdown;

    public ShopHeroItemView(ShopHeroItemConfig config)
    {
        (_config, Stretch) = (config, Axes.X);
        Timer = new Timer { title = "ShopHeroAd" + config.Chest.Id, duration = ShopConfig.Instance.HeroAdSeconds, startOnInit = false };
        countdown = ShopSection.Countdown(Timer);
        var title = Kit.Caption(config.Title, 34).Sized(middleWidth, 56);
        Children =
        [
            _background,
            _rewardIcon.At(Align.Left, 22, -6),
            countdown.At(Align.BottomLeft, 26, -26),
            new Column(title, new Row(_rarityProbabilities) { Spacing = 2 }, _saleDescriptionText) { Spacing = 4, X = middleX, Y = -4 },
            new Column(ADRewardButton, OneBuyButton, MultiplyBuyButton) { Spacing = 16 }.At(Align.Right, -24, -2),
        ];
    }

    public Timer Timer { get; }

    public ShopHeroButtonView OneBuyButton { get; } = new(Kit.PriceButton("BuyOne", "ui/gem", null));

    public ShopHeroButtonView MultiplyBuyButton { get; } = new(Kit.PriceButton("BuyTen", "ui/gem", null));

    public ShopHeroButtonView ADRewardButton { get; } = new(Kit.AdButton("Ad", "#free", null));

    public void UpdateUI()
    {
        Size = new(0, _config.ItemContainerHeight > 0 ? _config.ItemContainerHeight : ITEM_HEIGHT_DEFAULT);
        (_background.Art, _rewardIcon.Art) = (_config.BackgroundSprite, _config.RewardIconSprite);
        countdown.Active = _config is { IsShowAdRewardRefreshTimer: true, HasAdsLeft: false };
        SetProbabilities();
        OneBuyButton.SetViewValues(_config.OneBuyButton);
        MultiplyBuyButton.SetViewValues(_config.MultiplyBuyButton);
        ADRewardButton.SetViewValues(_config.ADRewardButton);
        ADRewardButton.SetActivityState(_config.HasAdsLeft);
        SetSaleDescription();
    }

    private void SetProbabilities()
    {
        var probabilities = _config.Probabilities;
        foreach (var (index, view) in _rarityProbabilities.Index())
        {
            view.Active = index < probabilities.Count;
            if (view.Active)
                view.SetViewValues(probabilities[index].Rarity, probabilities[index].Percent);
        }
    }

    private void SetSaleDescription()
    {
        _saleDescriptionText.Active = _config.SaleDescription.Length > 0;
        if (_saleDescriptionText.Active)
            _saleDescriptionText.LocalizationKey = _config.SaleDescription;
    }
}
