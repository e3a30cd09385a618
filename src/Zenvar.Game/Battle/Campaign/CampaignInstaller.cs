/*
 * Adds the campaign's two controllers to the scene, then its screen and the reward popup.
 */
namespace Zenvar.Game.Battle.Campaign;

internal static class CampaignInstaller
{
    public static void Install(SceneBuilder scene)
    {
        scene.Add(new CampaignController());
        scene.Controller(new TasksController());
        scene.Frame(new CampaignUI());
        scene.Frame(new RewardPopup());
    }
}
