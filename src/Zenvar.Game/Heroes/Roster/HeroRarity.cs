namespace Zenvar.Game.Heroes.Roster;

/// <summary>The number is the column of the level table's cost lists.</summary>
public enum HeroRarity { Common, Rare, Epic, Legendary }
