/*
 * Runs the game frame by frame without waiting for real time: each frame moves the simulated clock
 * on, lets the current run take its step and, when asked, draws it. Construction prepares the data
 * folder, the save and any extra files in that order, and ends by starting the game. The waiting
 * methods advance through Frames, so exceptions and drawing are handled in one place. A restart
 * replaces the run, while the clock, the log and the in-memory store stay with the driver.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Zenvar.Engine.Diagnostics;
using Zenvar.Engine.Storage;

namespace Zenvar.Playtest.Driving;

/// <summary>
/// The real game on a simulated clock. While it lives, the game's static members answer for it on this thread. <see cref="Hands"/>
/// gives it input and <see cref="Eyes"/> reads its screen.
/// </summary>
public sealed class Driver : IDisposable
{
    private const int mostLogLines = 20_000;

    private readonly DriverOptions options;
    private readonly PreferenceStore? memoryStore;
    private readonly DataFolder folder;
    private readonly GameLog log = new();
    private readonly SKSurface? surface;
    private GameRun? run;
    private int starts;

    public Driver(DriverOptions options)
    {
        this.options = options;
        folder = DataFolder.Acquire(options.DataDirectory ?? Directory.CreateTempSubdirectory("zenvar-").FullName);
        WallClock = new SimulatedClock(options.Now, options.Zone);
        log.Written += Record;
        if (options.RemoteConfig is not null)
            File.WriteAllText(Path.Combine(DataDirectory, "remote-config.json"), options.RemoteConfig);
        // Held by the driver and handed to each run, so the save outlasts a restart without a
        // file.
        if (options.DataDirectory is null)
            memoryStore = new PreferenceStore();
        if (options.Drawing is { } viewport)
            surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        // With a folder of the caller's, the keys go into its stored preferences, and the store is
        // closed before the game starts. An empty save leaves that folder's preferences unopened.
        using (var stored = memoryStore is null && !options.Save.Values.IsEmpty ? PreferenceStore.Open(DataDirectory, log.Warning) : null)
        {
            if ((memoryStore ?? stored) is { } store)
                options.Save.WriteTo(store);
        }

        // Set only after the save is written, so that writing it adds no keys to the collection.
        memoryStore?.ReadKeys = options.ReadKeys;
        options.LayFiles?.Invoke(DataDirectory);

        // Frames already run in here, so FrameDrawn can be called before the constructor returns,
        // and a failed start throws out of it.
        Start();
    }

    public Driver(Save save) : this(new DriverOptions { Save = save })
    {
    }

    public GameRun Run => run ?? throw new PlaytestException("The game is not running.");

    public Stage Stage => Run.Stage;

    public string DataDirectory => folder.FullPath;

    public SimulatedClock WallClock { get; }

    /// <summary>Seconds a frame. Long simulations may lengthen it: fights keep their fixed step.</summary>
    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>The latest lines of the log.</summary>
    public List<string> LogLines { get; } = [];

    public List<string> Exceptions { get; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            // The clock moves first, so the frame sees the time at its own end.
            WallClock.Now += TimeSpan.FromSeconds(FrameSeconds);
            var start = Stopwatch.GetTimestamp();
            Run.Frame(FrameSeconds);
            if (surface is not null)
            {
                Run.Draw(surface.Canvas, options.Drawing!.Value);
                options.FrameDrawn?.Invoke(this, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            if (options.StopsAtException && Exceptions.Count > 0)
                throw new PlaytestException($"The game threw: {Exceptions[0]}");
        }
    }

    /// <summary>
    /// Rounds up to whole frames. The small allowance absorbs float error: half a second at 60
    /// frames a second gives 30 frames even if the division lands just above 30, while .51 s gives
    /// 31.
    /// </summary>
    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds - .001f));

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        // The condition is tested before any frame and again after the last one, so one that
        // already holds costs no time. The limit counts simulated seconds.
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
                return false;
            Frames();
        }

        return true;
    }

    public void WaitUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlaytestException($"Still not so after {seconds} s on {this.Screen}/{this.Popup}: {what}");
    }

    /// <summary>The wall clock jumps while the game runs on.</summary>
    public void Skip(TimeSpan time)
    {
        WallClock.Now += time;
        Frames(2);
    }

    public void Focus(bool focused)
    {
        Stage.SetFocused(focused);
        Frames();
    }

    /// <summary>Starts the game and waits for its first screen.</summary>
    public void Start() => Start(awaitsLoading: true);

    private void Start(bool awaitsLoading)
    {
        // Each start gets its own repeatable seed: with Seed 1 the first run has 1 and the second
        // 7920.
        run = new GameRun(new GameOptions(DataDirectory)
        {
            Environment = options.Environment,
            TimeProvider = WallClock,
            Seed = options.Seed + 7919 * starts++,
            SystemCulture = options.SystemCulture,
            Log = log,
            Prefs = memoryStore,
            OpenBrowser = OpenedAddresses.Add,
            ReadsArtAhead = options.Drawing is not null,
            Viewport = options.Drawing,
        });
        if (!awaitsLoading)
            return;
        WaitUntil(() => Run.IsLoaded, seconds: 30);
        Frames(3);
        if (options.Save.StartsQuietly)
            this.DismissPopups();
    }

    /// <summary>
    /// Starts the game and leaves as a closed window does after so many frames, loaded or not; answers whether it had loaded.
    /// </summary>
    public bool StartAndQuitAfter(int frames)
    {
        Start(awaitsLoading: false);
        Frames(frames);
        var isLoaded = Run.IsLoaded;
        Quit();
        return isLoaded;
    }

    /// <summary>Leaves as a closed window does.</summary>
    public void Quit()
    {
        // Needs a running game, since Stage throws without one; Kill may be called again at no
        // cost.
        Stage.Quit();
        Kill();
    }

    /// <summary>Stops between two frames with no chance to save, as a killed process does.</summary>
    public void Kill()
    {
        run?.Dispose();
        run = null;
    }

    public void Restart() => RestartAfter(TimeSpan.Zero);

    public void RestartAfter(TimeSpan absence)
    {
        Quit();
        // Moved between the two runs, so the new one finds the time already gone.
        WallClock.Now += absence;
        Start();
    }

    public void KillAndStart()
    {
        Kill();
        Start();
    }

    public void Dispose()
    {
        Kill();
        surface?.Dispose();
        folder.Dispose();
        // Only the temporary folder is deleted, and only after it has been released; a folder
        // named by the caller stays.
        if (options.DataDirectory is null && Directory.Exists(DataDirectory))
            Directory.Delete(DataDirectory, recursive: true);
    }

    private void Record(LogLevel level, string message)
    {
        lock (LogLines)
        {
            // Drops the oldest 10,000 lines at once when the list is full, rather than shifting it
            // for each new line. Exceptions are kept whole.
            if (LogLines.Count == mostLogLines)
                LogLines.RemoveRange(0, mostLogLines / 2);
            LogLines.Add(message);
            if (level == LogLevel.Exception)
                Exceptions.Add(message);
        }
    }
}
