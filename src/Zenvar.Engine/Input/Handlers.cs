namespace Zenvar.Engine.Input;

/// <summary>The pointer, in canvas units: where it is, how far it moved since the last event, and where it went down.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

// An event goes to the nearest node, from the one that was hit upwards, that implements its interface.

public interface IClickHandler
{
    /// <summary>The pointer went down and up on this node without a drag between.</summary>
    void OnClick(Pointer pointer);
}

public interface IPressHandler
{
    /// <summary>The pointer went down here; and later, it went up or began to drag.</summary>
    void OnPress(Pointer pointer, bool isDown);
}

public interface IHoverHandler
{
    void OnHover(bool isOver);
}

public interface IDragHandler
{
    /// <summary>When false the drag goes to a handler further up.</summary>
    bool AcceptsDrag(Pointer pointer) => true;

    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    /// <summary>Always follows a begin, unless the node has been destroyed.</summary>
    void OnEndDrag(Pointer pointer);
}

public interface IWheelHandler
{
    /// <summary>Positive notches turn the wheel away from the player, towards the top of a list.</summary>
    void OnWheel(float notches);
}

/// <summary>Takes the keyboard while it is the <see cref="InputRouter.TextFocus"/>.</summary>
public interface ITextHandler
{
    void OnText(string text);

    /// <summary>Text that an input method is still composing; it replaces the composition before it.</summary>
    void OnComposition(string text);

    void OnKey(Key key);

    void OnFocusLost();
}
