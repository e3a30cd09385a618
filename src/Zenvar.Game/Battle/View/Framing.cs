namespace Zenvar.Game.Battle.View;

/// <summary>
/// Where the camera may look from so that every figure stands whole in the part of the canvas that the battle screen leaves clear.
/// Figures are measured on the scenery as it is painted at zoom 1; the scenery always covers the canvas, so the view never leaves it.
/// </summary>
internal static class Framing
{
    // The army plates above and the buttons below.
    private static readonly SKRect clear = new(10, 212, Stage.Width - 10, Stage.Height - 170);
    private static readonly Vector2 canvas = new(Stage.Width, Stage.Height);

    /// <summary>The box that the figures of the units take on the painting, health bars, swings and a step aside included.</summary>
    public static SKRect Around(IReadOnlyList<Unit> units, bool livingOnly, Func<Vector2, Vector2> painted, Func<float, float> scaleAt,
        float figureScale)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < units.Count; i++)
        {
            if (!livingOnly || !units[i].isDead)
                (left, right) = (Math.Min(left, units[i].Position.X), Math.Max(right, units[i].Position.X));
        }

        var slack = StepAside.Slack(right - left);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            if (livingOnly && unit.isDead)
                continue;
            var scale = scaleAt(unit.Position.Y);
            var tall = Figure.GroundUnitsTall * unit.scale * unit.PlacedScale * figureScale * scale;
            var feet = painted(unit.Position) - new Vector2(0, unit.navMeshAgent.BaseOffset * scale);
            var wide = tall * .36f + slack * scale;
            min = Vector2.Min(min, feet - new Vector2(wide, tall * 1.06f));
            max = Vector2.Max(max, feet + new Vector2(wide, tall * .12f));
        }

        return min.X > max.X ? SKRect.Empty : new SKRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>Whether the box can be seen whole at the zoom, with room to spare by the factor.</summary>
    public static bool Fits(SKRect box, float zoom, float spare = 1)
    {
        var grown = SKRect.Inflate(box, box.Width * (spare - 1) / 2, box.Height * (spare - 1) / 2);
        return Room(grown.Left, grown.Right, zoom, clear.Left, clear.Right, canvas.X) is var (left, right) && left <= right
            && Room(grown.Top, grown.Bottom, zoom, clear.Top, clear.Bottom, canvas.Y) is var (top, bottom) && top <= bottom;
    }

    /// <summary>The focus nearest the wanted one from which the box is seen whole, or as nearly so as the zoom allows.</summary>
    public static Vector2 Focus(SKRect box, float zoom, Vector2 wanted)
    {
        if (box.IsEmpty)
            return wanted;
        var origin = canvas / 2 - wanted * zoom;
        var x = Within(origin.X, Room(box.Left, box.Right, zoom, clear.Left, clear.Right, canvas.X), canvas.X * (1 - zoom));
        var y = Within(origin.Y, Room(box.Top, box.Bottom, zoom, clear.Top, clear.Bottom, canvas.Y), canvas.Y * (1 - zoom));
        return (canvas / 2 - new Vector2(x, y)) / zoom;
    }

    /// <summary>
    /// The heights on the painting that the middle of the clear part of the canvas can be on at the zoom, as far as the camera may
    /// pan, and how tall a span of the painting that part shows.
    /// </summary>
    public static (float Highest, float Lowest, float Tall) Reach(float zoom) =>
        (clear.MidY / zoom, (clear.MidY - canvas.Y * (1 - zoom)) / zoom, clear.Height / zoom);

    /// <summary>
    /// The range of the scenery's origin on one axis that shows the span within the clear part and keeps the canvas covered.
    /// </summary>
    private static (float Low, float High) Room(float from, float to, float zoom, float clearFrom, float clearTo, float length) =>
        (Math.Max(clearFrom - from * zoom, length * (1 - zoom)), Math.Min(clearTo - to * zoom, 0));

    private static float Within(float origin, (float Low, float High) room, float lowest) => room.Low <= room.High
        ? Math.Clamp(origin, room.Low, room.High)
        : Math.Clamp((room.Low + room.High) / 2, lowest, 0);
}
