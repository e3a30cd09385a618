namespace Zenvar.Game.Foundation.Startup;

/// <summary>Fired once, right after the main scene is built.</summary>
public sealed class MainSceneLoadedSignal;

/// <summary>News by type, for senders and listeners that do not know each other.</summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Action?> handlers = [];

    public void Subscribe<TSignal>(Action handler) => handlers[typeof(TSignal)] = handlers.GetValueOrDefault(typeof(TSignal)) + handler;

    public void Unsubscribe<TSignal>(Action handler) => handlers[typeof(TSignal)] = handlers.GetValueOrDefault(typeof(TSignal)) - handler;

    public void Fire<TSignal>() => handlers.GetValueOrDefault(typeof(TSignal))?.Invoke();
}
