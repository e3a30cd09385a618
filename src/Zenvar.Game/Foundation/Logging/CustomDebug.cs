namespace Zenvar.Game.Foundation.Logging;

/// <summary>The game's logging facade, silent outside the debug environment.</summary>
public static class CustomDebug
{
    public static bool Enable => GameRun.Current.Options.Environment == EnvironmentType.Debug;

    public static void Log(object? message, SKColor? color = null)
    {
        if (Enable)
            Ambient.Log.Info(DecorateLogColor(color, message));
    }

    public static void LogWarning(object? message, SKColor? color = null)
    {
        if (Enable)
            Ambient.Log.Warning(DecorateLogColor(color, message));
    }

    public static void LogError(object? message, SKColor? color = null)
    {
        if (Enable)
            Ambient.Log.Error(DecorateLogColor(color, message));
    }

    public static string DecorateLogColor(SKColor? color, object? message) =>
        color is { } tint ? $"<color=#{tint.Red:X2}{tint.Green:X2}{tint.Blue:X2}> {message} </color>" : $"{message}";
}
