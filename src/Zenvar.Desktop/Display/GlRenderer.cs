using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zenvar.Desktop.Display;

/// <summary>Draws through OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlRenderer : IRenderer
{
    private const int stencilBits = 8;
    private const uint glRendererName = 0x1F01;

    /// <summary>How <see cref="Name"/> begins.</summary>
    public const string NamePrefix = "OpenGL on ";

    /// <summary>The names by which the drivers that draw on the processor call themselves.</summary>
    private static readonly string[] emulations = ["llvmpipe", "softpipe", "SwiftShader", "Software Rasterizer"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface? functions;
    private readonly GRContext gpu;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GlRenderer(SDL_Window* window)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
        if (context is null)
            throw DisplayException.FromSdl("Cannot start OpenGL");

        // Under X11 every name gets an address, and Skia crashes when it calls the made-up EGL ones.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } created)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(context);
            throw new DisplayException("Cannot start OpenGL: the driver is too old");
        }

        gpu = created;
        Name = CurrentName();

        // A driver may refuse; the frame pacer holds the rate either way.
        SDL_GL_SetSwapInterval(1);
    }

    public string Name { get; }

    /// <summary>None: a back buffer holds nothing of the frame before.</summary>
    public SKPixmap? KeptPixels => null;

    /// <summary>The driver imitates a graphics card on the processor, which is slower than drawing in software outright.</summary>
    public bool IsEmulated => IsEmulation(Name);

    /// <summary>The name of the current context's renderer, by its driver's, for the log.</summary>
    public static string CurrentName()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return NamePrefix + Marshal.PtrToStringUTF8(getString(glRendererName));
    }

    /// <summary>Whether a renderer's name is that of a driver that draws on the processor.</summary>
    public static bool IsEmulation(string name) =>
        emulations.Any(emulation => name.Contains(emulation, StringComparison.OrdinalIgnoreCase));

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, stencilBits);
        if (OperatingSystem.IsMacOS())
        {
            // Without this, macOS gives only OpenGL 2.1.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        if (target?.Size != pixels)
        {
            ReleaseSurface();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, stencilBits, backBuffer);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
