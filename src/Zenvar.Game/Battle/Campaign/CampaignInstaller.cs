namespace Zenvar.Game.Battle.Campaign;

internal static class CampaignInstaller
{
    public static void Install(SceneBuilder scene)
    {
        scene.Frame(new CampaignUI());
    }
}
