namespace Zenvar.Game.Foundation.Startup;

/// <summary>Fills the main scene and its container, feature by feature. Controllers wake in this order.</summary>
internal static class GameInstaller
{
    public static void InstallBindings(SceneBuilder scene)
    {
        FoundationInstaller.Install(scene);
        ShellInstaller.Install(scene);
        BoardInstaller.Install(scene);
        EconomyInstaller.Install(scene);
        BattleInstaller.Install(scene);
        CampaignInstaller.Install(scene);
        HeroesInstaller.Install(scene);
        EquipmentInstaller.Install(scene);
        ProgressionInstaller.Install(scene);
        LiveInstaller.Install(scene);
        StoreInstaller.Install(scene);
        DevToolsInstaller.Install(scene);
    }
}
