/*
 * Wraps the memory of SDL's window surface in a Skia surface, so that painting needs no graphics
 * card. BeginFrame fetches the window surface each time and rebuilds the wrapping only when its
 * address or size has changed. Present then shows what was painted, going through the copy if
 * there is one.
 */
using SkiaSharp;

namespace Zenvar.Desktop.Display;

/// <summary>Draws on the processor: into the window's own pixels where Skia knows their format, otherwise into a copy.</summary>
internal sealed unsafe class SoftwareRenderer : IRenderer
{
    private const SDL_PixelFormat skiaFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private readonly SDL_Window* window;
    private (nint Pixels, int Width, int Height) wrapped;
    private SDL_Surface* copy;
    private SKSurface? surface;
    private SKPixmap? kept;

    public SoftwareRenderer(SDL_Window* window)
    {
        this.window = window;

        // Left to itself, SDL shows the pixels through OpenGL, which without a graphics card doubles the cost of a frame.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // This first fetch makes the surface, so the hint has to be set before it.
        if (SDL_GetWindowSurface(window) is null)
            throw DisplayException.FromSdl("Cannot draw in the window");
    }

    public string Name => "software";

    public SKPixmap? KeptPixels => kept;

    /// <summary>
    /// The size comes from SDL's surface; the argument is not read.
    /// </summary>
    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null)
            return null;

        if (wrapped != (screen->pixels, screen->w, screen->h))
        {
            Dispose();
            wrapped = (screen->pixels, screen->w, screen->h);
            // Both formats lay out bytes as Skia's Bgra8888 does on a little-endian processor,
            // differing only in whether the fourth byte counts as alpha.
            var isDirect = screen->format is skiaFormat or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            copy = isDirect ? null : SDL_CreateSurface(screen->w, screen->h, skiaFormat);
            var target = isDirect ? screen : copy;
            var layout = new SKImageInfo(screen->w, screen->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = target is null ? null : SKSurface.Create(layout, target->pixels, target->pitch);
            kept = surface?.PeekPixels();
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        // The blit converts to the window's format.
        if (copy is not null)
            SDL_BlitSurface(copy, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>
    /// BeginFrame also calls this before wrapping anew. The window's own surface is SDL's and is
    /// not destroyed here.
    /// </summary>
    public void Dispose()
    {
        kept?.Dispose();
        surface?.Dispose();
        SDL_DestroySurface(copy);
        (kept, surface) = (null, null);
        copy = null;
    }
}
