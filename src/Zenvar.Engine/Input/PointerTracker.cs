/*
 * Tracks one pointer through Press, Move and Release. Press and Release both pass through Move
 * first, so position, hover and drag are up to date before the button state changes. A press ends
 * either as a click or as a drag, because beginning a drag clears the pressed node.
 */
namespace Zenvar.Engine.Input;

/// <summary>Turns the moves, presses and releases of the one pointer into hovers, clicks and drags.</summary>
internal sealed class PointerTracker(Node root)
{
    /// <summary>
    /// In canvas units; a shorter movement still counts as a click.
    /// </summary>
    private const float dragThreshold = 16;

    private Node? pressed;
    private IDragHandler? dragged;
    private Vector2 pressPosition;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public IHoverHandler? Hovered { get; private set; }

    public void Move(Vector2 point)
    {
        // The delta has to be taken before Position is overwritten.
        var pointer = new Pointer(point, point - Position, pressPosition);
        Position = point;
        if (!IsDown)
            Hover(HitTest.At(root, point)?.Closest<IHoverHandler>());
        else if (dragged is null && Vector2.Distance(point, pressPosition) >= dragThreshold)
            BeginDrag(pointer);

        // The move that begins a drag is also delivered as its first OnDrag, with that move's
        // delta only, not the whole way from the press.
        if (dragged is Node { IsActiveInHierarchy: true } && pointer.Delta != Vector2.Zero)
            dragged.OnDrag(pointer);
    }

    public void Press(Vector2 point)
    {
        // A second press without a release first ends the former one where the pointer last was.
        if (IsDown)
            Release(Position);

        Move(point);
        (IsDown, pressPosition, pressed) = (true, point, HitTest.At(root, point));
        pressed?.Closest<IPressHandler>()?.OnPress(new Pointer(point, default, point), isDown: true);
    }

    public void Release(Vector2 point)
    {
        if (!IsDown)
            return;

        Move(point);
        var pointer = new Pointer(point, default, pressPosition);
        // The state is copied and cleared before any handler runs, so a handler that throws cannot
        // leave the pointer down.
        var (wasPressed, wasDragged) = (pressed, dragged);
        (IsDown, pressed, dragged) = (false, null, null);
        if (wasDragged is Node { IsDestroyed: false })
            wasDragged.OnEndDrag(pointer);
        if (wasPressed is not { IsActiveInHierarchy: true })
            return;

        var target = wasPressed.Closest<IClickHandler>();
        // Decided before OnPress, whose handler may change what lies under the point.
        var isStillOver = target is not null && target == HitTest.At(root, point)?.Closest<IClickHandler>();
        wasPressed.Closest<IPressHandler>()?.OnPress(pointer, isDown: false);
        if (isStillOver)
            target!.OnClick(pointer);
    }

    private void BeginDrag(Pointer pointer)
    {
        // The nearest willing handler gets the drag. If none accepts, the node stays pressed: it
        // can still be clicked, and the next move past the threshold asks again.
        for (var node = pressed; node is { IsActiveInHierarchy: true }; node = node.Parent)
        {
            if (node is not IDragHandler handler || !handler.AcceptsDrag(pointer))
                continue;

            pressed!.Closest<IPressHandler>()?.OnPress(pointer, isDown: false);
            Hover(null);
            (pressed, dragged) = (null, handler);
            handler.OnBeginDrag(pointer);
            return;
        }
    }

    private void Hover(IHoverHandler? handler)
    {
        if (handler == Hovered)
            return;

        Hovered?.OnHover(false);
        Hovered = handler;
        handler?.OnHover(true);
    }
}
