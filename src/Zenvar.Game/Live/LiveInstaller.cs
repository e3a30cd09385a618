/*
 * Installs the live features by handing the same scene builder to each installer in turn.
 */
namespace Zenvar.Game.Live;

internal static class LiveInstaller
{
    public static void Install(SceneBuilder scene)
    {
        TournamentsInstaller.Install(scene);
        ArenaInstaller.Install(scene);
        HeroPathInstaller.Install(scene);
        BountyInstaller.Install(scene);
    }
}
