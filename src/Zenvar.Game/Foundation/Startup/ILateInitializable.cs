namespace Zenvar.Game.Foundation.Startup;

/// <summary>
/// A controller initialised, in ascending <see cref="Order"/>, at the end of the frame in which the main scene is composed, while the
/// loading screen still shows.
/// </summary>
public interface ILateInitializable
{
    int Order { get; }

    void Initialize();
}
