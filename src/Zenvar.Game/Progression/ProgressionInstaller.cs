namespace Zenvar.Game.Progression;

internal static class ProgressionInstaller
{
    public static void Install(SceneBuilder scene)
    {
    }
}
