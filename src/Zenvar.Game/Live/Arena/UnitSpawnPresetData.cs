namespace Zenvar.Game.Live.Arena;

/// <summary>The unit types of one row of a generated formation.</summary>
public sealed record UnitSpawnPresetData(List<UnitSpawnTypeData> unitSpawnTypeDataList);

/// <summary>A unit type with its relative weight.</summary>
public sealed record UnitSpawnTypeData(ItemType type, int percent);
