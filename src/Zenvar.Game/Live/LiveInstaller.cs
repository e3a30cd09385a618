namespace Zenvar.Game.Live;

internal static class LiveInstaller
{
    public static void Install(SceneBuilder scene)
    {
        TournamentsInstaller.Install(scene);
        ArenaInstaller.Install(scene);
        BountyInstaller.Install(scene);
    }
}
