namespace Zenvar.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>
/// The engine's log. It keeps nothing itself: files and tests listen to <see cref="Written"/>, on whichever thread wrote.
/// </summary>
public sealed class GameLog
{
    public event Action<LogLevel, string>? Written;

    /// <summary>Follows <see cref="Written"/> for an exception, for a host that must tell one kind from another.</summary>
    public event Action<Exception>? Faulted;

    public void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>An exception that nobody expected. Tests and playtests fail on it.</summary>
    public void Exception(Exception exception)
    {
        Written?.Invoke(LogLevel.Exception, exception.ToString());
        Faulted?.Invoke(exception);
    }

    /// <summary>Runs a callback so that an exception ends it alone.</summary>
    public void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public void Guard(Action callback) => Guard(callback, static action => action());
}
