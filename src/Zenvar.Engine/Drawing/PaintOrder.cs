namespace Zenvar.Engine.Drawing;

/// <summary>An image to paint: so many pixels for the artwork's rectangle, and <paramref name="Bleed"/> more on every side.</summary>
internal readonly record struct PaintOrder(Artwork Artwork, Vector2 Size, int Width, int Height, int Bleed)
{
    /// <summary>The image that an artwork of this size has at a scale: the order for <paramref name="key"/>.</summary>
    public static PaintOrder For(RasterKey key, Vector2 size, float scale) =>
        new(key.Artwork, size, key.Width, key.Height, (int)MathF.Ceiling(key.Artwork.Bleed(size) * scale));

    public RasterKey Key => new(Artwork, Width, Height);

    /// <summary>What the image takes at most, before it is painted and trimmed.</summary>
    public long Bytes => 4L * (Width + 2 * Bleed) * (Height + 2 * Bleed) + Raster.Overhead;
}

/// <summary>Which image of an artwork: the one of so many pixels for its rectangle.</summary>
internal readonly record struct RasterKey(Artwork Artwork, int Width, int Height)
{
    public static RasterKey Of(Artwork artwork, Vector2 size, float scale) =>
        new(artwork, Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)));
}
