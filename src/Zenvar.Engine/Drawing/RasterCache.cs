using System.Diagnostics;

namespace Zenvar.Engine.Drawing;

/// <summary>
/// The images of artworks, within a memory budget: what has gone unused longest is dropped first. Images are painted at once, or, while
/// <see cref="Defers"/> is set and a frame has spent a while painting already, noted and painted together on every core by
/// <see cref="PaintWanted"/>. Images that are foreseen are painted on helper threads, one at a time between frames, all at once before
/// the first; a frame that needs one of them first joins in.
/// </summary>
internal sealed class RasterCache(long budget) : IDisposable
{
    /// <summary>
    /// An image of more pixels than this is painted in horizontal strips side by side: a backdrop would cost a frame alone.
    /// </summary>
    private const int stripPixels = 1 << 16;

    /// <summary>How many threads paint a foreseen image: enough to have it ready soon, few enough to leave the frame its cores.</summary>
    private const int helpersAhead = 2;

    /// <summary>The longest that a frame paints at once before it defers: half a frame's time at 60 a second.</summary>
    private static readonly long mostTicksAtOnce = Stopwatch.Frequency / 120;

    /// <summary>The shortest: a frame that draws in less still has its first new pictures painted at once.</summary>
    private static readonly long leastTicksAtOnce = Stopwatch.Frequency / 1000;

    private readonly Dictionary<(Artwork, int, int), Raster> rasters = [];
    private readonly Dictionary<(Artwork, int, int), Order> wanted = [];
    private readonly List<KeyValuePair<(Artwork, int, int), Order>> orders = [];
    private readonly List<Raster> painted = [];
    private readonly Queue<((Artwork, int, int) Key, Order Order)> foreseen = [];
    private readonly List<((Artwork, int, int) Key, StripPainting Painting)> ahead = [];
    private long bytes;
    private long frame;
    private long ticksPainting;
    private long ticksAtOnce = mostTicksAtOnce;

    /// <summary>How long this frame has spent painting, in <see cref="Stopwatch"/> ticks.</summary>
    public long TicksPainting => ticksPainting;

    /// <summary>
    /// Sets how long a frame paints at once before it defers, from what drawing a frame costs when nothing is painted. Deferring then
    /// costs at most about twice what the better choice would have: the frame is drawn again, but what is left is painted on every core.
    /// </summary>
    public void ExpectDrawing(long ticks) => ticksAtOnce = Math.Clamp(ticks, leastTicksAtOnce, mostTicksAtOnce);

    /// <summary>The images painted or asked for in this frame.</summary>
    public int PaintedThisFrame { get; private set; }

    /// <summary>
    /// While set, <see cref="Get"/> answers null for a missing image once the frame has painted for as long as <see cref="ExpectDrawing"/>
    /// allows, and notes it for <see cref="PaintWanted"/>.
    /// </summary>
    public bool Defers { get; set; }

    public bool HasWanted => wanted.Count > 0;

    public bool Has(Artwork artwork, Vector2 size, float scale)
    {
        var (width, height) = Pixels(size, scale);
        return rasters.ContainsKey((artwork, width, height));
    }

