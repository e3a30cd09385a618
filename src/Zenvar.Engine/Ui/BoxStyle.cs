namespace Zenvar.Engine.Ui;

/// <summary>
/// A rounded plate with a gradient lit from above. It is painted at whatever size is needed, so its corners never stretch.
/// </summary>
public sealed record BoxStyle(SKColor Top, SKColor Bottom) : Artwork
{
    public BoxStyle(SKColor color) : this(color, color) { }

    public float Radius { get; init; } = 28;

    public float Outline { get; init; }

    public SKColor OutlineColor { get; init; } = SKColors.Black;

    /// <summary>The height of the dark edge below the face, which makes a plate look thick.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of the highlight across the upper half.</summary>
    public float Gloss { get; init; }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var outer = SKRect.Create(size.X, size.Y);
        var face = SKRect.Inflate(outer, -Outline, -Outline);
        var radius = Math.Max(0, Radius - Outline);
        using var paint = new SKPaint { IsAntialias = true };

        if (Lip > 0)
        {
            paint.Color = Bottom.Mix(OutlineColor, .4f);
            Plate(face, radius);
        }

        face.Bottom -= Lip;
        paint.Color = SKColors.White;
        using (paint.Shader = SKShader.CreateLinearGradient(new(0, face.Top), new(0, face.Bottom), [Top, Bottom], SKShaderTileMode.Clamp))
            Plate(SKRect.Inflate(face, Outline / 4, Lip > 0 ? 0 : Outline / 4), radius);
        paint.Shader = null;

        if (Gloss > 0)
        {
            var inset = Math.Min(8, face.Height / 8);
            paint.Color = SKColors.White.WithAlpha((byte)(255 * Gloss));
            Plate(
                new SKRect(
                    face.Left + inset * 1.5f, face.Top + inset, face.Right - inset * 1.5f, face.Top + Math.Min(56, face.Height * .45f)),
                radius * .8f);
        }

        if (Outline > 0)
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (OutlineColor, SKPaintStyle.Stroke, Outline);
            Plate(SKRect.Inflate(outer, -Outline / 2, -Outline / 2), Radius - Outline / 2);
        }

        void Plate(SKRect rect, float corner) => canvas.DrawRoundRect(rect, corner, corner, paint);
    }
}
