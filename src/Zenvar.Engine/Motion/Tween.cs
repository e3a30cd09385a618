namespace Zenvar.Engine.Motion;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// A change over real time, begun by the methods of <see cref="Tweening"/>. It reads its start value when its delay is over, goes on
/// while its node is inactive, and is dropped when its node is destroyed. One of zero length ends on the next update.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private LoopType loopType;
    private int loops = 1;
    private double elapsed;
    private bool ended;

    internal Tween(object target, float duration, Func<Action<float>> begin) =>
        (Target, this.duration, this.begin) = (target, duration, begin);

    public bool IsRunning => !ended && Target is not Node { IsDestroyed: true };

    internal object Target { get; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays so many times in all; with <see cref="LoopType.Yoyo"/> every second time is backwards.</summary>
    public Tween Looped(int times = Forever, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (times, type);
        return this;
    }

    /// <summary>Adds what to do at the end, which is also how tweens are chained.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Kill() => ended = true;

    /// <summary>Jumps to the end and runs the callbacks. An endless tween has no end and is only killed.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;

        Kill();
        if (loops == Forever)
            return;

        Show(loops - 1, 1);
        completed?.Invoke();
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0 || (loops == Forever && Target is Node { IsActiveInHierarchy: false }))
            return;

        if (duration <= 0 || (loops != Forever && elapsed >= (double)duration * loops - 1e-5))
            Complete();
        else
            Show((int)(elapsed / duration), (float)(elapsed % duration / duration));
    }

    private void Show(int loop, float progress)
    {
        apply ??= begin();
        apply(ease.At(loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - progress : progress));
    }
}
