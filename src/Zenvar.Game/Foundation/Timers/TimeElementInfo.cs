namespace Zenvar.Game.Foundation.Timers;

public enum TimeElement { None, Day, Hour, Minute, Second }

/// <summary>One place of a countdown text.</summary>
public readonly record struct TimeElementInfo(bool NeedToShow, TimeElement Type, int Value);
