using System.Collections.Concurrent;
using Zenvar.Engine.Diagnostics;

namespace Zenvar.Engine.Motion;

/// <summary>Brings awaited continuations back to the frame loop, and the exceptions of <c>async void</c> methods to the log.</summary>
internal sealed class FrameContext(GameLog log) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public void Pump()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var call); count--)
            log.Guard(call, static call => call.Callback(call.State));
    }
}
