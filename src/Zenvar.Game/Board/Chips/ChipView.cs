/*
 * Turns a chip's state into nodes: Redraw reads the chip afresh, shows, hides or makes each
 * picture, then updates the marks and the sparkle. The pulse node holds the breath node, which
 * holds the figure, so their scales multiply and each can be tweened or reset alone. Press scales
 * the view itself, Pulse the pulse node, a ready source the breath node and Tapped the figure.
 * Nothing here subscribes to the chip, so Redraw has to be called after its state changes.
 */
namespace Zenvar.Game.Board.Chips;

/// <summary>
/// Draws a chip from its state. Each animation has a node of its own, so that a press, a hint and a ready source's breathing never
/// fight over one scale. Covers and marks are made when first needed.
/// </summary>
internal sealed class ChipView : Group
{
    private const float firstSparkleDelay = 1.2f;
    private const int boxLooks = 4;

    private static readonly BoxStyle dust = new(new(0xffb3a394), new(0xff9a8878)) { Radius = 20 };

    private readonly Chip chip;
    private readonly Node pulse;
    private readonly Node breath;
    private readonly Node figure;
    private readonly ChipMarks marks;
    private Picture? icon, web, box, bubble, selection;
    private Box? webGround;
    private Doll? doll;
    private Particles? sparkle;
    private Routine? sparkleDelay;
    /// <summary>
    /// Set once the first delay has passed and never cleared, so a source that recharges later
    /// beckons as soon as a redraw finds it ready.
    /// </summary>
    private bool hasSparkled;
    private bool isBreathing;

    public ChipView(Chip chip)
    {
        this.chip = chip;
        pulse = Add(new Group("Pulse"));
        breath = pulse.Add(new Group("Breath"));
        figure = breath.Add(new Group("Figure"));
        marks = Add(new ChipMarks(chip));
    }

    private float Side => chip.Size.X;

    public void Redraw()
    {
        var (item, cover) = (chip.item, chip.Trash);
        // Bare and webbed chips show their figure. A box (2) and every lock code (3 and up) hide
        // it, and a lock code gets no box picture below either.
        var isSeen = cover < Cover.Box;
        var pose = chip.IsFree && !chip.IsView ? DollPose.Idle : DollPose.Still;
        if (figure.Toggle(ref doll, isSeen && item.unit is not null, Side, static side => new Doll { Size = new(side * 1.06f) }))
            (doll.Art, doll.Grey, doll.Pose) = (item.unit!.Art, cover == Cover.Web, pose);
        if (figure.Toggle(ref icon, isSeen && item.unit is null, Side, static side => new Picture(null, side * .94f)))
            (icon.Art, icon.Grey) = (item.icon, cover == Cover.Web);

        pulse.Toggle(ref web, cover == Cover.Web, Side, static side => new Picture("board/web", side) { Name = "Web", Alpha = .38f });
        if (this.Toggle(ref webGround, cover == Cover.Web, Side, static side => new Box(dust) { Size = new(side - 4) }))
            webGround.SiblingIndex = 0;
        // The look is picked only when the box is made, so later redraws keep the same one.
        pulse.Toggle(ref box, cover == Cover.Box, Side, static side => new Picture($"board/box_{DecorRng.Range(0, boxLooks) + 1}", side));
        pulse.Toggle(ref bubble, chip.IsBubble, Side, static side => new Picture("board/bubble", side * 1.04f));
        this.Toggle(ref selection, chip.IsSelected && !chip.isDragging, Side, static side => new Picture("board/selection", side * 1.06f));
        breath.Alpha = chip.IsWounded ? .6f : 1;
        marks.Redraw();
        RedrawSparkle();
    }

    public void Press(bool isDown)
    {
        KillTweens(this);
        this.TweenScale(isDown ? .92f : 1, isDown ? .05f : .12f);
    }

    public void Tapped()
    {
        figure.KillTweens();
        figure.TweenScale(1.1f, .1f).Then(() => figure.TweenScale(1, 1.5f).Eased(Ease.OutElastic));
    }

    public void Pulse(float delay)
    {
        StopPulse();
        pulse.TweenScale(1.3f, .2f).Delayed(delay).Then(() => pulse.TweenScale(1, .6f).Eased(Ease.OutBounce));
    }

    public void StopPulse() => KillTweens(pulse);

    public void ShowCheckmark() => marks.ShowCheckmark(true);

    public void Cheer() => doll?.Play(DollPose.Cheer, .7f);

    private static void KillTweens(Node node)
    {
        node.KillTweens();
        node.Scale = Vector2.One;
    }

    // A new source waits until it has landed before it starts to beckon.
    private void RedrawSparkle()
    {
        var isInPlay = chip is { InField: true, Trash: Cover.None };
        var isReady = isInPlay && chip.item.isSource && chip.DropAvailable;
        if (isReady && !hasSparkled && sparkleDelay is not { IsRunning: true })
        {
            // The callback runs the whole check again, so a source that is emptied during the
            // delay does not start to beckon.
            sparkleDelay = After(firstSparkleDelay, () =>
            {
                hasSparkled = true;
                RedrawSparkle();
            });
        }

        var beckons = isReady && hasSparkled;
        // Ready chests, and uncovered boosters on the board, sparkle without waiting for the
        // delay.
        this.Toggle(ref sparkle, beckons || (isReady && chip.item.isChest) || (isInPlay && chip.item.isBooster), Side,
            static _ => new Particles { Stream = BoardEffects.Twinkle, Rate = 2.5f });
        marks.ShowEnergy(beckons && chip.item is { isEnergySpending: true, isChest: false });
        // Only a change goes further: restarting the loop at each redraw would throw the scale
        // back to one in mid-breath.
        if (beckons == isBreathing)
            return;

        isBreathing = beckons;
        KillTweens(breath);
        if (beckons)
            breath.TweenScale(1.1f, 1).Eased(Ease.InOutSine).Looped(type: LoopType.Yoyo);
    }
}
