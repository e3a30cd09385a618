namespace Zenvar.Game.Live.Tournaments;

/// <summary>The places from the one to the other, both included.</summary>
public sealed record RewardRange(int MinIndex, int MaxIndex = int.MaxValue)
{
    public bool Contains(int index) => MinIndex <= index && index <= MaxIndex;
}
