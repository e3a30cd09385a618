/*
 * Registers the store's popups, controllers and campaign widgets with the scene.
 */
namespace Zenvar.Game.Store;

internal static class StoreInstaller
{
    public static void Install(SceneBuilder scene)
    {
        scene.Frame(new GoToShopCoinsSectionPopup());
        scene.Frame(new GoToShopGemsSectionPopup());
        scene.Frame(new GoToShopChestsPopup());
        scene.Controller(new AdController());
        scene.Controller(new IAPController());
        scene.Controller(new InAppPurchaseService());
        scene.Controller(new StoreProductsProvider());
        // The popup is created and framed first, because the controller takes it as an argument;
        // the popup's own callbacks look the controller up later.
        scene.Controller(new ShopController(scene.Frame(new ShopPopup())));
        scene.Frame(new FreeCoins1Popup());
        scene.Frame(new FreeCoins2Popup());
        scene.Mount(HudSlot.CampaignRight, order: 100, new OmbrelPromoWrapper());
        scene.Frame(new WaitPopup());
        // The controller is registered first, and its button container is what gets mounted.
        scene.Mount(HudSlot.CampaignRight, order: 95, scene.Controller(new OffersController()).offerButtonsTr);
        scene.Frame(new OfferPopup());
    }
}
