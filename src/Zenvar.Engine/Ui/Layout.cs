namespace Zenvar.Engine.Ui;

/// <summary>
/// Gives each active child a slot, in which the child's anchor, stretch and position then place it. Slots are worked out when they are
/// read, so places are right at once after any change. On an axis without a size a layout is as large as its content.
/// </summary>
public abstract class Layout : Node
{
    [ThreadStatic]
    private static long revision;

    private readonly long[] arrangedAt = [-1, -1];
    private readonly long[] measuredAt = [-1, -1];
    private readonly float[] measured = [0, 0];

    protected Layout(IEnumerable<Node> children) => Children = [.. children];

    public Insets Padding { get; init; }

    public float Spacing { get; init; }

    /// <summary>A plate drawn behind the children.</summary>
    public BoxStyle? Background { get; set; }

    internal static void InvalidateAll() => revision++;

    /// <summary>Has this layout measure and arrange itself anew when it is next read.</summary>
    internal void Forget()
    {
        Array.Fill(arrangedAt, -1);
        Array.Fill(measuredAt, -1);
    }

    internal void EnsureArranged(int axis)
    {
        if (arrangedAt[axis] == revision)
            return;

        var room = new Segment(Padding.Before(axis), (axis == 0 ? Width : Height) - Padding.Along(axis));
        Arrange(axis, room);
        arrangedAt[axis] = revision;
    }

    public override IEnumerable<SKRect> PaintedAreas() => Background is null ? [] : base.PaintedAreas();

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Background is not null)
            painter.Draw(Background, SKRect.Create(size.X, size.Y));
    }

    protected sealed override float Measure(int axis)
    {
        if (measuredAt[axis] != revision)
            (measured[axis], measuredAt[axis]) = (MeasureContent(axis) + Padding.Along(axis), revision);
        return measured[axis];
    }

    private protected static bool TakesPart(Node child) => child is { Active: true, IgnoreLayout: false };

    private protected abstract float MeasureContent(int axis);

    private protected abstract void Arrange(int axis, Segment room);
}
