using SkiaSharp;
using Zenvar.Engine;
using Zenvar.Engine.Drawing;
using Zenvar.Engine.Storage;
using static SDL.SDL_EventType;

namespace Zenvar.Desktop.Display;

/// <summary>The native window and its renderer. It is drawn in the screen's real pixels, so it is sharp on HiDPI screens.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string title = "Zenvar";
    private const int iconSize = 128;
    private const float aspect = Stage.Width / Stage.Height;
    private const float shareOfScreenHeight = 0.9f;
    private const int smallestHeight = 480;

    private readonly SDL_Window* handle;

    /// <summary>Where the window last stood while it did not fill the screen.</summary>
    private SKRectI windowed;

    private GameWindow(bool usesGl, WindowPlacement? saved)
    {
        if (usesGl)
            GlRenderer.RequestFormat();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var placement = saved is null ? null : Fit(saved);
        var height = placement?.Height ?? FittedHeight();
        var width = placement?.Width ?? (int)(height * aspect);
        handle = SDL_CreateWindow(title, width, height, usesGl ? flags | SDL_WindowFlags.SDL_WINDOW_OPENGL : flags);
        if (handle is null)
            throw DisplayException.FromSdl(usesGl ? "Cannot open an OpenGL window" : "Cannot open a window");

        SDL_SetWindowMinimumSize(handle, Smallest.Width, Smallest.Height);

        // Where the desktop places windows itself, as Wayland's do, the position is not the program's to set and is ignored.
        if (placement is not null)
            SDL_SetWindowPosition(handle, placement.X, placement.Y);

        // Noted before full screen, so that a window opened and closed in full screen keeps its place for the start after.
        NoteBounds();
        if (placement is { IsFullScreen: true })
            SDL_SetWindowFullscreen(handle, true);
        try
        {
            Renderer = usesGl ? new GlRenderer(handle) : new SoftwareRenderer(handle);
        }
        catch (DisplayException)
        {
            SDL_DestroyWindow(handle);
            throw;
        }
    }

    public IRenderer Renderer { get; }

    private static SKSizeI Smallest => new((int)(smallestHeight * aspect), smallestHeight);

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one unit of the coordinates that SDL's events carry.</summary>
    public float Density => SDL_GetWindowPixelDensity(handle);

    /// <summary>What to keep for the next start: where the window stood outside full screen, and whether it was in full screen.</summary>
    public WindowPlacement Placement()
    {
        NoteBounds();
        return new(windowed.Left, windowed.Top, windowed.Width, windowed.Height, IsFullScreen);
    }

    private bool IsFullScreen => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Opens the window, still hidden: where it was last, or by default in the primary display.</summary>
    /// <exception cref="DisplayException">Neither the chosen renderer nor its fallback works.</exception>
    public static GameWindow Open(RendererChoice choice, Action<string> log, WindowPlacement? saved)
    {
        if (choice != RendererChoice.Auto)
            return new GameWindow(usesGl: choice == RendererChoice.Gl, saved);

        try
        {
            var window = new GameWindow(usesGl: true, saved);
            if (window.Renderer is GlRenderer { IsEmulated: false })
                return window;
            log($"There is no graphics card behind {window.Renderer.Name}");
            window.Dispose();
        }
        catch (DisplayException error)
        {
            log(error.Message);
        }

        return new GameWindow(usesGl: false, saved);
    }

    /// <summary>
    /// The window for what the probe found behind OpenGL: one made anew as <see cref="Open"/> makes it, in OpenGL where that starts,
    /// where that is a graphics card; otherwise the one for software, still hidden. OpenGL that gave the probe no name, as a driver
    /// that failed or hung there, is not tried in the game, where it would do the same.
    /// </summary>
    /// <exception cref="DisplayException">Neither OpenGL nor software works.</exception>
    public static GameWindow Settle(GameWindow software, GraphicsProbe probe, Action<string> log, WindowPlacement? saved)
    {
        switch (probe.Renderer())
        {
            case null:
                log("OpenGL named no driver in a process of its own, so it is not tried");
                return software;
            case var found when GlRenderer.IsEmulation(found):
                log($"There is no graphics card behind {found}");
                return software;
        }

        var window = Open(RendererChoice.Auto, log, saved);
        software.Dispose();
        return window;
    }

    public void Show() => SDL_ShowWindow(handle);

    /// <summary>Follows the window's moves and answers its keys; answers whether the event was the window's alone.</summary>
    public bool Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED:
                NoteBounds();
                return false;
            case SDL_EVENT_KEY_DOWN when WindowKeys.Command(DesktopSystems.Running, e.key.key, e.key.mod) is var command
                and not WindowCommand.None:
                if (!e.key.repeat)
                    Execute(command);
                return true;
            default:
                return false;
        }
    }

    public void SetIcon(VectorArt art)
    {
        using var bitmap = new SKBitmap(iconSize, iconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(iconSize / art.Size.X, iconSize / art.Size.Y);
        canvas.DrawPicture(art.Picture);
        var icon = SDL_CreateSurfaceFrom(iconSize, iconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Turns typing on for a field of the canvas, beside which the system shows its candidates; null turns it off.</summary>
    public void SetTextInput(SKRect? field)
    {
        if (field is not { } area)
        {
            SDL_StopTextInput(handle);
            return;
        }

        var corner = Viewport.ToPixels(new(area.Left, area.Top)) / Density;
        var size = new Vector2(area.Width, area.Height) * Viewport.Scale / Density;
        var rectangle = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(handle, &rectangle, 0);
        SDL_StartTextInput(handle);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(handle);
    }

    private static WindowPlacement Fit(WindowPlacement saved)
    {
        int count;
        var displays = SDL_GetDisplays(&count);
        var usable = new List<SKRectI>();
        for (var index = 0; index < count; index++)
            usable.AddRange(UsableArea(displays[index]) is { } area ? [area] : []);
        SDL_free(displays);
        return UsableArea(SDL_GetPrimaryDisplay()) is { } primary ? saved.Fit(usable, primary, Smallest) : saved;
    }

    private static SKRectI? UsableArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(display, &area) ? SKRectI.Create(area.x, area.y, area.w, area.h) : null;
    }

    private void Execute(WindowCommand command)
    {
        if (command == WindowCommand.ToggleFullScreen)
        {
            SDL_SetWindowFullscreen(handle, !IsFullScreen);
            return;
        }

        Quit.Request();
    }

    /// <summary>Keeps the window's place unless it fills the screen or is minimised, when what SDL reports is not the player's.</summary>
    private void NoteBounds()
    {
        const SDL_WindowFlags passing = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;
        if ((SDL_GetWindowFlags(handle) & passing) != 0)
            return;

        int x, y, width, height;
        if (SDL_GetWindowPosition(handle, &x, &y) && SDL_GetWindowSize(handle, &width, &height))
            windowed = SKRectI.Create(x, y, width, height);
    }

    private static int FittedHeight()
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen))
            return 2 * smallestHeight;

        // A multiple of 16 keeps the width whole, so that the canvas fills the window exactly.
        return Math.Max((int)(Math.Min(screen.h, screen.w / aspect) * shareOfScreenHeight) / 16 * 16, smallestHeight);
    }
}
