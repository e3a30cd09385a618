namespace Zenvar.Game.Board;

internal static class EconomyInstaller
{
    public static void Install(SceneBuilder scene)
    {
    }
}
