/*
 * Builds the widget and the two screens, places them in the scene, and registers the controller
 * that joins them.
 */
namespace Zenvar.Game.Progression.BattlePass;

internal static class BattlePassInstaller
{
    public static void Install(SceneBuilder scene) => scene.Controller(new BattlePassController(
        scene.Mount(HudSlot.CampaignLeft, order: 0, new BattlePassWidget()),
        scene.Frame(new BattlePassScreen()),
        scene.Frame(new BattlePassScreenPremium())));
}
