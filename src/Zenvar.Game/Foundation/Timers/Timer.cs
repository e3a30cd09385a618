namespace Zenvar.Game.Foundation.Timers;

/// <summary>
/// A named countdown on the wall clock. Its start is saved, so it runs on while the game is closed. It ticks through
/// <see cref="TimerController"/> or its owner, wherever it is; it needs a place in the scene only to keep its labels and switches current.
/// </summary>
public sealed class Timer : Node
{
    private static readonly TimeSpan debugLength = TimeSpan.FromSeconds(5);

    private (long Seconds, string Language) shown;
    private string shownText = "";

    public event Action? actionEnd;

    public string title { get; set; } = "";

    /// <summary>The seconds of the very first countdown, before any start was saved.</summary>
    public int firstDuration { get; set; }

    /// <summary>The seconds of every countdown begun with <see cref="startTimer"/>.</summary>
    public int duration { get; set; }

    /// <summary>A start counts from the last midnight, UTC.</summary>
    public bool onlyDate { get; set; }

    /// <summary>When false, a timer that has never run waits for <see cref="startTimer"/>.</summary>
    public bool startOnInit { get; set; } = true;

    public DateTime start { get; set; }

    /// <summary>The time left as of the last tick.</summary>
    public TimeSpan timer { get; set; }

    public bool ticking { get; set; }

    /// <summary>Shown while the timer is not ticking.</summary>
    public List<Node> activeGOs { get; init; } = [];

    /// <summary>Shown while the timer is ticking.</summary>
    public List<Node> inactiveGOs { get; init; } = [];

    /// <summary>Can be pressed only while the timer is not ticking.</summary>
    public Button? button { get; set; }

    public Label? timerText { get; set; }

    public Label? timerAdditionalText { get; set; }

    public DateTime _debugDT { get; set; }

    /// <summary>Five seconds from <see cref="_debugDT"/> replace the real countdown.</summary>
    public bool DebugTimerEnabled { get; set; }

    private string Key => title + "Timer";

    public static string getTimeStr(TimeSpan t) => TimeStringFormatter.Instance.FormatTime(t);

    public void startTimer()
    {
        CustomDebug.Log($"startTimer: {title} duration: {duration}");
        init(true);
    }

    /// <summary>Begins a countdown now, or takes up the saved one. One that is already over raises its end a frame later.</summary>
    public void init(bool set)
    {
        if (IsDestroyed)
            return;

        var now = Clock.UtcNow;
        if (set)
            SaveStart(onlyDate ? now.Date : now);
        else if (StoredDate.Read(Key) is { } saved)
            start = saved;
        else
            SaveStart(startOnInit ? now.AddSeconds(firstDuration - duration) : DateTime.MaxValue);

        ticking = start.Date != DateTime.MaxValue.Date;
        if (!ticking || !IsOver(start - now + TimeSpan.FromSeconds(duration)))
            return;

        ticking = false;
        CoroutineManager.Instance.After(Wait.NextFrame, () => actionEnd?.Invoke());
    }

    /// <summary>Stops the timer until <see cref="startTimer"/>, in this run and the next.</summary>
    public void Suspend()
    {
        ticking = false;
        SaveStart(DateTime.MaxValue);
    }

    public void updateTimer()
    {
        if (!ticking)
            return;

        timer = DebugTimerEnabled ? _debugDT - Clock.UtcNow + debugLength : start - Clock.UtcNow + TimeSpan.FromSeconds(duration);
        if (!IsOver(timer))
            return;

        CustomDebug.Log(title + " timer end");
        ticking = false;
        DebugTimerEnabled = false;
        actionEnd?.Invoke();
    }

    protected override void OnUpdate()
    {
        ShowTime(timerText);
        ShowTime(timerAdditionalText);
        Switch(activeGOs, !ticking);
        Switch(inactiveGOs, ticking);
        button?.Interactable = !ticking;
    }

    private static void Switch(List<Node> nodes, bool active)
    {
        if (nodes.Count == 0 || nodes[0].Active == active)
            return;

        foreach (var node in nodes)
            node.Active = active;
    }

    // A countdown by date lasts until midnight itself: restarted any earlier, it would count from the same day and end again.
    private bool IsOver(TimeSpan left) => onlyDate ? left <= TimeSpan.Zero : left < TimeSpan.FromSeconds(1);

    private void SaveStart(DateTime instant)
    {
        start = instant;
        StoredDate.Write(Key, instant);
    }

    private void ShowTime(Label? label)
    {
        if (label is not { Active: true })
            return;

        var wanted = ((long)timer.TotalSeconds, Stage.Current.TextLanguage);
        if (shown != wanted)
            (shown, shownText) = (wanted, getTimeStr(timer));
        label.Text = shownText;
    }
}
