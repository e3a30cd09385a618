namespace Zenvar.Game.Foundation.Startup;

/// <summary>
/// A controller initialised, in ascending <see cref="Order"/>, at the end of the frame in which the loading screen hides.
/// </summary>
public interface ILateInitializable
{
    int Order { get; }

    void Initialize();
}
