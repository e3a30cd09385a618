namespace Zenvar.Game.Foundation.Startup;

/// <summary>What a build may leave in <c>data/BuildVersionData.json</c>.</summary>
public sealed record BuildVersionData(string BuildNumber);

public static class BuildVersionPresenter
{
    /// <summary>The application's version, directly followed by the build's number when there is one.</summary>
    public static string VersionText => GameRun.Version + Assets.TryLoad<BuildVersionData>(nameof(BuildVersionData))?.BuildNumber;
}
