/*
 * Computes a winding course from a few constants and the number of bends, and uses it twice: Stops
 * measures it to place the stage markers, and Paint strokes it over the country's art. Both must
 * keep to the same Course, or the markers would leave the road. As a record, two maps with equal
 * values are equal.
 */
namespace Zenvar.Game.Battle.Campaign;

/// <summary>A country with a road that winds from its lower edge up to its landmark, painted as one image.</summary>
internal sealed record RoadMap(string Country, int Bends, SKColor Surface, SKColor Verge) : Artwork
{
    /// <summary>
    /// Coordinates on the 1080 by 2880 map; Paint does not scale them to its size.
    /// </summary>
    private const float middle = 540, swing = 262, width = 84, firstStopY = 2560, lastStopY = 470, gateY = 345;
    private const int samples = 480;

    /// <summary>Evenly spaced places along the road, from its start.</summary>
    public IEnumerable<Vector2> Stops(int count)
    {
        // Only the course is measured, without the approach and the gate that Paint adds, so the
        // first stop stands at y 2560 and the last at 470.
        using var road = Trace(Course());
        using var measure = new SKPathMeasure(road);
        for (var i = 0; i < count; i++)
            yield return measure.GetPosition(measure.Length * i / (count - 1));
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        SvgArtwork.Of(Country).Paint(canvas, size);
        // The road starts one width below the lower edge, so its rounded end stays out of the
        // picture.
        Vector2[] approach = [new(middle - 90, size.Y + width), new(middle - 50, firstStopY + 110)];
        using var road = Trace([.. approach, .. Course(), new(middle, gateY + width / 2)]);
        using var rounded = SKPathEffect.CreateCorner(90);
        using var kerbstones = Dashes(1, 37, rounded);
        using var cobbles = Dashes(7, 31, rounded);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };

        // Painted from the back to the front, each stroke covering the middle of those before. The
        // verge is 86 wide and the surface 72, which leaves 7 of kerbstones on each side.
        Stroke(width + 44, Theme.Ink.WithAlpha(30), rounded, drop: 8);
        Stroke(width + 14, Verge.Mix(Theme.Ink, .55f), kerbstones, drop: 3);
        Stroke(width + 2, Verge, kerbstones);
        Stroke(width - 12, Surface, rounded);
        Stroke(width - 44, Surface.Mix(SKColors.White, .22f), rounded, drop: -3);
        Stroke(11, Verge.WithAlpha(150), cobbles);

        void Stroke(float thickness, SKColor color, SKPathEffect effect, float drop = 0)
        {
            (paint.StrokeWidth, paint.Color, paint.PathEffect) = (thickness, color, effect);
            // Moves the canvas for this stroke alone; without the move back the drops would add
            // up.
            canvas.Translate(0, drop);
            canvas.DrawPath(road, paint);
            canvas.Translate(0, -drop);
        }
    }

    private static SKPathEffect Dashes(float length, float gap, SKPathEffect course)
    {
        using var dashes = SKPathEffect.CreateDash([length, gap], 0);
        // The inner effect runs first: the whole road is rounded and then cut into dashes.
        return SKPathEffect.CreateCompose(dashes, course);
    }

    private static SKPath Trace(IEnumerable<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        // Left open, since closing it would draw a line from the gate back to the start.
        builder.AddPoly([.. points.Select(point => (SKPoint)point)], close: false);
        return builder.Detach();
    }

    // The road climbs in its bends and runs nearly level between them, like a mountain pass; no two bends reach equally far.
    private IEnumerable<Vector2> Course() =>
        from step in Enumerable.Range(0, samples + 1)
        let share = (float)step / samples
        let angle = share * Bends * MathF.PI
        let reach = swing * (.9f + .1f * MathF.Sin(angle * .73f + Bends))
        let climb = share - .3f * MathF.Sin(2 * angle) / (Bends * MathF.PI)
        select new Vector2(middle + reach * MathF.Sin(angle), float.Lerp(firstStopY, lastStopY, climb));
}
