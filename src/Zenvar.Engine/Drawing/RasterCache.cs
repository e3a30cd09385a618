namespace Zenvar.Engine.Drawing;

/// <summary>The images of artworks, within a memory budget: what has gone unused longest is dropped first.</summary>
internal sealed class RasterCache(long budget) : IDisposable
{
    private readonly Dictionary<(Artwork, int, int), Raster> rasters = [];
    private long bytes;
    private long frame;

    public int PaintedThisFrame { get; private set; }

    public bool Has(Artwork artwork, Vector2 size, float scale)
    {
        var (width, height) = Pixels(size, scale);
        return rasters.ContainsKey((artwork, width, height));
    }

    public Raster Get(Artwork artwork, Vector2 size, float scale)
    {
        var (width, height) = Pixels(size, scale);
        if (!rasters.TryGetValue((artwork, width, height), out var raster))
        {
            rasters[(artwork, width, height)] = raster = Paint(artwork, size, width, height, (int)MathF.Ceiling(artwork.Bleed(size) * scale));
            bytes += raster.Bytes;
            PaintedThisFrame++;
        }

        raster.LastUsed = frame;
        return raster;
    }

    public void EndFrame()
    {
        if (bytes > budget)
            Evict();
        frame++;
        PaintedThisFrame = 0;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Image.Dispose();
        rasters.Clear();
        bytes = 0;
    }

    private static (int Width, int Height) Pixels(Vector2 size, float scale) =>
        (Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)));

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
        // A bitmap makes less managed garbage than a surface, and being immutable lets the image share its pixels.
        using var bitmap = new SKBitmap(width + 2 * bleed, height + 2 * bleed);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(bleed, bleed);
            canvas.Scale(width / size.X, height / size.Y);
            artwork.Paint(canvas, size);
        }

        bitmap.SetImmutable();
        return new Raster(SKImage.FromBitmap(bitmap), width, height, bleed);
    }
}

/// <summary>An artwork's image: so many pixels for its rectangle, and <paramref name="Bleed"/> more on every side.</summary>
internal sealed record Raster(SKImage Image, int Width, int Height, int Bleed)
{
    public long LastUsed { get; set; }

    public long Bytes => 4L * (Width + 2 * Bleed) * (Height + 2 * Bleed) + 512;
}
