/*
 * Holds a quest's state, which is Unassigned until it is set.
 */
namespace Zenvar.Game.Progression.Quests;

public enum QuestState { Unassigned, Locked, Completed, Active, RewardAvailable }

public sealed class QuestData
{
    public QuestState State { get; set; }
}
