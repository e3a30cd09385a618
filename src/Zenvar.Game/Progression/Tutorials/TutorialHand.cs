namespace Zenvar.Game.Progression.Tutorials;

/// <summary>The pointing hand. It lives under its target, and lifts that target above the interface while it points at it.</summary>
public sealed class TutorialHand : Node
{
    private const int targetOrder = Layers.Tutorial + 10, handOrder = Layers.Tutorial + 20;

    private static readonly RunLocal<TutorialHand?> placed = new();

    private const int framesToSettle = 6;

    private readonly Picture ripple = new("fx/ring", 170) { Tint = Theme.Highlight, Alpha = 0 };
    private readonly Picture finger = new("ui/hand", HandAim.Size) { Pivot = HandAim.Fingertip, Rotation = HandAim.Tilt };
    private readonly Button? button;
    private readonly Action action;
    private readonly int formerOrder;
    private bool isHint;
    private int stillFrames;
    private SKRect lastSeen;
    private (Vector2 Tip, float Approach) aim;

    private TutorialHand(Node target, Button? button, Action action) : base("Hand(Clone)")
    {
        (LastTarget, this.button, this.action, formerOrder) = (target, button, action, target.SortingOrder);
        (IgnoreLayout, InputEnabled, SortingOrder, Children) = (true, false, handOrder, [ripple, finger]);
    }

    public static TutorialHand? instance => placed.Value is { IsDestroyed: false } hand ? hand : null;

    /// <summary>A one-off hint, and not a step, is on screen.</summary>
    public static bool IsHintShowing => instance is { isHint: true };

    public Node LastTarget { get; }

    /// <summary>Where a moving hand ends its way; null for one that taps. It is lifted too, to just below the target.</summary>
    public Node? Partner { get; private set; }

    /// <summary>
    /// What a tapping hand's picture takes of the screen over a whole tap, which words beside it keep clear of; empty for a hand
    /// that travels.
    /// </summary>
    public SKRect Reach
    {
        get
        {
            if (Partner is not null || !IsActiveInHierarchy)
                return SKRect.Empty;

            return HandAim.Tapping(ToWorld(aim.Tip), aim.Approach);
        }
    }

    public static bool IsHandActive() => instance is { IsActiveInHierarchy: true };

    /// <summary>Places the hand, in place of any earlier one. A click on the button runs the action.</summary>
    public static TutorialHand InstantiateHand(Node goForHand, Button? buttonForClick, Action action)
    {
        Remove();
        var hand = placed.Value = goForHand.Add(new TutorialHand(goForHand, buttonForClick, action));
        buttonForClick?.Clicked += action;
        goForHand.SortingOrder = targetOrder;
        return hand;
    }

    /// <summary>
    /// A one-off hint outside any sequence, which the button's click takes away, with a caption when a text key is given. A step on
    /// screen is not disturbed.
    /// </summary>
    public static void InstantiateHandSeparately(Node goForHand, Button buttonForClick, string? captionKey = null)
    {
        CustomDebug.Log("instantiateHandSeparately");
        if (instance?.LastTarget == goForHand || TutorialController.ShownStep is not null || !goForHand.IsActiveInHierarchy)
            return;

        var hand = InstantiateHand(goForHand, buttonForClick, Remove);
        hand.isHint = true;
        hand.AnimClickHand();
        var view = MainScene.Get<TutorialView>();
        view.TutorialOverlay.Active = true;
        if (captionKey is not null)
            view.Explain(captionKey);
    }

    public static void HideHand() => instance?.Active = false;

    public static void ResumeHand()
    {
        if (TutorialController.IsShowing)
            instance?.Active = true;
    }

    public static void HandCanvasEnable() => instance?.LastTarget.SortingOrder = targetOrder;

    /// <summary>Takes the hand and the overlay away and lets the target down.</summary>
    public static void Remove()
    {
        if (placed.Value is not { } hand)
            return;

        placed.Value = null;
        hand.button?.Clicked -= hand.action;
        hand.LastTarget.SortingOrder = hand.LastTarget is Chip ? 0 : hand.formerOrder;
        hand.Partner?.SortingOrder = 0;
        hand.Destroy();
        var view = MainScene.Get<TutorialView>();
        view.TutorialOverlay.Active = false;
        if (hand.isHint)
            view.EndHint();
    }

