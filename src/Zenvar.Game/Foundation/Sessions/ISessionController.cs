namespace Zenvar.Game.Foundation.Sessions;

public interface ISessionController
{
    /// <summary>Raised with the new count.</summary>
    event Action<int>? SessionsCountChanged;

    int SessionsCount { get; }
}
