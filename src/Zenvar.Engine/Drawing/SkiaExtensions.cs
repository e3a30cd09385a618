/*
 * Helpers for colour and geometry on Skia canvases. BeginRecolor and EndRecolor bracket a
 * painting, and each begin needs its end because it saves canvas state.
 */
namespace Zenvar.Engine.Drawing;

public static class SkiaExtensions
{
    /// <summary>
    /// The weights add up to .85 and the offset lifts the result, so black turns dark grey and
    /// white about .95; alpha stays.
    /// </summary>
    private static readonly SKPaint greying = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix([
            .25f, .5f, .1f, 0, .1f,
            .25f, .5f, .1f, 0, .1f,
            .25f, .5f, .1f, 0, .12f,
            0, 0, 0, 1, 0,
        ]),
    };

    /// <summary>Opens a painting that <see cref="EndRecolor"/> closes.</summary>
    public static void BeginRecolor(this SKCanvas canvas, bool grey) => _ = grey ? canvas.SaveLayer(greying) : canvas.Save();

    public static void EndRecolor(this SKCanvas canvas, SKColor tint)
    {
        // Modulate multiplies what is already drawn, so it must precede the Restore. A grey layer
        // gets its filter on Restore, after the tint.
        if (tint != SKColors.White)
            canvas.DrawColor(tint, SKBlendMode.Modulate);
        canvas.Restore();
    }

    public static SKColor Mix(this SKColor from, SKColor to, float amount) => new(
        (byte)float.Lerp(from.Red, to.Red, amount),
        (byte)float.Lerp(from.Green, to.Green, amount),
        (byte)float.Lerp(from.Blue, to.Blue, amount),
        (byte)float.Lerp(from.Alpha, to.Alpha, amount));

    /// <summary>The upright rectangle round a transformed one.</summary>
    public static SKRect Map(this Matrix3x2 matrix, SKRect rect)
    {
        var center = Vector2.Transform(new Vector2(rect.MidX, rect.MidY), matrix);
        // Half the extent: a 40 by 20 rectangle turned a quarter reaches (10, 20), so it becomes
        // 20 by 40.
        var reach = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * rect.Width
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * rect.Height) / 2;
        return new SKRect(center.X - reach.X, center.Y - reach.Y, center.X + reach.X, center.Y + reach.Y);
    }

    /// <summary>
    /// Matrix3x2 transforms row vectors and Skia column vectors, hence M21 before M12.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
