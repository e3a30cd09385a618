namespace Zenvar.Engine.Drawing;

/// <summary>
/// The margins' scenery, painted straight into pixels that stay from one frame to the next, as a window's own do in software: once
/// for each size of the window, on every core, and then left as it stands. Kept as an image, it would take as much memory again as
/// the margins (on a screen of 3840 × 2160 the image alone came to 32 MiB) and be copied into them every frame.
/// </summary>
internal sealed class KeptMargins
{
    /// <summary>Pixels read back in each margin to tell that the margins still stand there.</summary>
    private const int samplesEach = 8;

    private readonly uint[] samples = new uint[2 * samplesEach];
    private (nint Pixels, int RowBytes, SKRectI First, SKRectI Second, Vector2 Origin) paintedOn;

    /// <summary>
    /// Makes sure that the margins stand in the pixels, and answers whether they had to be painted. Pixels that were painted over or
    /// made anew since, which the samples read back tell, are painted again.
    /// </summary>
    public bool Paint(Stage stage, SKPixmap pixels, MarginLayout layout, SKColor ground)
    {
        var (art, origin, size, first, second) = layout;
        if (paintedOn == (pixels.GetPixels(), pixels.RowBytes, first, second, origin) && Stand(pixels, first, second))
            return false;

        SKRectI[] margins = [first, second];
        var strips = Math.Max(1, Environment.ProcessorCount);
        Parallel.For(0, 2 * strips, strip => Stage.Lend(stage, () =>
        {
            var margin = margins[strip / strips];
            var part = strip % strips;
            var (top, bottom) = (margin.Top + margin.Height * part / strips, margin.Top + margin.Height * (part + 1) / strips);
            if (!MarginLayout.Shows(margin) || bottom <= top)
                return;

            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(pixels.Info.WithSize(margin.Width, bottom - top), pixels.GetPixels(margin.Left, top), pixels.RowBytes);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(ground);
            canvas.Translate(origin.X - margin.Left, origin.Y - top);
            art.Paint(canvas, size);
        }));

        paintedOn = (pixels.GetPixels(), pixels.RowBytes, first, second, origin);
        Read(pixels, first, second, samples);
        return true;
    }

    private bool Stand(SKPixmap pixels, SKRectI first, SKRectI second)
    {
        Span<uint> now = stackalloc uint[2 * samplesEach];
        Read(pixels, first, second, now);
        return now.SequenceEqual(samples);
    }

    /// <summary>
    /// Reads pixels spread over each margin, along a diagonal that crosses its rows and columns. A margin that the canvas's rim
    /// (<see cref="SceneRenderer.Rim"/>) leaves no pixel of is read as nothing.
    /// </summary>
    private static void Read(SKPixmap pixels, SKRectI first, SKRectI second, Span<uint> into)
    {
        var all = pixels.GetPixelSpan<uint>();
        var stride = pixels.RowBytes / sizeof(uint);
        for (var i = 0; i < 2 * samplesEach; i++)
        {
            var margin = i < samplesEach ? first : second;
            var (x, y) = ((2 * (i % samplesEach) + 1) / (2f * samplesEach), (2 * (i * 5 % samplesEach) + 1) / (2f * samplesEach));
            into[i] = MarginLayout.Shows(margin)
                ? all[(margin.Top + (int)(y * margin.Height)) * stride + margin.Left + (int)(x * margin.Width)]
                : 0;
        }
    }
}
