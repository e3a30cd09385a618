namespace Zenvar.Authoring.Art.Items.Pieces;

/// <summary>What items are made of, beyond the common paints.</summary>
internal static class Materials
{
    public static readonly Paint Marble = new("ffffff", "c9cde6");
    public static readonly Paint Slate = new("9c93b8", "574e78");
    public static readonly Paint Obsidian = new("6e5068", "38243c");
    public static readonly Paint Sand = new("f7d9a0", "c9904e");
    public static readonly Paint Straw = new("ffe58a", "dba236");
    public static readonly Paint Clay = new("f59e6c", "b9532f");
    public static readonly Paint Copper = new("ffd3a1", "f0762c");
    public static readonly Paint Leather = new("c9834e", "7d4426");
    public static readonly Paint Moss = new("63c257", "1f7340");
    public static readonly Paint Jade = new("9cf5b8", "1fa877");
    public static readonly Paint Toxic = new("e2ff9a", "3fdc78");
    public static readonly Paint Lava = new("ffe14d", "f5402a");
    public static readonly Paint Lamp = new("fffbd0", "ffc93c");
    public static readonly Paint Honey = new("ffdf4f", "f59a12");
    public static readonly Paint Royal = new("9a62e8", "4a2399");
    public static readonly Paint Crimson = new("e0455a", "85182f");

    /// <summary>The paint's upper stop as a flat colour, for strokes: a straight line cannot carry a gradient.</summary>
    public static string Light(this Paint paint) => "#" + paint.Top;

    /// <summary>The paint's lower stop as a flat colour.</summary>
    public static string Dark(this Paint paint) => "#" + paint.Bottom;
}
