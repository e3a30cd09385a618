using SkiaSharp;
using Zenvar.Engine;
using Zenvar.Engine.Drawing;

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

    private GameWindow(bool usesGl)
    {
        if (usesGl)
            GlRenderer.RequestFormat();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var height = FittedHeight();
        handle = SDL_CreateWindow(title, (int)(height * aspect), height, usesGl ? flags | SDL_WindowFlags.SDL_WINDOW_OPENGL : flags);
        if (handle is null)
            throw DisplayException.FromSdl(usesGl ? "Cannot open an OpenGL window" : "Cannot open a window");

        SDL_SetWindowMinimumSize(handle, (int)(smallestHeight * aspect), smallestHeight);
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

    /// <summary>Opens the window, still hidden.</summary>
    /// <exception cref="DisplayException">Neither the chosen renderer nor its fallback works.</exception>
    public static GameWindow Open(RendererChoice choice, Action<string> log)
    {
        if (choice != RendererChoice.Auto)
            return new GameWindow(usesGl: choice == RendererChoice.Gl);

        try
        {
            var window = new GameWindow(usesGl: true);
            if (window.Renderer is GlRenderer { IsEmulated: false })
                return window;
            log($"There is no graphics card behind {window.Renderer.Name}");
            window.Dispose();
        }
        catch (DisplayException error)
        {
            log(error.Message);
        }

        return new GameWindow(usesGl: false);
    }

    public void Show() => SDL_ShowWindow(handle);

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

    private static int FittedHeight()
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen))
            return 2 * smallestHeight;

        // A multiple of 16 keeps the width whole, so that the canvas fills the window exactly.
        return Math.Max((int)(Math.Min(screen.h, screen.w / aspect) * shareOfScreenHeight) / 16 * 16, smallestHeight);
    }
}
