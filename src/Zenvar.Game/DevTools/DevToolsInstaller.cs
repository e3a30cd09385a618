namespace Zenvar.Game.DevTools;

internal static class DevToolsInstaller
{
    public static void Install(SceneBuilder scene)
    {
    }
}
