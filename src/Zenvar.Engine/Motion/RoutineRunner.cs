/*
 * Drives the routines: Start takes the first step at once, Update resumes those that are due, and
 * EndOfFrame resumes those waiting for it and then clears out the finished.
 */
using Zenvar.Engine.Diagnostics;
using Zenvar.Engine.Timing;

namespace Zenvar.Engine.Motion;

internal sealed class RoutineRunner(FrameTime time, GameLog log)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Node owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Resume(routine, onlyWhenDue: false);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Update()
    {
        // The count is fixed beforehand, so routines started during the pass wait for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
            Resume(routines[i], onlyWhenDue: true);
    }

    public void EndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
                Resume(routines[i], onlyWhenDue: false);
        }

        // The only removal, made after the loops, so their indexes stay valid.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(Routine routine, bool onlyWhenDue)
    {
        try
        {
            if (routine.IsRunning && (!onlyWhenDue || routine.IsDue(time)))
                routine.Step(time);
        }
        catch (Exception exception)
        {
            // A failing routine ends alone; the others go on.
            routine.Stop();
            log.Exception(exception);
        }
    }
}
