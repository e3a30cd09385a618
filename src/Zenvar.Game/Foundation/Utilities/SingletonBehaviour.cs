/*
 * Keeps one slot per node type, filled when a node wakes or through the setter; reading it creates
 * nothing.
 */
namespace Zenvar.Game.Foundation.Utilities;

/// <summary>A node for which a second instance is an error.</summary>
public abstract class SingletonBehaviour<T> : Node where T : SingletonBehaviour<T>
{
    private static readonly RunLocal<T?> instance = new();

    public static T? Instance { get => instance.Value; set => instance.Value = value; }

    protected override void OnWake()
    {
        // A destroyed holder counts as vacant, so a later node can take its place.
        if (Instance is { IsDestroyed: false } other && other != this)
        {
            Destroy();
            throw new InvalidOperationException("An instance of this singleton already exists.");
        }

        Instance = (T)this;
    }
}
