/*
 * Finds the node under a point by walking the tree, parents before children, and carrying the best
 * hit so far along by reference.
 */
using Zenvar.Engine.Ui;

namespace Zenvar.Engine.Input;

internal static class HitTest
{
    /// <summary>The node that blocks input at a point of the canvas and is drawn last.</summary>
    public static Node? At(Node root, Vector2 point)
    {
        (Node? Node, int Order) best = (null, 0);
        if (point is { X: >= 0 and <= Stage.Width, Y: >= 0 and <= Stage.Height })
            Visit(root, point, point, order: 0, clipped: false, ref best);
        return best.Node;
    }

    private static void Visit(Node node, Vector2 canvas, Vector2 point, int order, bool clipped, ref (Node? Node, int Order) best)
    {
        // Leaving here drops the whole subtree, so children of a node with input disabled get none
        // either.
        if (!node.Active || !node.Visible || !node.InputEnabled || (!node.BlocksInput && node.Children.Count == 0))
            return;

        var size = node.Extent;
        // A matrix without an inverse, such as a scale of zero, covers no area to hit.
        if (!Matrix3x2.Invert(node.LocalMatrix(size), out var toLocal))
            return;

        // A higher order also escapes the clipping of the ancestors, and the children inherit
        // both.
        if (node.SortingOrder > order)
            (order, clipped) = (node.SortingOrder, false);
        point = Vector2.Transform(point, toLocal);
        var inside = point.X >= 0 && point.Y >= 0 && point.X < size.X && point.Y < size.Y;
        // On equal order the later node wins, since it is visited after those it covers.
        if (inside && !clipped && node.BlocksInput && order >= best.Order && (node is not Button button || button.Reaches(canvas)))
            best = (node, order);

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], canvas, point, order, clipped || (node.ClipsChildren && !inside), ref best);
    }
}
