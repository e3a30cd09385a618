namespace Zenvar.Game.Progression.Quests;

/// <summary>Where a go-to button leads.</summary>
public enum MoveToType { ToBattle, ToArenaUI, ToGameUI, ToEquipmentUI, ToIdleReward }
