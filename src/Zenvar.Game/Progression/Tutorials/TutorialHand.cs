namespace Zenvar.Game.Progression.Tutorials;

/// <summary>The pointing hand. It lives under its target, and lifts that target above the interface while it points at it.</summary>
public sealed class TutorialHand : Node
{
    private const int targetOrder = Layers.Tutorial + 10, handOrder = Layers.Tutorial + 20;

    private static readonly RunLocal<TutorialHand?> placed = new();

    // The ways a tapping hand may come at its target, the first preferred: from below, from above, from the right and from the left,
    // and then from between them.
    private static readonly float[] approaches = [0, 180, -90, 90, -45, 45, -135, 135];

    // The hand's picture, its fingertip and its tilt as it comes from below, and the room about the hand that the picture leaves.
    private const float handSize = 170, handTilt = -12;
    private static readonly Vector2 fingertip = new(40f / 128, 10f / 128), handRoom = new(26, 12);

    // How far inside its target's edges a hand may point.
    private static readonly float[] insets = [14, 5];

    // A hidden word weighs more than a hand that the screen's edge cuts, up to half of it: its fingertip is always in sight.
    private const float edgeWeight = 100;
    private const int framesToSettle = 6;

    private readonly Picture ripple = new("fx/ring", 170) { Tint = Theme.Highlight, Alpha = 0 };
    private readonly Picture finger = new("ui/hand", handSize) { Pivot = fingertip, Rotation = handTilt };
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

            return Tapping(ToWorld(aim.Tip), aim.Approach);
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

    public void AnimDragHand(Node dragEnd)
    {
        CustomDebug.Log("AnimDragHand");
        Animate(dragEnd);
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
        finger.Rotation = aim.Approach + handTilt;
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
        (ripple.Alpha, ripple.Position, finger.Position, finger.Rotation) = (0, aim.Tip, aim.Tip, aim.Approach + handTilt);
        if (destination is null)
            this.TweenProgress(1, AnimTap).Looped();
        else
            this.TweenProgress(2.2f, progress => AnimMoveHand(progress * 2.2f, ToLocal(destination.WorldCenter))).Looped();
    }

    private void AnimTap(float t)
    {
        var lift = Ease.InOutSine.At(MathF.Abs(2 * t - 1));
        (finger.Position, finger.Scale) = (aim.Tip + Away(lift, aim.Approach), new Vector2(.88f + .12f * lift));
        (ripple.Scale, ripple.Alpha) = (new Vector2(.2f + 2 * Math.Max(0, t - .5f)), t < .5f ? 0 : 2 - 2 * t);
    }

    // How far the hand has drawn back from its fingertip, lifted by the given share.
    private static Vector2 Away(float lift, float approach) =>
        Vector2.Transform(new Vector2(16, 34) * lift, Matrix3x2.CreateRotation(float.DegreesToRadians(approach)));

    // What the hand's picture takes of the screen from its press to its lift.
    private static SKRect Tapping(Vector2 tip, float approach) =>
        SKRect.Union(HandAt(tip, approach), HandAt(tip + Away(1, approach), approach));

    // Where a tapping hand points, and from where, so that it hides no word of its target or of anything beside it and stays on the
    // screen: at the target's middle, at one of its pictures or at an edge, from each way in turn.
    private (Vector2 Tip, float Approach) Aim()
    {
        var parts = LastTarget.Descendants(activeOnly: true).Where(part => part.Closest<TutorialHand>() is null).ToList();
        var words = WordsAround(LastTarget);
        var bounds = LastTarget.WorldBounds;
        var tips = parts.OfType<Picture>().Select(picture => picture.WorldCenter).Where(point => bounds.Contains(point.X, point.Y))
            .Prepend(LastTarget.WorldCenter).Concat(insets.SelectMany(inset => Edges(bounds, inset)));
        var screen = SKRect.Create(Stage.Width, Stage.Height);
        var (best, least) = ((Tip: Vector2.Zero, Approach: 0f), float.MaxValue);
        foreach (var tip in tips)
        {
            foreach (var approach in approaches)
            {
                var body = Tapping(tip, approach);
                var shown = SKRect.Intersect(body, screen);
                var cut = 1 - Area(shown) / Area(body);
                var hidden = words.Sum(word => Area(SKRect.Intersect(word, body))) + (cut > .5f ? Area(body) : edgeWeight * cut);
                if (hidden < least)
                    (best, least) = ((ToLocal(tip), approach), hidden);
            }
        }

        return best;
    }

    /// <summary>
    /// Where the words stand that are seen around a target: those of its window, or on a screen those of the screen and of the bars
    /// over it. The lesson's own caption lies above the hand and does not count.
    /// </summary>
    private static List<SKRect> WordsAround(Node target)
    {
        var frame = target.Closest<Popup>();
        var words = new List<SKRect>();
        foreach (var label in Stage.Current.Root.Descendants(activeOnly: true).OfType<Label>())
        {
            var own = label.Closest<Popup>();
            if (label.Text.Length == 0 || !IsSeen(label) || label.Closest<TutorialView>() is not null
                || label.Closest<TutorialHand>() is not null
                || (own != frame && (IsWindow(own) || IsWindow(frame))))
                continue;

            var room = label.Closest<ScrollView>()?.WorldBounds ?? SKRect.Create(Stage.Width, Stage.Height);
            words.AddRange(label.WorldInk().Select(ink => SKRect.Intersect(ink, room)).Where(ink => !ink.IsEmpty));
        }

        return words;

        static bool IsWindow(Popup? frame) => frame is not (null or GameScreen or Panel);
        static bool IsSeen(Node? node) => node is null || (node is { Visible: true, Alpha: > 0 } && IsSeen(node.Parent));
    }

    // The middles of a rectangle's sides and its corners, this far inside it.
    private static Vector2[] Edges(SKRect bounds, float inset)
    {
        var (left, top, right, bottom) = (bounds.Left + inset, bounds.Top + inset, bounds.Right - inset, bounds.Bottom - inset);
        return [new(bounds.MidX, bottom), new(bounds.MidX, top), new(right, bounds.MidY), new(left, bounds.MidY),
            new(left, top), new(right, top), new(left, bottom), new(right, bottom)];
    }

    // What the hand's picture takes of the screen, less the room about the hand, with its fingertip here.
    private static SKRect HandAt(Vector2 tip, float approach)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(approach + handTilt));
        var (from, to) = (-fingertip * handSize, (Vector2.One - fingertip) * handSize);
        Vector2[] corners = [new(from.X, from.Y), new(to.X, from.Y), new(from.X, to.Y), new(to.X, to.Y)];
        var turned = corners.Select(corner => Vector2.Transform(corner, turn)).ToList();
        var body = new SKRect(turned.Min(c => c.X), turned.Min(c => c.Y), turned.Max(c => c.X), turned.Max(c => c.Y));
        body.Inflate(-handRoom.X, -handRoom.Y);
        body.Offset(tip.X, tip.Y);
        return body;
    }

    private static float Area(SKRect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    // It presses, travels, lets go, and rests unseen until the cycle ends.
    private void AnimMoveHand(float seconds, Vector2 end)
    {
        float Phase(float from, float length) => Ease.OutQuad.At(Math.Clamp((seconds - from) / length, 0, 1));

        finger.Scale = new Vector2(1 - .2f * (Phase(0, .3f) - Phase(1.3f, .3f)));
        finger.Position = end * Phase(.3f, 1);
        finger.Visible = seconds < 1.6f;
    }
}
