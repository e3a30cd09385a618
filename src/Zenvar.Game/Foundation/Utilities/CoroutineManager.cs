namespace Zenvar.Game.Foundation.Utilities;

/// <summary>Hosts the routines of code that is no node, or that must outlive its node.</summary>
public sealed class CoroutineManager : AutoSingletonBehaviour<CoroutineManager>
{
    /// <summary>Tests the condition once a frame, from the next one on.</summary>
    public static void WaitUntil(Func<bool> predicate, Action? onCompleted) =>
        Instance.After(Wait.Until(predicate), () => onCompleted?.Invoke());
}
