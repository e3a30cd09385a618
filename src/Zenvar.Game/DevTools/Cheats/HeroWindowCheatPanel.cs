/*
 * Adds a button that gives the hero window 10 cards.
 */
namespace Zenvar.Game.DevTools.Cheats;

public sealed class HeroWindowCheatPanel(HeroWindow heroWindow) : BaseCheatPanel
{
    public override void Setup() => Add(CheatButton("AddCards", () => heroWindow.AddHeroCards_Cheats(10)).At(Align.Right));
}
