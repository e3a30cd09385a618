namespace Zenvar.Game.Foundation.Timers;

/// <summary>The registry of named timers, which it ticks every frame.</summary>
public sealed class TimerController : Node, IPreInitializable
{
    private static readonly RunLocal<Dictionary<string, Timer>> registry = new(() => []);
    private static readonly RunLocal<Node> container = new(() => Stage.Current.Root.Add(new Node("TimerContainer")));

    private readonly List<Timer> pass = [];

    public static TimerController Instance => MainScene.Get<TimerController>();

    public static Dictionary<string, Timer> timers => registry.Value;

    /// <summary>The scene's timers, which are registered at initialisation.</summary>
    public List<Timer> timersList { get; } = [];

    public int Order => 0;

    /// <summary>Registers the timer unless its title is taken.</summary>
    public static void AddTimer(Timer timer) => timers.TryAdd(timer.title, timer);

    /// <summary>Makes and registers a timer, which the caller starts.</summary>
    /// <exception cref="ArgumentException">The title is taken.</exception>
    public static Timer Create(string id, int duration)
    {
        var timer = new Timer { title = id, duration = duration };
        timers.Add(id, timer);
        return container.Value.Add(timer);
    }

    public static Timer Create(string id, TimeSpan span) => Create(id, (int)Math.Ceiling(span.TotalSeconds));

    public static Timer Create(string id, DateTime date) => Create(id, date - Clock.UtcNow);

    public static void Remove(Timer timer)
    {
        timers.Remove(timer.title);
        timer.Destroy();
    }

    public void Initialize()
    {
        timersList.ForEach(AddTimer);
        foreach (var timer in timers.Values)
            timer.init(false);
    }

    // An end action may change the registry: a timer that it removes ticks no more, one that it adds ticks from the next frame.
    protected override void OnUpdate()
    {
        var registered = timers;
        pass.Clear();
        pass.AddRange(registered.Values);
        foreach (var timer in pass)
        {
            if (!timer.IsDestroyed)
                Log.Guard(timer, static due => due.updateTimer());
        }
    }
}
