namespace Zenvar.Game.Foundation.Data;

/// <summary>An item that a special bubble may hold, and its weight in the draw. The item is null when a remote id named none.</summary>
public sealed record SpecialBubblePair(Item? item, float weight);
