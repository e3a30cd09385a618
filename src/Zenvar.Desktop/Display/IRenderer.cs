using SkiaSharp;

namespace Zenvar.Desktop.Display;

internal enum RendererChoice
{
    /// <summary>OpenGL where a graphics card offers it, otherwise software.</summary>
    Auto,
    Gl,
    Software,
}

/// <summary>Gets a canvas's picture into the window.</summary>
internal interface IRenderer : IDisposable
{
    /// <summary>For the log.</summary>
    string Name { get; }

    /// <summary>The canvas for the next picture, which must be painted all over. Null while the window cannot take one.</summary>
    SKCanvas? BeginFrame(SKSizeI pixels);

    /// <summary>
    /// The pixels under the canvas where they stay from one frame to the next, as the window's own do in software; null where every
    /// frame starts anew.
    /// </summary>
    SKPixmap? KeptPixels { get; }

    void Present();
}
