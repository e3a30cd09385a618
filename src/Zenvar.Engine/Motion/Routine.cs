/*
 * Steps through a sequence of waits on behalf of a node. Step runs the code up to the next wait
 * and records when it ends; IsDue tells whether that moment has come.
 */
using Zenvar.Engine.Timing;

namespace Zenvar.Engine.Motion;

/// <summary>The handle of a routine started by <see cref="Node.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Node owner;
    /// <summary>
    /// The owner's count at the start; once it differs the routine is over, even if the owner is
    /// active again.
    /// </summary>
    private readonly int ownerDeactivations;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitFrame;
    private double deadline;
    private bool stopped;

    internal Routine(Node owner, IEnumerable<Wait> steps) =>
        (this.owner, ownerDeactivations, this.steps, stopped) =
            (owner, owner.Deactivations, steps.GetEnumerator(), !owner.IsActiveInHierarchy);

    public bool IsRunning => !stopped && owner.Deactivations == ownerDeactivations;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>
    /// Only sets a flag: a step under way runs on to its next yield.
    /// </summary>
    public void Stop() => stopped = true;

    /// <summary>
    /// The frame check allows one due step a frame. EndOfFrame is never due here and goes by
    /// WaitsForEndOfFrame.
    /// </summary>
    internal bool IsDue(FrameTime time) => time.Frame > waitFrame && wait.Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.GameTime => time.Game >= deadline,
        WaitKind.RealTime => time.Real >= deadline,
        WaitKind.Condition => wait.Condition!(),
        _ => false,
    };

    internal void Step(FrameTime time)
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        // Frame times are floats: without the allowance sixty frames would fall a hair short of a second.
        const double allowance = 1e-5;
        wait = steps.Current;
        waitFrame = time.Frame;
        // One second from 10 is due at 9.99999 + 1, on the clock that IsDue will read.
        deadline = (wait.Kind == WaitKind.RealTime ? time.Real : time.Game) + wait.Duration - allowance;
    }
}
