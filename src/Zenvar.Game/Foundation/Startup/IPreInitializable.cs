namespace Zenvar.Game.Foundation.Startup;

/// <summary>A service initialised, in ascending <see cref="Order"/>, as soon as the main scene exists.</summary>
public interface IPreInitializable
{
    int Order { get; }

    void Initialize();
}
