/*
 * Derives the logging switch from the environment in the current run's options: Debug turns
 * logging on and Release leaves it off.
 */
namespace Zenvar.Game.Foundation.Logging;

/// <summary>The environment of the run, which the host chooses.</summary>
public sealed record EnvironmentConfig(EnvironmentType EnvironmentType, bool IsLogEnabled)
{
    private static readonly RunLocal<EnvironmentConfig> instance = new(() => For(GameRun.Current.Options.Environment));

    public static EnvironmentConfig Instance => instance.Value;

    private static EnvironmentConfig For(EnvironmentType type) => new(type, IsLogEnabled: type == EnvironmentType.Debug);
}
