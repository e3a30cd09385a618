namespace Zenvar.Game.Foundation.Startup;

internal static class FoundationInstaller
{
    public static void Install(SceneBuilder scene)
    {
    }
}
