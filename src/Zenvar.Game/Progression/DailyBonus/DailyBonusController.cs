namespace Zenvar.Game.Progression.DailyBonus;

public sealed class DailyBonusController
{
    public static DailyBonusController? Instance => MainScene.Find<DailyBonusController>();

    public static bool IsAvailableForBadge => false;

    public bool RewardAvailable => false;
}
