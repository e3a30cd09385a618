namespace Zenvar.Game.Live;

internal static class LiveInstaller
{
    public static void Install(SceneBuilder scene)
    {
        ArenaInstaller.Install(scene);
    }
}
