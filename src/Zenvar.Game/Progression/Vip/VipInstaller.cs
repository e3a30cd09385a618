/*
 * Builds the campaign button before the controller, which takes the mounted node to hide it from
 * members.
 */
namespace Zenvar.Game.Progression.Vip;

internal static class VipInstaller
{
    public static void Install(SceneBuilder scene)
    {
        var button = Kit.HudButton("Vip", "ui/vip", "#vip_button", () => VipController.showPopup("CampaignUI"));
        scene.Add(new VipController([scene.Mount(HudSlot.CampaignRight, order: 90, button)]));
        scene.Frame(new VipPopup());
    }
}
