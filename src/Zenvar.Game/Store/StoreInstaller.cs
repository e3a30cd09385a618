namespace Zenvar.Game.Store;

internal static class StoreInstaller
{
    public static void Install(SceneBuilder scene)
    {
    }
}
