namespace Zenvar.Game.Store.Shop;

/// <summary>Offers the way to the part of the shop that sells what the player is short of.</summary>
public abstract class GoToShopSectionPopupBase(string text, string art) : Popup
{
    /// <summary>The source that the opener wants reported for the visit.</summary>
    public string BreadCrumbs { get; set; } = "";

    public abstract GoToShopSection Section { get; }

    public void OnGoShopClick()
    {
        Close();
        ShopController.Instance.showShop(Section, BreadCrumbs, false);
        BreadCrumbs = "";
    }

    protected override Node Build() => Kit.Dialog("#tab_shop", onDismiss: Close,
    [
        Kit.Showcase(new Picture(art, 280), 360),
        Kit.Heading(text),
        Kit.Button("ToShop", "#go", OnGoShopClick),
    ], width: 820);
}

public sealed class GoToShopCoinsSectionPopup() : GoToShopSectionPopupBase("#go_to_shop_coins", "items/Coin_5")
{
    public override GoToShopSection Section => GoToShopSection.Coins;
}

public sealed class GoToShopGemsSectionPopup() : GoToShopSectionPopupBase("#go_to_shop_gems", "items/Gem_4")
{
    public override GoToShopSection Section => GoToShopSection.Gems;
}

public sealed class GoToShopChestsPopup() : GoToShopSectionPopupBase("#go_to_shop_chests", "hero_chests/Epic")
{
    public override GoToShopSection Section => GoToShopSection.HeroChests;
}
