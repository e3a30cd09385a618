namespace Zenvar.Game.Foundation.Utilities;

/// <summary>A wait of so many game seconds that can be cut short.</summary>
public sealed class CancelableTimerRoutine(float waitSeconds) : CancelableYieldInstruction
{
    private float currentTimerValue;

    protected override bool KeepWaiting()
    {
        currentTimerValue += Time.Delta;
        return waitSeconds >= currentTimerValue;
    }
}
