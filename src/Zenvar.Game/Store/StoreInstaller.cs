namespace Zenvar.Game.Store;

internal static class StoreInstaller
{
    public static void Install(SceneBuilder scene)
    {
        scene.Controller(new AdController());
        scene.Controller(new ShopController());
        scene.Frame(new WaitPopup());
    }
}
