namespace Zenvar.Playtest.Gallery;

/// <summary>
/// Finds text whose letters an edge cuts across where scrolling cannot bring them into view: the screen's edge, that of a clipping
/// node that does not scroll, or the edge of a list beyond which it scrolls no further. A line at the edge of a list that scrolls on
/// is only the part of its content to come, and text in motion is passing an edge.
/// </summary>
internal static class ClipEdges
{
    private const float slack = .5f;

    public static bool CutsLetters(Label label)
    {
        for (Node? node = label; node is not null; node = node.Parent)
        {
            if (node.IsTweening)
                return false;
        }

        var edges = VisibleEdges(label);
        foreach (var line in label.Block.LineInk(label.Extent))
        {
            var ink = Bounds(label, line);
            if (ink.Right <= edges[0].At || ink.Bottom <= edges[1].At || ink.Left >= edges[2].At || ink.Top >= edges[3].At)
                continue;

            ReadOnlySpan<bool> cut =
            [
                edges[0].At > ink.Left + slack, edges[1].At > ink.Top + slack,
                edges[2].At < ink.Right - slack, edges[3].At < ink.Bottom - slack,
            ];
            for (var side = 0; side < 4; side++)
            {
                if (cut[side] && !edges[side].Scrolls)
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The left, top, right and bottom edges of what the clips above a node leave of the screen, as the renderer applies them (a
    /// lifted node escapes those above it), each marked when a list can scroll on beyond it.
    /// </summary>
    private static (float At, bool Scrolls)[] VisibleEdges(Node node)
    {
        var chain = new List<Node>();
        for (var ancestor = node.Parent; ancestor is not null; ancestor = ancestor.Parent)
            chain.Add(ancestor);
        chain.Reverse();

        (float At, bool Scrolls)[] screen = [(0, false), (0, false), (Stage.Width, false), (Stage.Height, false)];
        var (edges, order) = (screen.ToArray(), 0);
        foreach (var ancestor in chain)
        {
            if (ancestor.SortingOrder > order)
                (edges, order) = (screen.ToArray(), ancestor.SortingOrder);
            if (!ancestor.ClipsChildren)
                continue;

            var bounds = ancestor.WorldBounds;
            var scrolls = ScrollingSides(ancestor);
            ReadOnlySpan<float> sides = [bounds.Left, bounds.Top, bounds.Right, bounds.Bottom];
            for (var side = 0; side < 4; side++)
            {
                var inward = side < 2 ? sides[side] - edges[side].At : edges[side].At - sides[side];
                if (inward > slack)
                    edges[side] = (sides[side], scrolls[side]);
                else if (inward > -slack)
                    edges[side].Scrolls |= scrolls[side];
            }
        }

        return edges;
    }

    /// <summary>Which of a clipping node's left, top, right and bottom edges have more of a list's content beyond them.</summary>
    private static bool[] ScrollingSides(Node clip)
    {
        if (clip is not ScrollView { ScrollEnabled: true } list)
            return new bool[4];

        var (before, after) = (list.Offset > slack, list.Offset < list.MaxOffset - slack);
        return list.Direction == Axes.X ? [before, false, after, false] : [false, before, false, after];
    }

    /// <summary>The upright rectangle of the screen that a rectangle of a node covers.</summary>
    internal static SKRect Bounds(Node node, SKRect local)
    {
        Vector2[] corners = [node.ToWorld(new(local.Left, local.Top)), node.ToWorld(new(local.Right, local.Top)),
            node.ToWorld(new(local.Left, local.Bottom)), node.ToWorld(new(local.Right, local.Bottom))];
        return new SKRect(corners.Min(corner => corner.X), corners.Min(corner => corner.Y), corners.Max(corner => corner.X),
            corners.Max(corner => corner.Y));
    }
}
