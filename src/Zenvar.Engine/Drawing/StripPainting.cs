namespace Zenvar.Engine.Drawing;

/// <summary>
/// An image being painted on helper threads in strips that any thread may take next. A frame that needs it before the helpers are
/// done joins in with every core on the strips left, rather than waiting for two threads to reach them.
/// </summary>
internal sealed class StripPainting
{
    private readonly PaintOrder order;
    private readonly Stage? stage;
    private readonly SKBitmap bitmap;
    private readonly int strips;
    private readonly Task<Raster> painting;
    private int next = -1;

    /// <param name="helpers">How many threads paint it meanwhile: few enough to leave the frame its cores.</param>
    public StripPainting(PaintOrder order, Stage? stage, int helpers)
    {
        (this.order, this.stage) = (order, stage);
        bitmap = RasterPainting.BitmapFor(order);
        strips = RasterPainting.StripsOf(bitmap, int.MaxValue);
        var most = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(helpers, 1, strips) };

        // The helper that finishes last makes the image, so that a frame that finds it done takes it at no cost.
        painting = Task.Run(() => Parallel.For(0, most.MaxDegreeOfParallelism, most, _ => PaintStrips()))
            .ContinueWith(Finished, TaskContinuationOptions.ExecuteSynchronously);
    }

    public bool IsCompleted => painting.IsCompleted;

    /// <summary>
    /// The finished image. Unless <paramref name="join"/> is false, the calling thread and the free cores paint what is left.
    /// </summary>
    public Raster Finish(bool join)
    {
        if (join && Volatile.Read(ref next) < strips - 1)
            Parallel.For(0, Environment.ProcessorCount, _ => PaintStrips());
        return painting.GetAwaiter().GetResult();
    }

    private void PaintStrips() => Stage.Lend(stage, () =>
    {
        for (var strip = Interlocked.Increment(ref next); strip < strips; strip = Interlocked.Increment(ref next))
            RasterPainting.PaintStrip(order, bitmap, strip, strips);
    });

    private Raster Finished(Task painted)
    {
        try
        {
            painted.GetAwaiter().GetResult();
            return RasterPainting.Finished(order, bitmap);
        }
        finally
        {
            bitmap.Dispose();
        }
    }
}
