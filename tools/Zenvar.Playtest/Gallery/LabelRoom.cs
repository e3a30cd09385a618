namespace Zenvar.Playtest.Gallery;

/// <summary>
/// Finds labels that lack room: shrunk well below their style's size to fit, or with letters that run into the edge of the plate
/// that they are written on.
/// </summary>
internal static class LabelRoom
{
    /// <summary>Shrunk below this share of its style's size, six of the fitting's steps, a label no longer reads as its kind.</summary>
    public const float SmallestShare = .75f;

    public static bool IsShrunk(Label label) => label.Block.FontSize < label.Style.FontSize * SmallestShare;

    /// <summary>
    /// How far the letters, with their outline, run into the edge of the plate under them, in canvas units: over its outline, or past
    /// it. Zero for a label that keeps clear, or that stands on no plate.
    /// </summary>
    public static float Overrun(Label label)
    {
        var lines = label.Block.LetterInk(label.Extent).Select(line => ClipEdges.Bounds(label, line)).ToList();
        if (lines.Count == 0)
            return 0;

        var ink = lines.Aggregate(SKRect.Union);
        if (PlateUnder(label, new(ink.MidX, ink.MidY)) is not var (bounds, style))
            return 0;

        var outline = label.Style.Outline * label.Block.FontSize;
        var (left, top, right, bottom) = (bounds.Left, bounds.Top, bounds.Right, bounds.Bottom);
        var face = new SKRect(left + style.Outline, top + style.Outline, right - style.Outline, bottom - style.Outline - style.Lip);
        var radius = Math.Max(0, style.Radius - style.Outline);
        return lines.Max(line => Overrun(face, radius, SKRect.Inflate(line, outline, outline)));
    }

    /// <summary>
    /// The nearest thing painted under a point of a label, an ancestor or what an ancestor draws before the branch that holds the
    /// label, when it is a plate: a box with its style. Text on a picture or on a self-painted shape has no plate whose edge can be
    /// read. A meter's text is read against the meter, since the bar inside it shows only a share.
    /// </summary>
    private static (SKRect Bounds, BoxStyle Style)? PlateUnder(Label label, Vector2 point)
    {
        Node branch = label;
        for (var ancestor = label.Parent; ancestor is not null; (branch, ancestor) = (ancestor, ancestor.Parent))
        {
            var under = ancestor is Meter ? [ancestor] : ancestor.Children.TakeWhile(child => child != branch).Reverse()
                .Where(sibling => sibling is { Active: true, Visible: true }).Append(ancestor);
            foreach (var node in under)
            {
                if (node is not Label && node.PaintedAreas().Any() && node.WorldBounds.Contains(point.X, point.Y))
                    return StyleOf(node) is { } style ? (node.WorldBounds, style) : null;
            }
        }

        return null;
    }

    private static BoxStyle? StyleOf(Node node) => node switch
    {
        Box box => box.Style,
        Layout layout => layout.Background,
        _ => null,
    };

    /// <summary>
    /// How far a line runs out of a rounded rectangle: its ends at the middle of its height, and its top and bottom at the middle of
    /// its width. Letters rarely fill the corners of their line, so a round plate may take them closer to its ends.
    /// </summary>
    private static float Overrun(SKRect room, float radius, SKRect line)
    {
        radius = Math.Min(radius, Math.Min(room.Width, room.Height) / 2);
        ReadOnlySpan<Vector2> points =
        [
            new(line.Left, line.MidY), new(line.Right, line.MidY), new(line.MidX, line.Top), new(line.MidX, line.Bottom),
        ];
        var most = 0f;
        foreach (var point in points)
        {
            var centre = new Vector2(
                Math.Clamp(point.X, room.Left + radius, room.Right - radius), Math.Clamp(point.Y, room.Top + radius, room.Bottom - radius));
            most = Math.Max(most, Vector2.Distance(point, centre) - radius);
        }

        return most;
    }
}
