namespace Zenvar.Publisher.Events;

public enum EventFamily { Publisher, Analytics }

/// <summary>One reported event. Its values are integers, floats, texts or sets of those.</summary>
public sealed record TrackedEvent(EventFamily Family, string Name, IReadOnlyDictionary<string, object> Data)
{
    public object this[string key] => Data[key];
}
