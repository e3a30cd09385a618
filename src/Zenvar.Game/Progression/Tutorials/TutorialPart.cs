/*
 * Gives each tutorial topic a fixed name, numbered from zero in declaration order.
 */
namespace Zenvar.Game.Progression.Tutorials;

/// <summary>What a sequence teaches.</summary>
public enum TutorialPart
{
    Basic, BattleLose, IdleRewards, WoundedHeal, Equipment, BountyBoard, AdditionalCells, Sort, Heroes, HPEvent, Boosters,
}
