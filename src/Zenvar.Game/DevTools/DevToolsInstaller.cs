/*
 * Adds the testers' tools to the scene: the debug screen and its keys for the debug environment
 * alone, then the cheat group on a layer above the popups.
 */
namespace Zenvar.Game.DevTools;

internal static class DevToolsInstaller
{
    public static void Install(SceneBuilder scene)
    {
        if (GameRun.Current.Options.Environment == EnvironmentType.Debug)
        {
            scene.Frame(new DebugScreen());
            scene.Add(new DebugScreenKey());
            scene.Add(new BattleResultKeys());
        }

        var cheats = new MainCheatPanel(scene.Add(new UiHudSwitcher()), scene.Add(new DebugGOs([])));
        scene.Overlay(new Group("Cheats", cheats, new CheatPanelClickHandler(cheats), new SpawnUnitsCheatButton()), Layers.AbovePopups);
    }
}
