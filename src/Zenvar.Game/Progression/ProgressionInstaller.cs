namespace Zenvar.Game.Progression;

internal static class ProgressionInstaller
{
    public static void Install(SceneBuilder scene)
    {
        scene.Controller(new TutorialController(scene.Overlay(new TutorialView(), Layers.Tutorial)));
        QuestsInstaller.Install(scene);
        DailyBonusInstaller.Install(scene);
        VipInstaller.Install(scene);
    }
}
