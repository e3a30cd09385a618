/*
 * Writes messages to the ambient log while the stored configuration allows it. Initialize has to
 * run first: until then the configuration is null and nothing is written there. LogError has a
 * second outlet, the SDK's crash log, which depends on the SDK's own initialization and not on
 * Enable.
 */
namespace Zenvar.Game.Foundation.Logging;

/// <summary>The game's logging facade, silent outside the debug environment.</summary>
public static class CustomDebug
{
    private static readonly RunLocal<EnvironmentConfig?> config = new();

    public static bool Enable => config.Value is { IsLogEnabled: true };

    public static void Initialize(EnvironmentConfig environment) => config.Value = environment;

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

    /// <summary>An error also reaches the crash log of the SDK, in every environment.</summary>
    public static void LogError(object? message, SKColor? color = null)
    {
        if (Enable)
            Ambient.Log.Error(DecorateLogColor(color, message));
        if (OmbrelSdk.Instance.IsInitialized)
            OmbrelSdk.Instance.LogCrash($"{message}");
    }

    /// <summary>
    /// Red 255, green 128 and blue 0 become FF8000; alpha is left out, and a null message becomes
    /// empty text.
    /// </summary>
    public static string DecorateLogColor(SKColor? color, object? message) =>
        color is { } tint ? $"<color=#{tint.Red:X2}{tint.Green:X2}{tint.Blue:X2}> {message} </color>" : $"{message}";
}
