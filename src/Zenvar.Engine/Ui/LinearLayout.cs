/*
 * Lines children up on the main axis and gives them the full room on the other. Layout asks for
 * one axis at a time, through MeasureContent for the size and Arrange for the slots. Both rely on
 * MeasureLine, so the spare room is what the measured line leaves over.
 */
namespace Zenvar.Engine.Ui;

/// <summary>Children one after another along an axis.</summary>
public abstract class LinearLayout(Axes direction, IEnumerable<Node> children) : Layout(children)
{
    private readonly int mainAxis = direction == Axes.X ? 0 : 1;

    /// <summary>Where the children sit when they leave room: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; init; } = .5f;

    internal Axes Direction => direction;

    private protected override float MeasureContent(int axis) => axis == mainAxis ? MeasureLine(out _) : MeasureThickness(axis);

    private protected override void Arrange(int axis, Segment room)
    {
        var flex = 0f;
        var spare = axis == mainAxis ? room.Length - MeasureLine(out flex) : 0;
        // Flexible children use up the spare room, so Justify counts only without them. If the
        // line is too long, spare is negative and Justify shares out the overflow.
        var next = room.Start + (flex > 0 ? 0 : spare * Justify);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (axis != mainAxis)
            {
                child.Slot[axis] = room;
            }
            else if (TakesPart(child))
            {
                // With 90 spare, flex 1 and 2 add 30 and 60; a negative spare adds nothing.
                child.Slot[axis] = new Segment(next, FixedLength(child) + (child.Flex > 0 ? Math.Max(0, spare) * child.Flex / flex : 0));
                next += child.Slot[axis].Length + Spacing;
            }
        }
    }

    /// <summary>
    /// A flexible child counts with its set size, not its natural length, and grows from there.
    /// </summary>
    private float FixedLength(Node child) =>
        (child.Flex > 0 ? child.Size[mainAxis] : child.NaturalLength(mainAxis)) + child.Margin.Along(mainAxis);

    private float MeasureLine(out float flex)
    {
        // Starts one gap short, to cancel the gap added before the first child.
        var length = -Spacing;
        flex = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (TakesPart(Children[i]))
                (length, flex) = (length + Spacing + FixedLength(Children[i]), flex + Children[i].Flex);
        }

        return Math.Max(0, length);
    }

    private float MeasureThickness(int axis)
    {
        var thickness = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            // Stretching children are left out, so they alone give a thickness of 0.
            if (Children[i] is var child && TakesPart(child) && !child.StretchesOn(axis))
                thickness = Math.Max(thickness, child.NaturalLength(axis) + child.Margin.Along(axis));
        }

        return thickness;
    }
}

public class Row(params IEnumerable<Node> children) : LinearLayout(Axes.X, children);

public class Column(params IEnumerable<Node> children) : LinearLayout(Axes.Y, children);
