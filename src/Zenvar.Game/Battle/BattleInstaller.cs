namespace Zenvar.Game.Battle;

internal static class BattleInstaller
{
    public static void Install(SceneBuilder scene)
    {
    }
}
