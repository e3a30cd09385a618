namespace Zenvar.Game.Progression.Badges;

/// <summary>What a <see cref="Badge"/> stands for. Those from <see cref="Talents"/> to <see cref="EquipmentButton"/> never light.</summary>
public enum BadgeType
{
    Tasks,
    Shop,
    Talents,
    Items,
    Cars,
    Weapons,
    Boxes,
    Drones,
    Chips,
    EquipmentButton,
    CampaignButton,
    ArenaButton,
    DailyBonus,
    Heroes,
}
