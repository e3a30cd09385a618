/*
 * Adds the battle's parts to the scene; the screen and the controller must share one field
 * provider, so it comes first.
 */
namespace Zenvar.Game.Battle;

internal static class BattleInstaller
{
    public static void Install(SceneBuilder scene)
    {
        var fieldProvider = scene.Add(new BattleFieldProvider());
        scene.Controller(new BattleController(scene.Frame(new BattleUI(fieldProvider)), fieldProvider));
        scene.Frame(new BattleWinPopup());
        scene.Frame(new LosePopup());
    }
}
