namespace Zenvar.Engine.Drawing;

/// <summary>
/// Paints an artwork's image, whole or in horizontal strips that several threads share, and cuts it down to what was painted. Safe on
/// any thread: an artwork reads only shared content, through the stage that it is lent.
/// </summary>
internal static class RasterPainting
{
    /// <summary>
    /// The fewest pixels of a strip: an image of twice as many or more, 131,072 pixels, is painted in strips side by side, since a
    /// backdrop would cost a frame alone.
    /// </summary>
    private const int leastStripPixels = 1 << 16;

    /// <summary>Paints the image on every core that its strips can keep busy.</summary>
    public static Raster Paint(PaintOrder order, Stage? stage)
    {
        using var bitmap = BitmapFor(order);
        var strips = StripsOf(bitmap, Environment.ProcessorCount);
        if (strips == 1)
            PaintStrip(order, bitmap, 0, 1);
        else
            PaintStrips(order, stage, bitmap, strips);

        return Finished(order, bitmap);
    }

    /// <summary>The bitmap that an order is painted into: a bitmap makes less managed garbage than a surface.</summary>
    public static SKBitmap BitmapFor(PaintOrder order) => new(order.Width + 2 * order.Bleed, order.Height + 2 * order.Bleed);

    /// <summary>How many strips a bitmap is painted in: one for a small image, and never more than <paramref name="most"/>.</summary>
    public static int StripsOf(SKBitmap bitmap, int most) =>
        Math.Clamp(bitmap.Width * bitmap.Height / leastStripPixels, 1, Math.Min(most, Environment.ProcessorCount));

    /// <summary>Paints one of <paramref name="strips"/> strips of the bitmap, from the top.</summary>
    public static void PaintStrip(PaintOrder order, SKBitmap bitmap, int strip, int strips)
    {
        var (artwork, size, width, height, bleed) = order;
        var (top, bottom) = (bitmap.Height * strip / strips, bitmap.Height * (strip + 1) / strips);
        using var part = strips == 1 ? null : new SKBitmap();
        part?.InstallPixels(bitmap.Info.WithSize(bitmap.Width, bottom - top), bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
        using var canvas = new SKCanvas(part ?? bitmap);
        canvas.Clear();
        canvas.Translate(bleed, bleed - top);
        canvas.Scale(width / size.X, height / size.Y);
        artwork.Paint(canvas, size);
    }

    /// <summary>The image of a painted bitmap; being immutable lets it share the bitmap's pixels.</summary>
    public static Raster Finished(PaintOrder order, SKBitmap bitmap)
    {
        var (image, offset) = Trimmed(bitmap);
        return new Raster(image, offset, order.Width, order.Height, order.Bleed);
    }

    // Apart from Paint, whose every call would otherwise allocate the closure.
    private static void PaintStrips(PaintOrder order, Stage? stage, SKBitmap bitmap, int strips) =>
        Parallel.For(0, strips, strip => Stage.Lend(stage, () => PaintStrip(order, bitmap, strip, strips)));

    /// <summary>
    /// The image of a painted bitmap, cut down to what was painted, and where that lies in the bitmap. A figure stands in a square that
    /// leaves room for every swing of its pose, and most poses leave much of it clear: trimmed, a battle's images take some 45 % less
    /// memory, and drawing them blends fewer pixels. A clear pixel is kept round the cut, so that a filtered copy fades out as before.
    /// </summary>
    private static (SKImage Image, SKPointI Offset) Trimmed(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.RowBytes / sizeof(uint);
        var bounds = PaintedBounds(pixels, stride, bitmap.Width, bitmap.Height);
        bounds.Inflate(1, 1);
        bounds.Intersect(SKRectI.Create(bitmap.Width, bitmap.Height));
        if ((long)bounds.Width * bounds.Height * 8 > (long)bitmap.Width * bitmap.Height * 7)
        {
            bitmap.SetImmutable();
            return (SKImage.FromBitmap(bitmap), default);
        }

        using var trimmed = new SKBitmap(bitmap.Info.WithSize(bounds.Width, bounds.Height));
        using var cut = trimmed.PeekPixels();
        var into = cut.GetPixelSpan<uint>();
        var intoStride = cut.RowBytes / sizeof(uint);
        for (var y = 0; y < bounds.Height; y++)
            pixels.Slice((bounds.Top + y) * stride + bounds.Left, bounds.Width).CopyTo(into.Slice(y * intoStride, bounds.Width));

        trimmed.SetImmutable();
        return (SKImage.FromBitmap(trimmed), bounds.Location);
    }

    /// <summary>The smallest rectangle that holds every pixel that is not clear; an empty one at the origin when all are.</summary>
    private static SKRectI PaintedBounds(ReadOnlySpan<uint> pixels, int stride, int width, int height)
    {
        // Pixels are premultiplied, so a clear one is zero whatever its format.
        var (left, top, right, bottom) = (width, -1, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            (top, bottom) = (top < 0 ? y : top, y + 1);
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
        }

        return top < 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }
}
