/*
 * Puts the tutorial's view and controller into the scene, then runs the installers of quests,
 * daily bonus, idle camp, battle pass, VIP, rooms and field event on it.
 */
namespace Zenvar.Game.Progression;

internal static class ProgressionInstaller
{
    public static void Install(SceneBuilder scene)
    {
        scene.Controller(new TutorialController(scene.Overlay(new TutorialView(), Layers.Tutorial)));
        QuestsInstaller.Install(scene);
        DailyBonusInstaller.Install(scene);
        IdleInstaller.Install(scene);
        BattlePassInstaller.Install(scene);
        VipInstaller.Install(scene);
        RoomsInstaller.Install(scene);
        FieldEventInstaller.Install(scene);
    }
}
