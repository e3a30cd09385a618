namespace Zenvar.Game.Progression.Badges;

public sealed class Badge
{
    public static void updateView(bool allBadges = true, BadgeType badgeType = BadgeType.Tasks) { }
}
