/*
 * Collects the idle rewards once at least 60 minutes have gone by, with two taps.
 */
namespace Zenvar.Playtest.Bot;

internal sealed class IdleRewardsHabit : IHabit
{
    public string Feature => "idleRewards";

    public int Order => 12;

    public bool Play(Driver game) =>
        IdleRewardsController.ElapsedMinutes >= 60 && game.TryTap("IdleRewards") && game.TryTap("Collect", seconds: 1);
}
