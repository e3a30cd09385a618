namespace Zenvar.Engine.Drawing;

/// <summary>The images of artworks, within a memory budget: what has gone unused longest is dropped first.</summary>
internal sealed class RasterCache(long budget) : IDisposable
{
    private readonly Dictionary<(Artwork, int, int), Raster> rasters = [];
    private long bytes;
    private long frame;

    public Raster Get(Artwork artwork, Vector2 size, float scale)
    {
        var width = Math.Max(1, (int)MathF.Round(size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(size.Y * scale));
        if (!rasters.TryGetValue((artwork, width, height), out var raster))
        {
            rasters[(artwork, width, height)] = raster = Paint(artwork, size, width, height, (int)MathF.Ceiling(artwork.Bleed(size) * scale));
            bytes += raster.Bytes;
        }

        raster.LastUsed = frame;
        return raster;
    }

    public void EndFrame()
    {
        if (bytes > budget)
            Evict();
        frame++;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Image.Dispose();
        rasters.Clear();
        bytes = 0;
    }

    private void Evict()
    {
        foreach (var (key, raster) in rasters.OrderBy(entry => entry.Value.LastUsed))
        {
            if (bytes <= budget * 3 / 4 || raster.LastUsed == frame)
                break;

            rasters.Remove(key);
            bytes -= raster.Bytes;
            raster.Image.Dispose();
        }
    }

    private static Raster Paint(Artwork artwork, Vector2 size, int width, int height, int bleed)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * bleed, height + 2 * bleed));
        surface.Canvas.Translate(bleed, bleed);
        surface.Canvas.Scale(width / size.X, height / size.Y);
        artwork.Paint(surface.Canvas, size);
        return new Raster(surface.Snapshot(), width, height, bleed);
    }
}

/// <summary>An artwork's image: so many pixels for its rectangle, and <paramref name="Bleed"/> more on every side.</summary>
internal sealed record Raster(SKImage Image, int Width, int Height, int Bleed)
{
    public long LastUsed { get; set; }

    public long Bytes => 4L * (Width + 2 * Bleed) * (Height + 2 * Bleed) + 512;
}
