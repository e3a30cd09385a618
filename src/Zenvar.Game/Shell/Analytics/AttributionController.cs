namespace Zenvar.Game.Shell.Analytics;

/// <summary>The game's attribution point. No service is attached: milestones go to the log, and no device identifier is read.</summary>
public sealed class AttributionController : Node
{
    private const float retentionDelay = 10;

    public static void sendEvent(string eventName) => Log.Info("Attribution______" + eventName);

    protected override void OnStart()
    {
        var day = (Clock.UtcNow.Date - AnalyticsController.InstallDate.Date).Days;
        if (day <= 10 || (day <= 30 && day % 5 == 0))
            After(retentionDelay, () => sendEvent($"af_retention_{day}"));
    }
}
