using System.Collections.Concurrent;

namespace Zenvar.Game.Battle.View;

/// <summary>A doll's frame standing on a disc of its side's colour, which tells friend from foe in a crowd.</summary>
internal sealed record FigureFrame(DollFrame Doll) : Artwork
{
    /// <summary>Where a doll's feet are, as a share of its height.</summary>
    public const float Feet = 118f / 128;

    private static readonly ConcurrentDictionary<DollFrame.Look, FigureFrame> known = new();

    public static FigureFrame Of(DollFrame.Look look) => known.GetOrAdd(look, static look => new FigureFrame(DollFrame.Of(look)));

    public static SKColor ColorOf(bool isFoe) => isFoe ? new(0xffff4a40) : new(0xff3fb4ff);

    public override float Bleed(Vector2 size) => Math.Max(Doll.Bleed(size), size.X * .06f);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Save();
        Doll.Paint(canvas, size);
        canvas.Restore();

        var color = ColorOf(Doll.Moment.IsFoe);
        var disc = SKRect.Create(size.X * .14f, size.Y * (Feet - .12f), size.X * .72f, size.Y * .22f);
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOver, Color = color, IsStroke = true };
        paint.StrokeWidth = size.X * .03f;
        canvas.DrawOval(disc, paint);
        (paint.IsStroke, paint.Color) = (false, color.WithAlpha(90));
        canvas.DrawOval(disc, paint);
    }
}
