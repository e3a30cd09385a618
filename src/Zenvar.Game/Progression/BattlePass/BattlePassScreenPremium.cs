/*
 * Offers the premium track at its store price, shows what the purchase adds and pays it out once
 * the purchase succeeds. InitData has to come before Init, the button's click and OnBuySucceed,
 * because they all read the data, which starts as null. Init and OnBuySucceed pass the rewards
 * through the same filter, so the bundle that is shown is the bundle that is paid.
 */
namespace Zenvar.Game.Progression.BattlePass;

/// <summary>Sells the premium track, and pays the bundle that comes with it.</summary>
public sealed class BattlePassScreenPremium : Popup
{
    private readonly Row _container = Kit.Row();
    private readonly RewardUI mainReward = new(170) { Visible = false };
    private readonly KitButton _purchaseButton;
    private BattlePassScreenData _data = null!;

    public BattlePassScreenPremium() => _purchaseButton = Kit.Button("BuyPass", "", OnPurchaseButtonClick);

    private string ProductId => string.IsNullOrEmpty(_data.InAppId) ? ProductIds.BattlePass : _data.InAppId;

    public void InitData(BattlePassScreenData data) => _data = data;

    public void Init()
    {
        // The price comes through a callback, so the button's text stays empty until the product
        // is known.
        StoreProductsProvider.Instance.TryGetProductOrAwait(ProductId, product => _purchaseButton.Text = product.LocalizedPrice);
        foreach (var reward in _data.PremiumRewardsForPurchase.Where(BattlePassMilestone.IsUsable))
            _container.Add(new RewardCell(170).ShowCount(BattlePassMilestone.IconOf(reward), reward.Count, sign: ""));
        if (_data.PremiumRewardMain is { Item: not null } main)
        {
            mainReward.init(main);
            mainReward.Visible = true;
        }
    }

    public void Show() => showPopup();

    public void OnBuySucceed()
    {
        foreach (var reward in _data.PremiumRewardsForPurchase.Where(BattlePassMilestone.IsUsable))
            Grant(reward);
        if (_data.PremiumRewardMain is { Item: not null } main)
            Grant(main);
        UIController.instance.ClosePopup(this);
    }

    protected override Node Build() => Kit.Dialog("#pass_premium_title", onDismiss: Close,
    [
        Kit.Showcase(new Picture("ui/battle_pass", 280), size: 320),
        Kit.Heading("#pass_premium_about", 40),
        Kit.Well(Kit.Body("#pass_premium_bundle", 34), mainReward, _container),
        _purchaseButton,
    ], tone: Tone.Gold);

    private void OnPurchaseButtonClick() => InAppPurchaseService.Instance.PurchaseInApp(ProductId, ProductIds.BattlePass);

    private void Grant(Reward reward)
    {
        // The main reward's view pays for the bundle too, so each call replaces what it shows.
        // OnBuySucceed grants the main reward last, which puts its own picture back.
        mainReward.init(reward);
        mainReward.claim("battlepass_premium");
    }
}
