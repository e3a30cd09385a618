/*
 * OnBeginDrag stores the press point and the list's offset, OnDrag settles the axis once and
 * derives each new offset from those two, and OnEndDrag forgets the axis.
 */
namespace Zenvar.Game.Shell.Widgets;

/// <summary>The content of a sideways list on which a drag that begins mostly vertical scrolls by its vertical distance.</summary>
public sealed class LayoutGroupDrag : Row, IDragHandler
{
    private Vector2 startPoint;
    private float startOffset;
    private bool? isHoriz;

    public LayoutGroupDrag(params IEnumerable<Node> children) : base(children) => BlocksInput = true;

    private ScrollView List => Closest<ScrollView>()!;

    public void OnBeginDrag(Pointer pointer)
    {
        CustomDebug.Log("OnBeginDrag");
        (startPoint, startOffset) = (pointer.PressPosition, List.Offset);
        CustomDebug.Log(WorldPosition);
    }

    public void OnDrag(Pointer pointer)
    {
        var distance = Vector2.Abs(pointer.Position - startPoint);
        // Equal distances, such as 0 and 0, leave the axis open and scroll nothing. The first
        // unequal pair decides, and ??= keeps that choice until the drag ends.
        if (distance.X != distance.Y)
            isHoriz ??= distance.X > distance.Y;
        if (isHoriz != false)
            return;

        List.StopMoving();
        List.Offset = startOffset + pointer.Position.Y - startPoint.Y;
    }

    public void OnEndDrag(Pointer pointer)
    {
        CustomDebug.Log("OnEndDrag");
        isHoriz = null;
    }
}
