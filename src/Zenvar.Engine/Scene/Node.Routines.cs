namespace Zenvar.Engine.Scene;

// Routines that belong to a node: they run in its name and end when it is switched off.
public partial class Node
{
    /// <summary>
    /// Runs the steps up to their first wait. They end when this node is deactivated, and never begin on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Stage.Current.Routines.Start(this, steps);

    /// <summary>A routine that waits once and then acts.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>A routine that acts after so many game seconds.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public void StopRoutines() => Deactivations++;
}
