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
    /// <summary>How many threads paint a foreseen image: enough to have it ready soon, few enough to leave the frame its cores.</summary>
    private const int helpersAhead = 2;

    /// <summary>The longest that a frame paints at once before it defers: half a frame's time at 60 a second.</summary>
    private static readonly long mostTicksAtOnce = Stopwatch.Frequency / 120;

    /// <summary>The shortest: a frame that draws in less still has its first new pictures painted at once.</summary>
    private static readonly long leastTicksAtOnce = Stopwatch.Frequency / 1000;

    private readonly Dictionary<RasterKey, Raster> rasters = [];
    private readonly Dictionary<RasterKey, PaintOrder> wanted = [];
    private readonly List<PaintOrder> orders = [];
    private readonly List<Raster> painted = [];
    private readonly Queue<PaintOrder> foreseen = [];
    private readonly List<(RasterKey Key, StripPainting Painting)> ahead = [];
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

    /// <summary>
    /// What the cache settles at: what pushing out leaves at most, and what painting ahead keeps within, so that the images of a frame
    /// or two can come without pushing out any at once.
    /// </summary>
    private long Settled => budget * 3 / 4;

    /// <summary>The fewest bytes of an image that waits for its frame to be drawn before it pushes others out.</summary>
    private long Large => budget / 8;

    public bool Has(Artwork artwork, Vector2 size, float scale) => rasters.ContainsKey(RasterKey.Of(artwork, size, scale));

    public Raster? Get(Artwork artwork, Vector2 size, float scale)
    {
        var key = RasterKey.Of(artwork, size, scale);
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
            var order = PaintOrder.For(key, size, scale);
            if (Defers && (ticksPainting >= ticksAtOnce || Crowds(order)))
            {
                if (wanted.TryAdd(key, order))
                    PaintedThisFrame++;
                return null;
            }

            var start = Stopwatch.GetTimestamp();
            Keep(key, raster = RasterPainting.Paint(order, Stage.Entered));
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
        var key = RasterKey.Of(artwork, size, scale);
        if (!rasters.ContainsKey(key) && AheadIndex(key) < 0 && !foreseen.Any(order => order.Key == key))
            foreseen.Enqueue(PaintOrder.For(key, size, scale));
    }

    /// <summary>
    /// Paints every image that was asked for while deferring, at the same time. The frame has been drawn once by then, so every image
    /// that it shows is marked as used: what is left over is pushed out first, as the end of the frame would, rather than stay beside
    /// the new images while they are painted. A screen that opens over another so holds one screen's images, not both.
    /// </summary>
    public void PaintWanted()
    {
        var stage = Stage.Entered;
        orders.AddRange(wanted.Values);
        long coming = 0;
        foreach (var order in orders)
            coming += order.Bytes;
        if (bytes + coming > budget)
            Evict(coming);
        if (orders.Count == 1)
            painted.Add(RasterPainting.Paint(orders[0], stage));
        else
        {
            while (painted.Count < orders.Count)
                painted.Add(null!);
            Parallel.For(0, orders.Count, i => Stage.Lend(stage, () => painted[i] = RasterPainting.Paint(orders[i], stage)));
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
    private bool Crowds(PaintOrder order) => order.Bytes >= Large && bytes + order.Bytes > budget;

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
            if (rasters.ContainsKey(next.Key) || inUse + next.Bytes > Settled)
                continue;

            ahead.Add((next.Key, new StripPainting(next, Stage.Entered, helpers)));
            inUse += next.Bytes;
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
    private int AheadIndex(RasterKey key)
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

    private void Keep(RasterKey key, Raster raster)
    {
        rasters[key] = raster;
        bytes += raster.Bytes;
    }

    /// <summary>Pushes out what has gone unused longest, bar what this frame drew, to leave room for <paramref name="coming"/>.</summary>
    private void Evict(long coming = 0)
    {
        foreach (var (key, raster) in rasters.OrderBy(entry => entry.Value.LastUsed))
        {
            if (bytes + coming <= Settled || raster.LastUsed == frame)
                break;

            rasters.Remove(key);
            bytes -= raster.Bytes;
            raster.Image.Dispose();
        }
    }
}

/// <summary>
/// An artwork's image: so many pixels for its rectangle, and <paramref name="Bleed"/> more on every side, of which the image holds
/// the part that was painted, from <paramref name="Offset"/>.
/// </summary>
internal sealed record Raster(SKImage Image, SKPointI Offset, int Width, int Height, int Bleed)
{
    /// <summary>What an image takes beside its pixels.</summary>
    public const int Overhead = 512;

    public long LastUsed { get; set; }

    public long Bytes { get; } = 4L * Image.Width * Image.Height + Overhead;
}
