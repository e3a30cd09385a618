/*
 * Margins and layout slots, read by axis index, 0 for x and 1 for y.
 */
using System.Runtime.CompilerServices;

namespace Zenvar.Engine.Scene;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator Insets(float all) => new(all, all);

    internal float Before(int axis) => axis == 0 ? Left : Top;

    internal float Along(int axis) => axis == 0 ? Left + Right : Top + Bottom;
}

internal readonly record struct Segment(float Start, float Length);

/// <summary>
/// The runtime repeats the one field twice, so Slot[axis] reaches a segment without an array.
/// </summary>
[InlineArray(2)]
internal struct SlotPair
{
    private Segment first;
}
