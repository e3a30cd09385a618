using Zenvar.Engine.Audio;
using Zenvar.Engine.Content;
using Zenvar.Engine.Diagnostics;
using Zenvar.Engine.Storage;
using Zenvar.Engine.Timing;

namespace Zenvar.Engine;

/// <summary>One run: the scene with everything that drives it. It belongs to one thread at a time, the one that last entered it.</summary>
public sealed class Stage : IDisposable
{
    public const float Width = 1080, Height = 1920;

    [ThreadStatic]
    private static Stage? current;
    private static int slotCount;

    private readonly FrameContext continuations;
    private object?[] slots = [];

    public Stage(StageOptions options)
    {
        (Prefs, Log, Mixer, ReadsArtAhead) = (options.Prefs, options.Log, options.Mixer, options.ReadsArtAhead);
        Clock = new WallClock(options.TimeProvider);
        Random = new RandomSource(options.Seed);
        DecorRandom = new RandomSource(~options.Seed);
        Content = new ContentLibrary(options.ContentFolder ?? ContentFolder.Locate());
        Routines = new RoutineRunner(Time, Log);
        Tweens = new TweenRunner(Log);
        Nodes = new NodeSchedule(Log);
        continuations = new FrameContext(Log);
        Enter();
        Root = Node.CreateRoot(this);
        Input = new InputRouter(Root, Log);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage has been entered on this thread.");

    /// <summary>The stage entered on this thread, if any.</summary>
    internal static Stage? Entered => current;

    public Node Root { get; }

    public InputRouter Input { get; }

    public PreferenceStore Prefs { get; }

    public ContentLibrary Content { get; }

    public GameLog Log { get; }

    public Mixer Mixer { get; }

    public WallClock Clock { get; }

    public FrameTime Time { get; } = new();

    public RandomSource Random { get; }

    public RandomSource DecorRandom { get; }

    public bool IsFocused { get; private set; } = true;

    /// <summary>
    /// Whether art that takes long to read is read off the main thread and shown a moment later, in a simpler form meanwhile. A window
    /// wants that; a windowless run, whose frames take no real time, wants every picture complete in the frame that shows it.
    /// </summary>
    public bool ReadsArtAhead { get; }

    public bool IsPaused { get; private set; }

    /// <summary>The code of the language on screen, which decides between the Japanese and the Korean font.</summary>
    public string TextLanguage { get; set; } = "en";

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; }

    internal NodeSchedule Nodes { get; }

    /// <summary>The artworks asked for by <see cref="Foresee"/> in this frame, for its drawing to take.</summary>
    internal List<(Artwork Artwork, Vector2 Size)> Foreseen { get; } = [];

    /// <summary>
    /// Asks for an artwork to be painted on a helper thread, as it will be drawn unscaled over a rectangle of this size, so that the
    /// screen about to show it opens without painting it. Meant for the costliest pictures, such as backdrops; what would not fit the
    /// memory for pictures is left to be painted when it is shown.
    /// </summary>
    public void Foresee(Artwork artwork, Vector2 size) => Foreseen.Add((artwork, size));

    public void Enter() => current = this;

    /// <summary>
    /// Called in a frame, runs the work on a helper thread and then <paramref name="then"/> in a later frame of this stage; called
    /// elsewhere, such as on a thread that the stage is lent to, runs <paramref name="then"/> at once, which is to do the work itself.
    /// </summary>
    internal void AfterWork(Action work, Action then)
    {
        if (SynchronizationContext.Current != continuations)
            then();
        else
            System.Threading.Tasks.Task.Run(work).ContinueWith(
                _ => continuations.Post(static then => ((Action)then!)(), then), System.Threading.Tasks.TaskScheduler.Default);
    }

    /// <summary>Runs work for a stage on a helper thread, which then finds the stage's content and log as its owner does.</summary>
    internal static void Lend(Stage? stage, Action work)
    {
        var previous = current;
        current = stage;
        try
        {
            work();
        }
        finally
        {
            current = previous;
        }
    }

    public void Frame(float seconds)
    {
        Enter();
        Foreseen.Clear();
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(continuations);
        try
        {
            Time.Advance(seconds);
            Input.Dispatch();
            Nodes.Start();
            while (Time.TakeFixedStep())
                Nodes.Run(Phase.FixedUpdate);
            Nodes.Run(Phase.Update);
            Routines.Update();
            continuations.Pump();
            Tweens.Update(Time.UnscaledDelta);
            Nodes.Run(Phase.LateUpdate);
            Routines.EndOfFrame();
            Nodes.BuryDestroyed();
            Prefs.Commit();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    public void SetFocused(bool focused)
    {
        if (focused == IsFocused)
            return;

        IsFocused = focused;
        Broadcast(focused ? Phase.FocusGained : Phase.FocusLost);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Broadcast(paused ? Phase.Paused : Phase.Resumed);
    }

    /// <summary>Lets the scene save as it does when the player leaves: focus is lost, then comes the pause, then the quit.</summary>
    public void Quit()
    {
        SetFocused(false);
        SetPaused(true);
        Broadcast(Phase.Quit);
    }

    /// <summary>Drops the scene as a killed process would, without a callback; <see cref="Quit"/> first to let it save.</summary>
    public void Dispose()
    {
        Mixer.StopAll();
        if (current == this)
            current = null;
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index + 64);
        return ref slots[index];
    }

    private void Broadcast(Phase phase)
    {
        Enter();
        foreach (var node in Root.Descendants(activeOnly: true).ToList())
            Nodes.Call(node, phase);
        Prefs.Commit();
    }
}