    public Raster? Get(Artwork artwork, Vector2 size, float scale)
    {
        var (width, height) = Pixels(size, scale);
        var key = (artwork, width, height);
        if (!rasters.TryGetValue(key, out var raster) && AheadIndex(key) is var painting and >= 0)
        {
            // Being painted already: painting the strips left with it costs less than painting it again.
            var start = Stopwatch.GetTimestamp();
            TakeAhead(painting, join: true);
            ticksPainting += Stopwatch.GetTimestamp() - start;
            raster = rasters[key];
        }
        else if (raster is null)
        {
            var order = new Order(artwork, size, width, height, (int)MathF.Ceiling(artwork.Bleed(size) * scale));
            if (Defers && (ticksPainting >= ticksAtOnce || Crowds(order)))
            {
                if (wanted.TryAdd(key, order))
                    PaintedThisFrame++;
                return null;
            }

            var start = Stopwatch.GetTimestamp();
            Keep(key, raster = Paint(order, Stage.Entered));
            ticksPainting += Stopwatch.GetTimestamp() - start;
            PaintedThisFrame++;
        }

        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>
    /// Has an image painted on a helper thread before it is first drawn, if it would fit in the budget: a screen about to open then finds
    /// its costliest pictures ready.
    /// </summary>
    public void Foresee(Artwork artwork, Vector2 size, float scale)
    {
        var (width, height) = Pixels(size, scale);
        var key = (artwork, width, height);
        var order = new Order(artwork, size, width, height, (int)MathF.Ceiling(artwork.Bleed(size) * scale));
        if (!rasters.ContainsKey(key) && AheadIndex(key) < 0 && !foreseen.Any(entry => entry.Key == key))
            foreseen.Enqueue((key, order));
    }

    /// <summary>
    /// Paints every image that was asked for while deferring, at the same time. The frame has been drawn once by then, so every image
    /// that it shows is marked as used: what is left over is pushed out first, as the end of the frame would, rather than stay beside
    /// the new images while they are painted. A screen that opens over another so holds one screen's images, not both.
    /// </summary>
    public void PaintWanted()
    {
        var stage = Stage.Entered;
        orders.AddRange(wanted);
        long coming = 0;
        foreach (var (_, order) in orders)
            coming += Raster.BytesOf(order.Width, order.Height, order.Bleed);
        if (bytes + coming > budget)
            Evict(coming);
        if (orders.Count == 1)
            painted.Add(Paint(orders[0].Value, stage));
        else
        {
            while (painted.Count < orders.Count)
                painted.Add(null!);
            Parallel.For(0, orders.Count, i => Stage.Lend(stage, () => painted[i] = Paint(orders[i].Value, stage)));
        }

        for (var i = 0; i < orders.Count; i++)
        {
            painted[i].LastUsed = frame;
            Keep(orders[i].Key, painted[i]);
        }

        orders.Clear();
        painted.Clear();
        wanted.Clear();
    }

    public void EndFrame()
    {
        for (var i = ahead.Count - 1; i >= 0; i--)
        {
            if (ahead[i].Painting.IsCompleted)
                TakeAhead(i, join: false);
        }

        if (bytes > budget)
            Evict();
        StartAhead();
        frame++;
        PaintedThisFrame = 0;
        ticksPainting = 0;
    }

    public void Dispose()
    {
        foreseen.Clear();
        while (ahead.Count > 0)
            TakeAhead(ahead.Count - 1, join: false);
        Drop();
    }

    /// <summary>
    /// Drops every image, and forgets what was foreseen: a window that changes size draws everything at a new size, and the old images
    /// would otherwise stay until the new ones had pushed them out, both sizes in memory at once. An image that helpers are painting
    /// is not waited for: it is taken once done, and pushed out as any image that is no longer drawn.
    /// </summary>
    public void Drop()
    {
        foreseen.Clear();
        foreach (var raster in rasters.Values)
            raster.Image.Dispose();
        rasters.Clear();
        wanted.Clear();
        bytes = 0;
    }

    /// <summary>
    /// Whether an image is large and would take the cache over its budget: a backdrop of a screen that opens over another. It waits
    /// for the frame to be drawn, so that the old screen's images make way before it is painted rather than after.
    /// </summary>
    private bool Crowds(Order order)
    {
        var coming = Raster.BytesOf(order.Width, order.Height, order.Bleed);
        return coming >= budget / 8 && bytes + coming > budget;
    }

    private static (int Width, int Height) Pixels(Vector2 size, float scale) =>
        (Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)));

    /// <summary>Starts painting the next foreseen image on helper threads, unless one is being painted there already.</summary>
    /// <param name="helpers">How many threads paint it: more before the first frame, when nothing else paints.</param>
    /// <param name="all">Whether every foreseen image is started at once: before the first frame, which shows them all.</param>
    public void StartAhead(int helpers = helpersAhead, bool all = false)
    {
        long? inUse = null;
        while ((all || ahead.Count == 0) && foreseen.TryDequeue(out var next))
        {
            // What is already painted, or would push out what is in use, is not worth painting ahead. Images that this frame left
            // undrawn make way for it, as they would for any new image.
            inUse ??= BytesDrawnThisFrame();
            if (rasters.ContainsKey(next.Key)
                || inUse + Raster.BytesOf(next.Order.Width, next.Order.Height, next.Order.Bleed) > budget * 3 / 4)
                continue;

            ahead.Add((next.Key, new StripPainting(next.Order, Stage.Entered, helpers)));
            inUse += Raster.BytesOf(next.Order.Width, next.Order.Height, next.Order.Bleed);
        }
    }

    private long BytesDrawnThisFrame()
    {
        long drawn = 0;
        foreach (var raster in rasters.Values)
            drawn += raster.LastUsed == frame ? raster.Bytes : 0;
        return drawn;
    }

    // A loop, not a lambda: capturing the key would allocate on every call of Get.
    private int AheadIndex((Artwork, int, int) key)
    {
        for (var i = 0; i < ahead.Count; i++)
        {
            if (ahead[i].Key == key)
                return i;
        }

        return -1;
    }

    private void TakeAhead(int index, bool join)
    {
        var (key, painting) = ahead[index];
        ahead.RemoveAt(index);
        var raster = painting.Finish(join);
        raster.LastUsed = frame;
        Keep(key, raster);
    }

    private void Keep((Artwork, int, int) key, Raster raster)
    {
        rasters[key] = raster;
        bytes += raster.Bytes;
    }

    /// <summary>Pushes out what has gone unused longest, bar what this frame drew, to leave room for <paramref name="coming"/>.</summary>
    private void Evict(long coming = 0)
    {
        foreach (var (key, raster) in rasters.OrderBy(entry => entry.Value.LastUsed))
        {
            if (bytes + coming <= budget * 3 / 4 || raster.LastUsed == frame)
                break;

            rasters.Remove(key);
            bytes -= raster.Bytes;
            raster.Image.Dispose();
        }
    }

    /// <summary>Safe on any thread: an artwork reads only shared content, through the stage that it is lent.</summary>
    internal static Raster Paint(Order order, Stage? stage)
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
    internal static SKBitmap BitmapFor(Order order) => new(order.Width + 2 * order.Bleed, order.Height + 2 * order.Bleed);

    /// <summary>How many strips a bitmap is painted in: one for a small image, and never more than <paramref name="most"/>.</summary>
    internal static int StripsOf(SKBitmap bitmap, int most) =>
        Math.Clamp(bitmap.Width * bitmap.Height / stripPixels, 1, Math.Min(most, Environment.ProcessorCount));

    /// <summary>The image of a painted bitmap; being immutable lets it share the bitmap's pixels.</summary>
    internal static Raster Finished(Order order, SKBitmap bitmap)
    {
        var (image, offset) = Trimmed(bitmap);
        return new Raster(image, offset, order.Width, order.Height, order.Bleed);
    }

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

    // Apart from Paint, whose every call would otherwise allocate the closure.
    private static void PaintStrips(Order order, Stage? stage, SKBitmap bitmap, int strips) =>
        Parallel.For(0, strips, strip => Stage.Lend(stage, () => PaintStrip(order, bitmap, strip, strips)));

    internal static void PaintStrip(Order order, SKBitmap bitmap, int strip, int strips)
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

    /// <summary>An image to paint: so many pixels for the artwork's rectangle, and <paramref name="Bleed"/> more on every side.</summary>
    internal readonly record struct Order(Artwork Artwork, Vector2 Size, int Width, int Height, int Bleed);
}

/// <summary>
/// An artwork's image: so many pixels for its rectangle, and <paramref name="Bleed"/> more on every side, of which the image holds
/// the part that was painted, from <paramref name="Offset"/>.
/// </summary>
internal sealed record Raster(SKImage Image, SKPointI Offset, int Width, int Height, int Bleed)
{
    public long LastUsed { get; set; }

    public long Bytes { get; } = 4L * Image.Width * Image.Height + overhead;

    private const int overhead = 512;

    /// <summary>What an image would take at most, before it is painted and trimmed.</summary>
    internal static long BytesOf(int width, int height, int bleed) => 4L * (width + 2 * bleed) * (height + 2 * bleed) + overhead;
}