    public void AnimClickHand() => Animate(null);

    public void AnimMergeHand(Node animEnd)
    {
        CustomDebug.Log("AnimMergeHand");
        Animate(animEnd);
    }

    /// <summary>From the first of the lesson's drag points, on which the hand is placed, to the second.</summary>
    public void AnimDragHand()
    {
        CustomDebug.Log("AnimDragHand");
        Animate(MainScene.Get<TutorialView>().DragTutorialPoint2);
    }

    protected override void OnEnable() => Animate(Partner);

    // A chip lets itself down at the end of each jump or drag, and would be left under the overlay.
    protected override void OnUpdate()
    {
        Reaim();
        HandCanvasEnable();
        KeepTargetInSight();
        if (isHint && button is { Interactable: false })
            Remove();
    }

    // The words beside a target come into their places as its window opens and its texts fill, or as its list moves to bring it into
    // sight: until the target has stood still for a few frames, a tapping hand looks again for where it hides none of them.
    private void Reaim()
    {
        var seen = LastTarget.WorldBounds;
        (stillFrames, lastSeen) = (seen == lastSeen ? stillFrames + 1 : 0, seen);
        if (Partner is not null || stillFrames > framesToSettle)
            return;

        aim = Aim();
        finger.Rotation = aim.Approach + HandAim.Tilt;
        ripple.Position = aim.Tip;
    }

    // A hint whose button has gone would leave the overlay up for good.
    protected override void OnDisable()
    {
        this.KillTweens();
        if (isHint && placed.Value == this && !LastTarget.IsActiveInHierarchy)
            Remove();
    }

    // Under the overlay the player could not scroll back to a target that has left its list's window.
    private void KeepTargetInSight()
    {
        if (LastTarget.Closest<ScrollView>() is not { } list)
            return;

        var (target, partner) = (LastTarget.WorldCenter, (Partner ?? LastTarget).WorldCenter);
        if (list.WorldBounds.Contains(target.X, target.Y) && list.WorldBounds.Contains(partner.X, partner.Y))
            return;

        list.StopMoving();
        list.Offset = (list.OffsetOf(LastTarget) + list.OffsetOf(Partner ?? LastTarget)) / 2;
    }

    private void Animate(Node? destination)
    {
        Partner = destination;
        Partner?.SortingOrder = targetOrder - 1;
        this.KillTweens();
        stillFrames = 0;
        aim = destination is null ? Aim() : (Vector2.Zero, 0);
        (ripple.Alpha, ripple.Position, finger.Position, finger.Rotation) = (0, aim.Tip, aim.Tip, aim.Approach + HandAim.Tilt);
        if (destination is null)
            this.TweenProgress(1, AnimTap).Looped();
        else
            this.TweenProgress(2.2f, progress => AnimMoveHand(progress * 2.2f, ToLocal(destination.WorldCenter))).Looped();
    }

    private void AnimTap(float t)
    {
        var lift = Ease.InOutSine.At(MathF.Abs(2 * t - 1));
        (finger.Position, finger.Scale) = (aim.Tip + HandAim.Away(lift, aim.Approach), new Vector2(.88f + .12f * lift));
        (ripple.Scale, ripple.Alpha) = (new Vector2(.2f + 2 * Math.Max(0, t - .5f)), t < .5f ? 0 : 2 - 2 * t);
    }

    // Where a tapping hand points, and from where, among the words seen around its target.
    private (Vector2 Tip, float Approach) Aim()
    {
        var pictures = LastTarget.Descendants(activeOnly: true).OfType<Picture>().Where(part => part.Closest<TutorialHand>() is null)
            .Select(picture => picture.WorldCenter);
        var (tip, approach) = HandAim.Aim(LastTarget.WorldBounds, pictures, LessonPlacement.WordsAround(LastTarget));
        return (ToLocal(tip), approach);
    }

    // It presses, travels, lets go, and rests unseen until the cycle ends.
    private void AnimMoveHand(float seconds, Vector2 end)
    {
        float Phase(float from, float length) => Ease.OutQuad.At(Math.Clamp((seconds - from) / length, 0, 1));

        finger.Scale = new Vector2(1 - .2f * (Phase(0, .3f) - Phase(1.3f, .3f)));
        finger.Position = end * Phase(.3f, 1);
        finger.Visible = seconds < 1.6f;
    }
}
