/*
 * Points are fractions of a rectangle with y running down; in Axes, bit 0 is x and bit 1 is y, as
 * Node.StretchesOn tests them.
 */
namespace Zenvar.Engine.Scene;

/// <summary>The nine usual anchors and pivots.</summary>
public static class Align
{
    public static readonly Vector2 TopLeft = new(0, 0), Top = new(.5f, 0), TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, .5f), Center = new(.5f, .5f), Right = new(1, .5f);
    public static readonly Vector2 BottomLeft = new(0, 1), Bottom = new(.5f, 1), BottomRight = new(1, 1);
}

[Flags]
public enum Axes { None = 0, X = 1, Y = 2, Both = X | Y }
