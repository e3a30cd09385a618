using Zenvar.Engine.Diagnostics;
using Zenvar.Engine.Storage;

namespace Zenvar.Game;

/// <summary>The whole game as a host sees it: give it frames and input, and draw it. A reload replaces its <see cref="Stage"/>.</summary>
public sealed class GameRun : IDisposable
{
    private const string marginArt = "scenery/margin";

    private static readonly RunLocal<GameRun> current = new();

    private readonly CappedFile logFile;
    private readonly PreferenceStore store;
    private readonly SceneRenderer renderer = new() { MarginArt = marginArt };
    private LoadSceneStartup startup = null!;
    private OmbrelSdk sdk = null!;
    private bool reloadRequested;
    private Action? beforeReload;
    private Viewport? drawnAt;

    public GameRun(GameOptions options)
    {
        Options = options;
        logFile = new CappedFile(Path.Combine(options.DataDirectory, "game.log"), passedOver: options.Log.Warning);
        options.Log.Written += WriteLog;
        store = options.Prefs ?? PreferenceStore.Open(options.DataDirectory, options.Log.Warning);
        store.FoundUnreadable += LogUnreadable;
        Load();
    }

    public static GameRun Current => current.Value;

    public static string Version => typeof(GameRun).Assembly.GetName().Version!.ToString(3);

    public GameOptions Options { get; }

    public Stage Stage { get; private set; } = null!;

    /// <summary>Whether start-up has ended and every controller is initialised.</summary>
    public bool IsLoaded => startup.IsDestroyed;

    /// <summary>
    /// Loads the fonts and the art, and reads ahead the content that the start-up reads, all at once. Hosts that draw call it on a
    /// background thread as they start.
    /// </summary>
    public static void WarmUp()
    {
        var folder = ContentFolder.Locate();
        try
        {
            System.Threading.Tasks.Parallel.Invoke(
                FontBook.WarmUp,
                () => StartupContent.ReadAhead(folder),
                () => ContentLibrary.ArtOf(folder).WarmUp([marginArt, .. StartupContent.CampArt(folder)]));
        }
        finally
        {
            // Reading the art leaves some 25 MB of garbage, which the runtime would otherwise keep for good, whether or not all went well.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    public void Frame(float seconds)
    {
        renderer.AwaitPaintAhead();
        Stage.Frame(seconds);
        if (!reloadRequested)
            return;

        beforeReload?.Invoke();
        reloadRequested = false;
        Unload();
        Load();
    }

    /// <param name="kept">The pixels under the canvas, where they stay from one frame to the next; see <see cref="SceneRenderer"/>.</param>
    public void Draw(SKCanvas canvas, Viewport viewport, SKPixmap? kept = null)
    {
        drawnAt = viewport;
        renderer.Draw(Stage, canvas, viewport, kept);
    }

    /// <summary>Draws the frame unless it would look just as the one drawn last; answers whether it drew.</summary>
    public bool DrawIfChanged(SKCanvas canvas, Viewport viewport, SKPixmap? kept = null)
    {
        drawnAt = viewport;
        return renderer.DrawIfChanged(Stage, canvas, viewport, kept);
    }

    /// <summary>After this frame, drops all run-time state without letting it save, and starts again from the store.</summary>
    /// <param name="beforeLoad">The last thing that the old run does.</param>
    public void Reload(Action? beforeLoad = null) => (reloadRequested, beforeReload) = (true, beforeLoad);

    /// <summary>Writes the store and closes the files. Call <see cref="Stage.Quit"/> first to let the game save as it leaves.</summary>
    public void Dispose()
    {
        Unload();
        renderer.Dispose();
        store.FoundUnreadable -= LogUnreadable;
        if (Options.Prefs is null)
            store.Dispose();
        Options.Log.Written -= WriteLog;
        logFile.Dispose();
    }

    private void Load()
    {
        Stage = new Stage(new StageOptions
        {
            TimeProvider = Options.TimeProvider,
            Seed = Options.Seed,
            Prefs = store,
            Log = Options.Log,
            Mixer = Options.Mixer,
            ReadsArtAhead = Options.ReadsArtAhead,
        });
        current.Value = this;

        // The loading screen's backdrop and logo are the costliest pictures of the first frame, and nothing else is painted until then.
        if ((drawnAt ?? Options.Viewport) is { } viewport)
            renderer.PaintAhead(Stage, viewport, LoadSceneScreen.ForeseeArt);

        sdk = OmbrelSdk.Attach(new SdkHost
        {
            DataDir = Options.DataDirectory,
            OpenInBrowser = Options.OpenBrowser,
            Setting = Options.Setting,
            Look = new KitSheets(),
        });
        startup = Stage.Root.Add(new LoadSceneStartup());
    }

    private void Unload()
    {
        Stage.Dispose();
        sdk.Dispose();
    }

    private void LogUnreadable(string key) => Options.Log.Warning($"The stored value of '{key}' is unreadable and was skipped.");

    private void WriteLog(LogLevel level, string message) =>
        logFile.AppendLine(FormattableString.Invariant($"{Options.TimeProvider.GetUtcNow():yyyy-MM-dd HH:mm:ss} {level}: {message}"));
}
