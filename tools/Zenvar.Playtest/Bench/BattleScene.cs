namespace Zenvar.Playtest.Bench;

/// <summary>63 units with skills and four heroes against 63. The fight begins anew when half of them have fallen.</summary>
internal sealed class BattleScene : IBenchScene
{
    public string Name => "battle";

    public Save Save => Saves.AtLevel(8).WithTeam(level: 6, "Isolde", "Kael", "Morwen", "Aurelia");

    public IEnumerable<object?> Play(Driver game)
    {
        game.Deploy(Armies.FullBoard(6), skillLevel: 5);
        game.Oppose(Armies.FullBoard(6));
        while (true)
        {
            game.OpenBattle();
            game.Tap("Fight");
            while (BattleController.playerUnits.Concat(BattleController.enemyUnits).Count(unit => !unit.isDead) > Muster.FightingCells)
                yield return null;

            game.Tap("Back");
            game.Wait(2);
            game.DismissPopups();
        }
    }
}
