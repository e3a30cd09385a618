/*
 * Mounts the camp first, because the rewards controller is built around it, then adds the popup.
 */
namespace Zenvar.Game.Progression.Idle;

internal static class IdleInstaller
{
    public static void Install(SceneBuilder scene)
    {
        var camp = scene.Mount(HudSlot.CampaignScene, order: 10, new IdleCamp());
        scene.Controller(new IdleRewardsController(camp));
        scene.Frame(new IdleRewardsPopup());
    }
}
