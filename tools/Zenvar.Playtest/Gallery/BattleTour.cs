/*
 * Pictures three battles, at levels 1, 8 and 56, each in a game of its own that ends the one
 * before. Each deploys its army before opening the battle, then goes from formation to fight.
 */
namespace Zenvar.Playtest.Gallery;

internal sealed class BattleTour : ITour
{
    // Where the first lesson's merge leaves the first soldier.
    private const int firstSoldiersCell = 32;

    public void Walk(Album album)
    {
        var game = album.Start(Saves.AtLevel(1));
        // With 32 empty entries ahead of it, the soldier has index 32, counted from zero.
        game.Deploy([.. Enumerable.Repeat(".", firstSoldiersCell), "Infantry_2"]);
        game.OpenBattle();
        album.Snap("battle_first_formation", after: 2.5f);
        game.Tap("Fight");
        album.Snap("battle_first_fight", after: 3.5f);

        game = album.Start(Saves.AtLevel(8));
        game.Deploy(
            ".", ".", "Infantry_3", "Infantry_4", "Infantry_3", ".", ".",
            ".", ".", "Infantry_2", "Cavalry_3", "Infantry_1", ".", ".",
            ".", "Archer_2", "Mage_2", "Archer_4", "Archer_1");
        game.OpenBattle();
        album.Snap("battle_formation", after: 2.5f);
        game.Tap("Formation");
        album.Snap("battle_from_above");
        game.Tap("Fight");
        album.Snap("battle_fight", after: 4);
        // This waits for the battle to end, whoever wins, so the armies must be strong or weak
        // enough for the outcome in the picture's name.
        game.WaitUntil(() => !BattleController.isInitialized, seconds: 120);
        album.Snap("battle_victory", after: 2);

        game = album.Start(Saves.AtLevel(56));
        game.Deploy(Armies.FullBoard(4).Take(49), skillLevel: 3);
        game.OpenBattle();
        album.Snap("battle_large_formation", after: 2.5f);
        game.Tap("Fight");
        album.Snap("battle_large_fight", after: 5);
        game.WaitUntil(() => !BattleController.isInitialized, seconds: 120);
        album.Snap("battle_defeat", after: 2);
    }
}
