namespace Zenvar.Game.Foundation.Logging;

/// <summary>A probe for start-up times: put anywhere in the scene, it logs when that place wakes, is enabled and starts.</summary>
public sealed class LoadTest(string name) : Node(name)
{
    protected override void OnWake() => LogMoment("Awake");

    protected override void OnEnable() => LogMoment("OnEnable");

    protected override void OnStart() => LogMoment("Start");

    private void LogMoment(string moment) => Log.Info(FormattableString.Invariant($"__Time: {Time.Real} {Name} {moment}"));
}
