namespace Zenvar.Engine.Drawing;

/// <summary>
/// The order in which the renderer draws the nodes that are lifted above their ancestors: each after all of a lower or the same
/// sorting order that came before it, and before those of a higher one, past the clips of its ancestors.
/// </summary>
public static class Lifting
{
    /// <summary>Puts a lifted node in its place among those still to draw, each with what it takes from its ancestors.</summary>
    public static void Lift<T>(List<(Node Node, T From)> lifted, Node node, T from)
    {
        var place = lifted.Count;
        while (lifted[place - 1].Node.SortingOrder > node.SortingOrder)
            place--;
        lifted.Insert(place, (node, from));
    }
}
