using System.Collections.Concurrent;

namespace Zenvar.Game.Battle.View;

/// <summary>
/// A doll's frame standing on a disc of its side's colour, which tells friend from foe in a crowd, and rimmed in light, which sets
/// each figure apart from the ones that it stands in front of.
/// </summary>
internal sealed record FigureFrame(DollFrame Doll) : Artwork
{
    /// <summary>Where a doll's feet are, as a share of its height.</summary>
    public const float Feet = 118f / 128;

    // The rim's width, as a share of the frame's.
    private const float rim = .03f;

    private static readonly SKColor rimColor = new(0xf2fff8e8);

    private static readonly ConcurrentDictionary<DollFrame.Look, FigureFrame> known = new();

    public static FigureFrame Of(DollFrame.Look look) => known.GetOrAdd(look, static look => new FigureFrame(DollFrame.Of(look)));

    public static SKColor ColorOf(bool isFoe) => isFoe ? new(0xffff4a40) : new(0xff3fb4ff);

    public override float Bleed(Vector2 size) => Math.Max(Doll.Bleed(size) + size.X * rim, size.X * .06f);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // A slight blur of the doll's outline, made opaque near the edge: it paints faster than a widened outline.
        var width = Math.Max(1.5f, size.X * rim);
        float[] solid =
        [
            0, 0, 0, 0, rimColor.Red / 255f,
            0, 0, 0, 0, rimColor.Green / 255f,
            0, 0, 0, 0, rimColor.Blue / 255f,
            0, 0, 0, 4 * rimColor.Alpha / 255f, 0,
        ];
        using (var blurred = SKImageFilter.CreateBlur(width / 2, width / 2))
        using (var tinted = SKColorFilter.CreateColorMatrix(solid))
        using (var outline = SKImageFilter.CreateColorFilter(tinted, blurred))
        using (var doll = SKImageFilter.CreateOffset(0, 0))
        using (var rimmed = SKImageFilter.CreateMerge(outline, doll))
        using (var layer = new SKPaint { ImageFilter = rimmed })
        {
            canvas.SaveLayer(layer);
            Doll.Paint(canvas, size);
            canvas.Restore();
        }

        var color = ColorOf(Doll.Moment.IsFoe);
        var disc = SKRect.Create(size.X * .14f, size.Y * (Feet - .12f), size.X * .72f, size.Y * .22f);
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOver, Color = color, IsStroke = true };
        paint.StrokeWidth = size.X * .03f;
        canvas.DrawOval(disc, paint);
        (paint.IsStroke, paint.Color) = (false, color.WithAlpha(90));
        canvas.DrawOval(disc, paint);
    }
}
