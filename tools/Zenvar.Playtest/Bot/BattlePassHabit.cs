/*
 * Opens the battle pass only when some milestone can be claimed, and takes one reward a turn.
 */
namespace Zenvar.Playtest.Bot;

internal sealed class BattlePassHabit : IHabit
{
    public string Feature => "battlePass";

    public int Order => 13;

    public bool Play(Driver game)
    {
        var pass = BattlePassController.Instance;
        return pass.MileStones.Any(pass.CanClaim) && game.TryTap("BattlePass") && game.TryTap("Take", seconds: 3);
    }
}
