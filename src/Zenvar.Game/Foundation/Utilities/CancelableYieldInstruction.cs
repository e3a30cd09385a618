namespace Zenvar.Game.Foundation.Utilities;

/// <summary>A wait that can be cut short from outside; a routine yields it like any other.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming", "CA1708", Justification = "The engine's test keepWaiting beside the subclass's step KeepWaiting: the rules name both.")]
public abstract class CancelableYieldInstruction
{
    public bool IsCancelled { get; private set; }

    public bool keepWaiting => !IsCancelled && KeepWaiting();

    public static implicit operator Wait(CancelableYieldInstruction instruction) => Wait.Until(() => !instruction.keepWaiting);

    public void Cancel() => IsCancelled = true;

    /// <summary>Asked once a frame.</summary>
    protected abstract bool KeepWaiting();
}
