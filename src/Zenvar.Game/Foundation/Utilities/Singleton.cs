namespace Zenvar.Game.Foundation.Utilities;

/// <summary>A node of which the scene holds one. A second one destroys itself when it wakes.</summary>
public abstract class Singleton<T> : Node where T : Singleton<T>
{
    private static readonly RunLocal<T?> instance = new();

    public static bool IsInstance => instance.Value is { IsDestroyed: false };

    /// <summary>Null, with a warning, while the scene has none.</summary>
    public static T? Instance
    {
        get
        {
            if (IsInstance)
                return instance.Value;

            instance.Value = Stage.Current.Root.Descendants(activeOnly: true).OfType<T>().FirstOrDefault();
            if (instance.Value is null)
                Log.Warning($"An instance of {typeof(T).Name} is needed in the scene, but there is none.");
            return instance.Value;
        }
    }

    protected override void OnWake()
    {
        if (IsInstance && instance.Value != this)
            Destroy();
        else
            instance.Value = (T)this;
    }
}
