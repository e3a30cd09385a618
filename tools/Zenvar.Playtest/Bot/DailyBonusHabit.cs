/*
 * Claims an available daily bonus, and reports success only when both taps land.
 */
namespace Zenvar.Playtest.Bot;

internal sealed class DailyBonusHabit : IHabit
{
    public string Feature => "dailyBonus";

    public int Order => 11;

    public bool Play(Driver game) =>
        DailyBonusController.Instance.RewardAvailable && game.TryTap("DailyBonus") && game.TryTap("Claim", seconds: 1);
}
