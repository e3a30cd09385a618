/*
 * Builds the economy's part of a scene in one pass; the storage and inventory controllers are
 * created inside the calls that frame their screens, because GameUI and InventoryPopup take them
 * as input.
 */
namespace Zenvar.Game.Board;

internal static class EconomyInstaller
{
    public static void Install(SceneBuilder scene)
    {
        scene.Add(EnergyRegeneration.Main);
        scene.Add(EnergyRegeneration.Equipment);
        scene.Overlay(new CurrencyBar(), Layers.Hud);
        scene.Frame(new GameUI(scene.Controller(new StorageController()).View));
        scene.Frame(new InventoryPopup(scene.Add(new InventoryController())));
        scene.Frame(new InfoPopup());
        scene.Frame(new FindPopup());
        scene.Frame(new ContentPopup());
        scene.Frame(new EnergyPopup());
        scene.Frame(new LevelPopup());
    }
}
