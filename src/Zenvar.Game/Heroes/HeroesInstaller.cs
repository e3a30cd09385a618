namespace Zenvar.Game.Heroes;

internal static class HeroesInstaller
{
    public static void Install(SceneBuilder scene)
    {
        scene.Controller(new HeroController());
    }
}
