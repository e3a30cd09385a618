namespace Zenvar.Game.Foundation.Utilities;

/// <summary>A node that is made on first use and lasts for the run.</summary>
public abstract class AutoSingletonBehaviour<T> : Node where T : AutoSingletonBehaviour<T>, new()
{
    private static readonly RunLocal<T> instance = new(() => Stage.Current.Root.Add(new T()));

    public static T Instance => instance.Value;
}
