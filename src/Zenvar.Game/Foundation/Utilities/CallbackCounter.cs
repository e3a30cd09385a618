namespace Zenvar.Game.Foundation.Utilities;

/// <summary>Runs one callback when a number of others have reported.</summary>
public sealed class CallbackCounter(Action generalCallback)
{
    private int callbacksToWait;
    private int invokedCallbacks;

    public void RegisterCallbacksCount(int count) => callbacksToWait = count;

    public void CallbackCompleted()
    {
        if (++invokedCallbacks == callbacksToWait)
            generalCallback();
    }
}
