/*
 * Creates the hero controller first, because the heroes screen, the cheat panel and the chest
 * window are built on its members.
 */
namespace Zenvar.Game.Heroes;

internal static class HeroesInstaller
{
    public static void Install(SceneBuilder scene)
    {
        var heroes = scene.Controller(new HeroController());
        scene.Frame(new HeroesUI(heroes.HeroCollection.View, heroes.HeroWindow));
        heroes.HeroWindow.Add(new HeroWindowCheatPanel(heroes.HeroWindow));
        scene.Frame(heroes.HeroChestWindow);
        scene.Add(new HeroTabGlobalUI());
    }
}
