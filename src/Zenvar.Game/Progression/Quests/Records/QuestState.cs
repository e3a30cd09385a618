namespace Zenvar.Game.Progression.Quests.Records;

/// <summary>Saved by number. A tab lists its quests from the highest state to the lowest.</summary>
public enum QuestState { Unassigned, Locked, Completed, Active, RewardAvailable }
