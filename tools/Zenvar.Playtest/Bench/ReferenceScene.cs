/*
 * Paints the artwork into images once, on construction, so that Draw only has to copy them. Draw
 * keeps no state: positions and sizes follow from the frame number, and the same number gives the
 * same picture. The scene owns its images until Dispose, after which Draw must not be called.
 */
namespace Zenvar.Playtest.Bench;

/// <summary>
/// The floor for a frame's cost on this machine: a backdrop, 63 cells, 63 scaled sprites with outlined numbers and 150 particles, drawn
/// from cached images straight onto a canvas.
/// </summary>
internal sealed class ReferenceScene(Viewport viewport) : IDisposable
{
    private const int columns = 7, cells = 63, particles = 150, cellSize = 72, top = 160;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Opaque, as it is drawn first and covers the whole viewport, leaving nothing beneath to blend
    /// with.
    /// </summary>
    private readonly SKImage backdrop = Rasterise(SvgArtwork.Of("scenery/board_main"), viewport.Width, viewport.Height, SKAlphaType.Opaque);
    private readonly SKImage cell = Rasterise(Theme.Card, cellSize, cellSize);
    private readonly SKImage sprite = Rasterise(SvgArtwork.Of("units/Infantry_5"), cellSize, cellSize);
    private readonly SKImage spark = Rasterise(SvgArtwork.Of("fx/spark"), 28, 28);
    private readonly SKImage number = Rasterise(
        canvas => new TextBlock("5", Theme.Caption with { FontSize = 18 }, new(26), "en").Paint(canvas, new(26)), 26, 26);

    public void Draw(SKCanvas canvas, int frame)
    {
        canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < cells; i++)
        {
            // Cell 9 falls in column 2 of row 1, so its corner is at 18 + 144 = 162 across and 160
            // + 72 = 232 down.
            var place = SKRect.Create(18 + i % columns * cellSize, top + i / columns * cellSize, cellSize, cellSize);
            // Each side moves by up to 3, so a sprite is between 66 and 78 wide and really has to
            // be scaled. Adding i puts neighbours out of step.
            var swell = 3 * MathF.Sin(frame * .1f + i);
            canvas.DrawImage(cell, place.Left, place.Top, SKSamplingOptions.Default);
            canvas.DrawImage(sprite, SKRect.Inflate(place, swell, swell), smooth);
            canvas.DrawImage(number, place.Right - number.Width, place.Bottom - number.Height, SKSamplingOptions.Default);
        }

        // Sparks drift right by 1.3 a frame and wrap at the viewport's edge, while their height
        // stays fixed: spark 12 is at 160 + 636 % 620 = 176.
        for (var i = 0; i < particles; i++)
            canvas.DrawImage(spark, SKRect.Create((i * 37 + frame * 1.3f) % viewport.Width, top + i * 53 % 620, 20, 20), smooth);
    }

    public void Dispose()
    {
        foreach (var image in (SKImage[])[backdrop, cell, sprite, spark, number])
            image.Dispose();
    }

    private static SKImage Rasterise(Artwork art, int width, int height, SKAlphaType alpha = SKAlphaType.Premul) =>
        Rasterise(canvas => art.Paint(canvas, new(width, height)), width, height, alpha);

    private static SKImage Rasterise(Action<SKCanvas> paint, int width, int height, SKAlphaType alpha = SKAlphaType.Premul)
    {
        // The snapshot outlives its surface, and whoever receives it must dispose it.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
