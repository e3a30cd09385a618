namespace Zenvar.Playtest.Bench;

/// <summary>63 units with skills and four heroes against 63. The fight begins anew when half have fallen or it is over.</summary>
internal sealed class BattleScene : IBenchScene
{
    public string Name => "battle";

    public Save Save => Saves.AtLevel(8).WithTeam(level: 1, "Isolde", "Kael", "Morwen", "Thorn");

    public IEnumerable<object?> Play(Driver game)
    {
        game.Deploy(Armies.FullBoard(6), skillLevel: 5);
        game.Oppose(Armies.FullBoard(6));
        while (true)
        {
            game.OpenBattle();
            game.Tap("Fight");
            while (BattleController.isInitialized
                && BattleController.playerUnits.Concat(BattleController.enemyUnits).Count(unit => !unit.isDead) > Muster.FightingCells)
                yield return null;

            game.TryTap("Back");
            game.Wait(2);
            game.DismissPopups();
        }
    }
}
