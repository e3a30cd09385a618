namespace Zenvar.Game.Board;

internal static class BoardInstaller
{
    public static void Install(SceneBuilder scene)
    {
    }
}
