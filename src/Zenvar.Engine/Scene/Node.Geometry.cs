using System.Collections.Concurrent;
using System.Reflection;
using Zenvar.Engine.Ui;

namespace Zenvar.Engine.Scene;

// Where a node is and how it is drawn. Units are those of the 1080 × 1920 canvas; x runs right and y runs down.
public partial class Node
{
    private static readonly ConcurrentDictionary<Type, bool> drawsItself = new();

    /// <summary>How far the pivot lies from the anchor.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The point of the parent (or of the slot that a layout gives) that <see cref="Position"/> counts from, 0 to 1.</summary>
    public Vector2 Anchor { get; set; } = Align.Center;

    /// <summary>The node's own point that is placed, and that it scales and turns round, 0 to 1.</summary>
    public Vector2 Pivot { get; set; } = Align.Center;

    /// <summary>Anchor and pivot at once: <c>Dock = Align.TopRight</c> puts the node inside that corner of its parent.</summary>
    public Vector2 Dock { init => Anchor = Pivot = value; }

    /// <summary>The size asked for. On an axis left at 0 a text, a picture or a layout takes the size of its content.</summary>
    public Vector2 Size { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The axes on which the node fills its parent or slot, less its <see cref="Margin"/>.</summary>
    public Axes Stretch { get; set => SetLayoutValue(ref field, value); }

    public Insets Margin { get; set => SetLayoutValue(ref field, value); }

    /// <summary>In a row or column: the node's share of the room that the others leave.</summary>
    public float Flex { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Placed by its anchor even inside a layout: a background, a corner badge.</summary>
    public bool IgnoreLayout { get; init; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity of the node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false the node and all below it stay active, but are neither drawn nor hit.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Lifts the node: it is drawn and takes input above everything of a lower order, outside its ancestors' clipping.</summary>
    public int SortingOrder { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Whether the pointer stops here. Handlers are then looked for from this node upwards.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>When false the pointer passes through the node and all below it.</summary>
    public bool InputEnabled { get; set; } = true;

    public float Width => StretchesOn(0) || Flexes(Axes.X) ? Area(0).Length - Margin.Along(0) : NaturalLength(0);

    public float Height => StretchesOn(1) || Flexes(Axes.Y) ? Area(1).Length - Margin.Along(1) : NaturalLength(1);

    /// <summary>The size that the node really has.</summary>
    public Vector2 Extent => new(Width, Height);

    /// <summary>The pivot's place on the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld(Pivot * Extent);
        set => Position += Parent is null ? value - WorldPosition : Parent.ToLocal(value) - Parent.ToLocal(WorldPosition);
    }

    public Vector2 WorldCenter => ToWorld(Extent / 2);

    public SKRect WorldBounds => WorldMatrix.Map(SKRect.Create(Width, Height));

    /// <summary>The slot that a parent layout has given, per axis.</summary>
    internal SlotPair Slot;

    private protected Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix(Extent) : LocalMatrix(Extent) * Parent.WorldMatrix;

    /// <summary>From the node's own space, whose origin is its top left corner, to the canvas.</summary>
    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Moves the node under another parent without moving it on the canvas.</summary>
    public void MoveInto(Node parent)
    {
        var place = WorldPosition;
        parent.Add(this).WorldPosition = place;
    }

    internal bool StretchesOn(int axis) => ((int)Stretch & (1 << axis)) != 0;

    internal float NaturalLength(int axis) => Size[axis] > 0 ? Size[axis] : Measure(axis);

    internal Matrix3x2 LocalMatrix(Vector2 extent)
    {
        var (x, y) = (Area(0), Area(1));
        var origin = new Vector2(x.Start + Margin.Left, y.Start + Margin.Top);
        var room = new Vector2(x.Length - Margin.Along(0), y.Length - Margin.Along(1));
        var anchor = new Vector2(StretchesOn(0) ? Pivot.X : Anchor.X, StretchesOn(1) ? Pivot.Y : Anchor.Y);
        var place = origin + room * anchor + Position;
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = place - Vector2.Transform(Pivot * extent, matrix);
        return matrix;
    }

    /// <summary>Draws the node itself, behind its children, in the rectangle from the origin to <paramref name="size"/>.</summary>
    protected internal virtual void Draw(Painter painter, Vector2 size) { }

    /// <summary>
    /// Where the node paints something of its own, in its own units: all of it for a node that draws itself, nothing for one that does
    /// not. A button reaches only as far as these areas of its parts.
    /// </summary>
    public virtual IEnumerable<SKRect> PaintedAreas() => drawsItself.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(Draw), BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter), typeof(Vector2)])!.DeclaringType
        != typeof(Node))
        ? [SKRect.Create(Width, Height)]
        : [];

    /// <summary>The content's length on an axis (0 is x, 1 is y). A width must not depend on any parent, a height only on widths.</summary>
    protected virtual float Measure(int axis) => 0;

    /// <summary>Call when what <see cref="Measure"/> answers has changed.</summary>
    protected void ContentResized()
    {
        if (Parent is Layout || children.Count > 0)
            Layout.InvalidateAll();
    }

    private void ChildrenChanged()
    {
        if (this is Layout)
            Layout.InvalidateAll();
    }

    // The layouts of a moved subtree were arranged for the old parent's size, even where neither parent is a layout. Nothing outside
    // the subtree depends on them unless a parent is a layout, and that case invalidates every layout already.
    private void Reparented()
    {
        if (this is not Layout && children.Count == 0)
            return;

        foreach (var layout in Descendants().Prepend(this).OfType<Layout>())
            layout.Forget();
    }

    private bool Flexes(Axes axes) => Flex > 0 && !IgnoreLayout && Parent is LinearLayout line && line.Direction == axes;

    private Segment Area(int axis)
    {
        if (Parent is not Layout layout || IgnoreLayout)
            return new Segment(0, Parent is null ? 0 : axis == 0 ? Parent.Width : Parent.Height);

        layout.EnsureArranged(axis);
        return Slot[axis];
    }

    private void SetLayoutValue<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;

        member = value;
        ContentResized();
    }
}
