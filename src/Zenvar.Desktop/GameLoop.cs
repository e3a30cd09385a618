using System.Diagnostics;
using System.Runtime.InteropServices;
using Zenvar.Desktop.Display;
using Zenvar.Engine.Content;
using Zenvar.Engine.Storage;
using Zenvar.Game;
using static SDL.SDL_EventType;

namespace Zenvar.Desktop;

/// <summary>Runs the game in a window until that is closed. Minimised, the game is paused: no frames, no drawing and no sound.</summary>
internal sealed class GameLoop(GameRun game, GameWindow window, InputTranslator input, AudioDevice audio)
{
    private const int fullRate = 60;
    private const int idleRate = 5;

    /// <summary>A window in the background slows down once it has been left alone this long.</summary>
    private const float secondsUntilIdle = 3;

    private readonly FramePacer pacer = new();
    private bool isFocused = true;
    private bool isMinimised;
    private bool isClosing;
    private bool hasShownFirstScreen;
    private float secondsSinceEvent;
    private ContentException? brokenContent;

    /// <param name="probe">What asks, meanwhile, which driver is behind OpenGL, where the renderer is the game's to choose.</param>
    /// <param name="faults">What went wrong before the run keeps a log, to be logged once it does.</param>
    public static void Play(GameOptions options, RendererChoice renderer, GraphicsProbe? probe, List<string> faults)
    {
        var art = ContentLibrary.ArtOf(ContentFolder.Locate());
        var icon = Task.Run(() => art.Find("ui/app_icon"));

        // The window's size is known before the run starts, so that the loading screen is painted while the start-up goes on; what
        // is wrong with the file is logged once the run keeps a log. While the probe asks, the window is one for software, which
        // OpenGL's replaces before it is shown if there is a graphics card.
        var placement = WindowPlacement.Read(options.DataDirectory, faults.Add);
        var window = GameWindow.Open(probe is null ? renderer : RendererChoice.Software, options.Log.Info, placement);
        try
        {
            // Asked before the run exists, the loop ends it before its first frame, as a close during loading does later on.
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
            using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
            using var game = new GameRun(options with { Viewport = window.Viewport });
            if (probe is not null)
                window = GameWindow.Settle(window, probe, options.Log.Info, placement);
            using var input = new InputTranslator(window);
            using var audio = new AudioDevice(options.Mixer, options.Log.Warning);
            options.Log.Info($"Zenvar {GameRun.Version}, drawn by {window.Renderer.Name} on {SDL_GetCurrentVideoDriver()}");
            faults.ForEach(options.Log.Warning);
            if (icon.GetAwaiter().GetResult() is { } picture)
                window.SetIcon(picture);
            window.Show();
            audio.SetPaused(false);
            new GameLoop(game, window, input, audio).Run();
            KeepPlacement(window, options);
            game.Stage.Quit();
        }
        finally
        {
            window.Dispose();
        }
    }

    private static void KeepPlacement(GameWindow window, GameOptions options)
    {
        try
        {
            window.Placement().Write(options.DataDirectory);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            options.Log.Warning($"Cannot keep the window's place: {error.Message}");
        }
    }

    /// <summary>
    /// Ctrl+C and a system shutdown leave the way a closed window does, so the game saves; during loading, what has loaded so far.
    /// </summary>
    private static void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Quit.Request();
    }

    private static ContentException? FindContentFault(Exception? error) =>
        error is null ? null : error as ContentException ?? FindContentFault(error.InnerException);

    private unsafe void Run()
    {
        game.Options.Log.Faulted += error => brokenContent ??= game.IsLoaded ? null : FindContentFault(error);
        while (!isClosing)
        {
            var isIdle = !isFocused && secondsSinceEvent > secondsUntilIdle;

            // Start-up waits for frames here and there; none of them is worth waiting for.
            var seconds = pacer.AwaitFrame(!game.IsLoaded ? null : isIdle ? idleRate : fullRate);
            secondsSinceEvent += seconds;
            SDL_Event e;
            while (!isClosing && (isMinimised ? SDL_WaitEvent(&e) : SDL_PollEvent(&e)))
                Handle(e);
            if (isClosing)
                break;

            Update(seconds);
            input.Reflect(game.Stage.Input);
            Draw(isIdle);
            if (game.IsLoaded && !hasShownFirstScreen)
                AnnounceFirstScreen();
        }
    }

    private void Update(float seconds)
    {
        game.Frame(seconds);

        // The scene outlives a failed callback, but a start-up without its content would never end.
        if (brokenContent is not null)
            throw brokenContent;
    }

    /// <summary>Logs how long the player waited, from the launch to the first frame of the first screen.</summary>
    private void AnnounceFirstScreen()
    {
        hasShownFirstScreen = true;
        using var process = Process.GetCurrentProcess();
        game.Stage.Log.Info($"Loaded in {(DateTime.Now - process.StartTime).TotalSeconds:F2} s");
    }

    /// <summary>Draws the frame; an idle window shows a frame only when it differs from the one on the screen.</summary>
    private void Draw(bool isIdle)
    {
        var viewport = window.Viewport;
        if (window.Renderer.BeginFrame(new(viewport.Width, viewport.Height)) is not { } canvas)
            return;

        if (!isIdle)
            game.Draw(canvas, viewport, window.Renderer.KeptPixels);
        else if (!game.DrawIfChanged(canvas, viewport, window.Renderer.KeptPixels))
            return;

        window.Renderer.Present();
    }

    private void Handle(in SDL_Event e)
    {
        secondsSinceEvent = 0;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                isClosing = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                SetPresence(focused: e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED, isMinimised);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetPresence(isFocused, minimised: e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            default:
                if (!window.Handle(e))
                    input.Translate(e, game.Stage.Input);
                break;
        }
    }

    /// <summary>In whichever order the system reports them, focus goes before the pause and comes back after it.</summary>
    private void SetPresence(bool focused, bool minimised)
    {
        (isFocused, isMinimised) = (focused, minimised);
        if (!minimised)
            game.Stage.SetPaused(false);
        game.Stage.SetFocused(focused && !minimised);
        game.Stage.SetPaused(minimised);
        audio.SetPaused(minimised);
    }
}
