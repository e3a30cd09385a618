/*
 * Keeps the parent node in endless decorative motion, one looping tween per AnimSettings. OnStart
 * records the parent's pose in start, and OnEnable schedules Play for each setting through a
 * zero-second wait. Play computes from that recorded pose, so it must be filled before Play runs.
 * The tweens belong to this node rather than to the parent, which is why OnDisable can end them
 * with its own KillTweens.
 */
namespace Zenvar.Game.Shell.Widgets;

public enum AnimType { Size, Alpha, Rotate, UpDown, ToRight, RotateZ, LeftRight, ToDown, Fill, Shake }

/// <summary>One endless motion. Distances count rightwards and upwards.</summary>
public sealed record AnimSettings(AnimType animType, float endValue = 1, Ease animEase = Ease.InOutSine);

/// <summary>
/// Add it to a node to keep that node in decorative motion. Every activation starts afresh from how the node stood at first.
/// </summary>
public sealed class Anim(float duration, params AnimSettings[] anims) : Node
{
    private const float fullTurn = 359.9f;

    private (Vector2 Position, Vector2 Scale, float Rotation, float Alpha) start;

    public float startDelay { get; init; }

    /// <summary>How <see cref="AnimType.Alpha"/> repeats.</summary>
    public LoopType loopType { get; init; } = LoopType.Yoyo;

    protected override void OnStart() => start = (Parent!.Position, Parent.Scale, Parent.Rotation, Parent.Alpha);

    protected override void OnEnable() => After(Wait.RealSeconds(0), () =>
    {
        foreach (var anim in anims)
            Play(Parent!, anim);
    });

    protected override void OnDisable() => this.KillTweens();

    private void Play(Node target, AnimSettings anim)
    {
        var end = anim.endValue;
        // Each case turns progress t into a value based on the recorded pose, so repeats cannot
        // drift. Rotate fakes a turn by squeezing the width: X scale 1 becomes about -1 at t =
        // 0.5. Fill needs a target that is a Graphic.
        Action<float> apply = anim.animType switch
        {
            AnimType.Size => t => target.Scale = Vector2.Lerp(start.Scale, new(end), t),
            AnimType.Alpha => t => target.Alpha = float.Lerp(start.Alpha, end, t),
            AnimType.Rotate => t => target.Scale = start.Scale with { X = start.Scale.X * MathF.Cos(float.DegreesToRadians(fullTurn * t)) },
            AnimType.RotateZ => t => target.Rotation = start.Rotation + fullTurn * t,
            AnimType.UpDown or AnimType.ToDown => t => target.Y = start.Position.Y - end * t,
            AnimType.LeftRight or AnimType.ToRight => t => target.X = start.Position.X + end * t,
            AnimType.Fill => t => ((Graphic)target).Fill = end * t,
            _ => t => target.Rotation = float.Lerp(end, -end, t),
        };
        var loop = anim.animType switch
        {
            AnimType.Alpha => loopType,
            AnimType.UpDown or AnimType.LeftRight or AnimType.Shake => LoopType.Yoyo,
            _ => LoopType.Restart,
        };
        // Sets the opening pose at once, so the node does not keep an interrupted tween's pose
        // during startDelay.
        apply(0);
        this.TweenProgress(anim.animType is AnimType.Rotate or AnimType.RotateZ ? 2 * duration : duration, apply)
            .Eased(anim.animEase).Delayed(startDelay).Looped(Tween.Forever, loop);
    }
}
