/*
 * Advances a stage's tweens once a frame and finds or stops them by target. Callbacks may add
 * tweens in the middle of a pass, so the loops go by index over a list that only grows until they
 * end. Ended tweens stay listed until the sweep that closes Update, which is why Has also asks
 * whether they run.
 */
using Zenvar.Engine.Diagnostics;

namespace Zenvar.Engine.Motion;

internal sealed class TweenRunner(GameLog log)
{
    private readonly List<Tween> tweens = [];

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Update(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsRunning)
                    tweens[i].Advance(seconds);
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public bool Has(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && tween.IsRunning)
                return true;
        }

        return false;
    }

    /// <summary>Tweens that the callbacks begin are killed too, so that the target is really at rest afterwards.</summary>
    public void Stop(object target, bool complete)
    {
        for (int i = 0, existing = tweens.Count; i < tweens.Count; i++)
        {
            if (tweens[i].Target != target)
                continue;

            // With two tweens listed, one begun by a completion callback gets index 2 and is
            // killed, not completed.
            if (complete && i < existing)
                log.Guard(tweens[i], static tween => tween.Complete());
            else
                tweens[i].Kill();
        }
    }
}
