namespace Zenvar.Game.Store.Shop;

/// <summary>The foot of the shop: the end of interstitial ads, for those who still get them, and the way to restore purchases.</summary>
public sealed class ShopFooter : Column
{
    private readonly Node removeAds = Kit.Card(
        new Picture("ui/no_ads", 140),
        Kit.Heading("#reward_remove_ads", 38).LeftAligned().Flexible(),
        InAppButton.ForShop("RemoveAds", ProductIds.RemoveAds).Sized(278, 110));

    public ShopFooter()
    {
        var restore = InAppButton.ForRestore("RestorePurchases", "#shop_restore").Sized(620, 110);
        restore.onRestoreCompleted += UpdateView;
        restore.onRestoreFailed += () => Tooltip.Show(restore, "#shop_restore_failed");
        (Stretch, Spacing, Children) = (Axes.X, 28, [removeAds, restore]);
    }

    protected override void OnEnable() => UpdateView();

    private void UpdateView() => removeAds.Active = !OmbrelSdk.Instance.IsPremium;
}
