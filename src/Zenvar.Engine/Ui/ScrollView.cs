namespace Zenvar.Engine.Ui;

/// <summary>A window onto larger content that scrolls along one axis by drag, wheel and inertia.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 160;

    private const float friction = 4, wheelSpeed = 18;

    private readonly int axis;
    private float velocity;
    private float draggedThisFrame;
    private float wheelLeft;

    public ScrollView(Node content, Axes direction = Axes.Y)
    {
        axis = direction == Axes.X ? 0 : 1;
        (BlocksInput, ClipsChildren) = (true, true);
        content.Anchor = content.Pivot = axis == 0 ? Align.Left : Align.Top;
        Content = Add(content);
    }

    /// <summary>The player, not the code, has moved the content.</summary>
    public event Action? Scrolled;

    public Node Content { get; }

    public Axes Direction => axis == 0 ? Axes.X : Axes.Y;

    public bool ScrollEnabled { get; set; } = true;

    public bool IsDragging { get; private set; }

    public float MaxOffset => Math.Max(0, Content.Extent[axis] + Content.Margin.Along(axis) - Extent[axis]);

    /// <summary>How much of the content has passed the top or left edge, from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => -Content.Position[axis];
        set => Content.Position = Content.Position.WithElement(axis, -Math.Clamp(value, 0, MaxOffset));
    }

    /// <summary>The offset at which a node of the content stands in the middle, as far as the ends allow.</summary>
    public float OffsetOf(Node node) => Math.Clamp(Content.ToLocal(node.WorldCenter)[axis] - Extent[axis] / 2, 0, MaxOffset);

    public Tween ScrollTo(float offset, float seconds)
    {
        StopMoving();
        return Content.TweenValue(() => Offset, value => Offset = value, offset, seconds);
    }

    public void StopMoving()
    {
        (velocity, wheelLeft) = (0, 0);
        Content.KillTweens();
    }

    public bool AcceptsDrag(Pointer pointer) => ScrollEnabled;

    public virtual void OnBeginDrag(Pointer pointer)
    {
        StopMoving();
        IsDragging = true;
    }

    public virtual void OnDrag(Pointer pointer)
    {
        draggedThisFrame -= pointer.Delta[axis];
        Move(-pointer.Delta[axis]);
    }

    public virtual void OnEndDrag(Pointer pointer) => IsDragging = false;

    public virtual void OnWheel(float notches)
    {
        if (ScrollEnabled)
            (velocity, wheelLeft) = (0, wheelLeft - notches * WheelStep);
    }

    protected override void OnLateUpdate()
    {
        var seconds = Ambient.Time.UnscaledDelta;
        if (IsDragging && seconds > 0)
        {
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, Math.Min(1, 20 * seconds));
        }
        else if (MathF.Abs(velocity) > 20 || wheelLeft != 0)
        {
            var wheeled = MathF.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * Math.Min(1, wheelSpeed * seconds);
            Move(velocity * seconds + wheeled);
            wheelLeft -= wheeled;
            velocity *= MathF.Exp(-friction * seconds);
        }
        else if (Offset > MaxOffset)
        {
            Offset = MaxOffset;
        }

        draggedThisFrame = 0;
    }

    protected override void OnDisable() => (velocity, wheelLeft, IsDragging) = (0, 0, false);

    private void Move(float distance)
    {
        Offset += distance;
        Scrolled?.Invoke();
    }
}
