namespace Zenvar.Game.Foundation.Sessions;

/// <summary>
/// Counts play sessions: one at its creation, and one at each return after a quarter of an hour or more in the background.
/// </summary>
public sealed class SessionController : ISessionController
{
    public const string Path = "SESSIONS_COUNT";

    private static readonly RunLocal<ISessionController> instance =
        new(() => new SessionController(PauseController.Instance, threshold: 900));

    private readonly float threshold;
    private DateTime? lastActivity;

    private SessionController(PauseController pauseController, float threshold)
    {
        this.threshold = threshold;
        pauseController.Paused += Paused_OnPauseController;
        SessionsCount = Prefs.GetInt(Path, 0, StoredBounds.Count) + 1;
    }

    public event Action<int>? SessionsCountChanged;

    public static ISessionController Instance => instance.Value;

    /// <summary>This counter's own copy: <see cref="AnalyticsController.SESSIONS_COUNT"/> advances the same key.</summary>
    public int SessionsCount
    {
        get;
        private set
        {
            Log.Info($"{nameof(SessionController)}.{nameof(SessionsCount)} = {value}");
            SaveController.save(Path, value);
            field = value;
            SessionsCountChanged?.Invoke(value);
        }
    }

    private void Paused_OnPauseController(bool isPaused)
    {
        if (!isPaused && (Clock.UtcNow - lastActivity)?.TotalSeconds >= threshold)
            SessionsCount++;
        lastActivity = isPaused ? Clock.UtcNow : null;
    }
}
