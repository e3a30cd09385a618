/*
 * Puts the board's controllers and services into a scene, items controller first, pending claims
 * last.
 */
namespace Zenvar.Game.Board;

internal static class BoardInstaller
{
    public static void Install(SceneBuilder scene)
    {
        scene.Controller(new ItemsController());
        scene.Add(new FieldController());
        scene.Add(new ChipHintService());
        scene.Controller(new PendingClaims());
    }
}
