namespace Zenvar.Game.Live.Tournaments;

/// <summary>A value that holds for a band of places.</summary>
public abstract record RangedValue<T>(RewardRange Range, T Value);
