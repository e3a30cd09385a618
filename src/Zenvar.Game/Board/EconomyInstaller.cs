namespace Zenvar.Game.Board;

internal static class EconomyInstaller
{
    public static void Install(SceneBuilder scene)
    {
        scene.Add(EnergyRegeneration.Main);
        scene.Add(EnergyRegeneration.Equipment);
        scene.Overlay(new CurrencyBar(), Layers.Hud);
        scene.Frame(new EnergyPopup());
        scene.Frame(new LevelPopup());
    }
}
