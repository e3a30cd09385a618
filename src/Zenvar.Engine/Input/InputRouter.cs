using Zenvar.Engine.Diagnostics;
using Zenvar.Engine.Ui;

namespace Zenvar.Engine.Input;

/// <summary>Takes the host's input, in canvas units, and hands it to the scene at the start of the next frame.</summary>
public sealed class InputRouter
{
    private readonly Queue<InputEvent> pending = [];
    private readonly HashSet<Key> heldKeys = [];
    private readonly HashSet<Key> pressedKeys = [];
    private readonly PointerTracker pointer;
    private readonly Node root;
    private readonly GameLog log;

    internal InputRouter(Node root, GameLog log) => (this.root, this.log, pointer) = (root, log, new PointerTracker(root));

    /// <summary>Any press of the pointer, before the node under it hears of it.</summary>
    public event Action? Pressed;

    private enum Kind { Move, Down, Up, Wheel, KeyDown, KeyUp, Text, Composition }

    public Vector2 PointerPosition => pointer.Position;

    public bool IsPointerDown => pointer.IsDown;

    /// <summary>Whether something clickable lies under the pointer.</summary>
    public bool IsOverButton => pointer.Hovered is Button { Interactable: true, IsActiveInHierarchy: true };

    /// <summary>The node that takes typed text. The host starts and stops the system's text input by it.</summary>
    public ITextHandler? TextFocus
    {
        get;
        set
        {
            (var former, field) = (field, value);
            if (former != value)
                former?.OnFocusLost();
        }
    }

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => pressedKeys.Contains(key);

    public Node? NodeAt(Vector2 point) => HitTest.At(root, point);

    /// <summary>Whether a click on the node's centre would land on it or on a part of it.</summary>
    public bool CanReach(Node node) => NodeAt(node.WorldCenter)?.IsWithin(node) == true;

    public void MovePointer(Vector2 point) => pending.Enqueue(new(Kind.Move, point));

    public void PressPointer(Vector2 point) => pending.Enqueue(new(Kind.Down, point));

    public void ReleasePointer(Vector2 point) => pending.Enqueue(new(Kind.Up, point));

    public void TurnWheel(float notches) => pending.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key) => pending.Enqueue(new(Kind.KeyDown, Key: key));

    public void ReleaseKey(Key key) => pending.Enqueue(new(Kind.KeyUp, Key: key));

    public void Type(string text) => pending.Enqueue(new(Kind.Text, Text: text));

    public void Compose(string text) => pending.Enqueue(new(Kind.Composition, Text: text));

    internal void Dispatch()
    {
        pressedKeys.Clear();
        while (pending.TryDequeue(out var input))
        {
            log.Guard((this, input), static call => call.Item1.Handle(call.input));

            // One click a frame: what it opens or closes must take effect before the next one is aimed.
            if (input.Kind == Kind.Up || input is { Kind: Kind.KeyDown, Key: Key.Escape })
                break;
        }
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                pointer.Move(input.Point);
                break;
            case Kind.Down:
                if (TextFocus is Node field && NodeAt(input.Point)?.IsWithin(field) != true)
                    TextFocus = null;
                Pressed?.Invoke();
                pointer.Press(input.Point);
                break;
            case Kind.Up:
                pointer.Release(input.Point);
                break;
            case Kind.Wheel:
                NodeAt(pointer.Position)?.Closest<IWheelHandler>()?.OnWheel(input.Point.Y);
                break;
            case Kind.KeyDown:
                HandleKey(input.Key);
                break;
            case Kind.KeyUp:
                heldKeys.Remove(input.Key);
                break;
            case Kind.Text:
                TextFocus?.OnText(input.Text);
                break;
            case Kind.Composition:
                TextFocus?.OnComposition(input.Text);
                break;
        }
    }

    private void HandleKey(Key key)
    {
        if (TextFocus is not null)
        {
            TextFocus.OnKey(key);
            return;
        }

        if (!heldKeys.Add(key))
            return;

        pressedKeys.Add(key);
        if (key != Key.None && !pointer.IsDown)
            root.Descendants(activeOnly: true).OfType<Button>()
                .LastOrDefault(button => button.Shortcut == key && CanReach(button))?.Click();
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Point = default, Key Key = Key.None, string Text = "");
}
