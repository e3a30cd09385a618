using System.Runtime.CompilerServices;

namespace Zenvar.Engine.Drawing;

/// <summary>What a node draws with, in its own space and with its opacity.</summary>
public sealed class Painter : IDisposable
{
    private const int paintingsPerFrame = 6;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    // A battle of two full armies comes to some 25 MB of images in half a minute, as its figures pass through their poses and sizes;
    // with half of that it paints them again and again, and its slowest frames take twice as long.
    private readonly RasterCache cache = new(budget: 28 << 20);
    private readonly SKPaint paint = new();
    private SKCanvas canvas = null!;
    private float deviceScale;
    private bool canvasIsTransformed;
    private bool isSoftware;
    private HashCode drawn;
    private bool leftSomethingOut;

    internal Matrix3x2 Matrix { get; set; }

    internal float Alpha { get; set; }

    /// <summary>The part of the device that can be drawn on; what lies outside is skipped.</summary>
    internal SKRect Clip { get; private set; }

    /// <summary>
    /// Sums up what the frame has drawn so far: two frames that drew the same images in the same places under the same clips are equal.
    /// Null while a picture that was asked for has yet to be painted, since the frame that paints it must be drawn.
    /// </summary>
    internal int? Fingerprint => leftSomethingOut ? null : drawn.ToHashCode();

    /// <summary>
    /// Draws an artwork over a rectangle. At rest it is a plain copy of pixels, which is what makes software drawing fast.
    /// </summary>
    public void Draw(Artwork artwork, SKRect rect, float alpha = 1) => Draw(artwork, rect, Matrix, alpha, Detail(Matrix, rect));

    /// <summary>
    /// Draws an artwork round a point. Its image keeps the unscaled size, so an animated scale or turn paints nothing anew; nor does a
    /// mirrored one, which shows the same image turned left to right.
    /// </summary>
    public void DrawSprite(
        Artwork artwork, Vector2 center, Vector2 size, float scale = 1, float degrees = 0, float alpha = 1, bool mirrored = false)
    {
        var rect = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        var placement = Matrix3x2.CreateScale(mirrored ? -scale : scale, scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        placement.Translation = center;
        Draw(artwork, rect, placement * Matrix, alpha, Detail(Matrix, rect));
    }

    /// <summary>
    /// False when the artwork would have to be painted in a frame that has painted enough; an animation then holds its last pose.
    /// </summary>
    public bool HasTimeFor(Artwork artwork, SKRect rect) => cache.PaintedThisFrame < paintingsPerFrame || IsPainted(artwork, rect);

    /// <summary>Whether drawing the artwork over a rectangle would find its image painted.</summary>
    public bool IsPainted(Artwork artwork, SKRect rect) => cache.Has(artwork, new Vector2(rect.Width, rect.Height), Detail(Matrix, rect));

    public void Fill(SKRect rect, SKColor color)
    {
        var shown = color.WithAlpha((byte)(color.Alpha * Math.Min(1, Alpha)));
        paint.Color = shown;
        SetTransform(Matrix);
        canvas.DrawRect(rect, paint);
        drawn.Add((rect, shown, Matrix));
    }

    /// <summary>Confines drawing to a rectangle until the result is disposed.</summary>
    public ClipScope ClipTo(SKRect rect)
    {
        var scope = BeginClip();
        Clip = SKRect.Intersect(Clip, SKRectI.Round(Matrix.Map(rect)));
        canvas.ClipRect(Clip);
        drawn.Add(Clip);
        return scope;
    }

    /// <summary>Confines drawing to a slice of a rectangle, clockwise from the top, until the result is disposed.</summary>
    public ClipScope ClipToSlice(SKRect rect, float share)
    {
        var scope = BeginClip();
        var circle = Matrix.Map(rect);
        circle.Inflate(circle.Width / 2, circle.Height / 2);
        using var builder = new SKPathBuilder();
        builder.MoveTo(circle.MidX, circle.MidY);
        builder.ArcTo(circle, -90, 360 * share, forceMoveTo: false);
        using var slice = builder.Detach();
        canvas.ClipPath(slice, antialias: true);
        drawn.Add((circle, share));
        return scope;
    }

    public void Dispose()
    {
        cache.Dispose();
        paint.Dispose();
    }

    /// <param name="software">Whether the frame ends up on the processor's pixels, where filtering large images costs most.</param>
    internal void BeginFrame(SKCanvas target, SKRect device, float scale, bool software)
    {
        (canvas, Clip, deviceScale, Matrix, Alpha, canvasIsTransformed) = (target, device, scale, Matrix3x2.Identity, 1, true);
        isSoftware = software;
        (drawn, leftSomethingOut) = (default, false);
        drawn.Add((device, scale));
        SetTransform(Matrix);
    }

    /// <summary>
    /// While set, an image that has yet to be painted, once the frame has painted for as long as drawing it again would take, is left
    /// out and noted. <see cref="PaintWanted"/> then paints all such at once, on every core, before the frame is drawn again: a screen
    /// that shows many new pictures opens in about the time of its costliest one.
    /// </summary>
    internal bool Defers { get => cache.Defers; set => cache.Defers = value; }

    internal bool HasWanted => cache.HasWanted;

    internal void PaintWanted() => cache.PaintWanted();

    /// <summary>How long this frame has spent painting, in <see cref="System.Diagnostics.Stopwatch"/> ticks.</summary>
    internal long TicksPainting => cache.TicksPainting;

    /// <summary>Tells what drawing a frame costs, painting aside: a frame defers painting once it has painted for as long.</summary>
    internal void ExpectDrawing(long ticks) => cache.ExpectDrawing(ticks);

    /// <summary>
    /// Has an artwork painted on a helper thread as it will be drawn unscaled over a rectangle of this size, at this device scale.
    /// </summary>
    internal void Foresee(Artwork artwork, Vector2 size, float scale) => cache.Foresee(artwork, size, scale);

    /// <summary>
    /// Starts painting the foreseen images before the first frame, all at once on every core, since nothing else paints yet.
    /// </summary>
    internal void StartAheadOfFirstFrame() => cache.StartAhead(helpers: Environment.ProcessorCount, all: true);

    /// <summary>Drops every painted image, for a window whose size has changed.</summary>
    internal void DropImages() => cache.Drop();

    internal void EndFrame()
    {
        SetTransform(Matrix3x2.Identity);
        cache.EndFrame();
    }

    internal void Draw(Artwork artwork, SKRect rect, Matrix3x2 matrix, float alpha, float pixelsPerUnit)
    {
        var size = new Vector2(rect.Width, rect.Height);
        var bleed = artwork.Bleed(size);
        if (size.X <= 0 || size.Y <= 0 || alpha * Alpha <= 0 || !matrix.Map(SKRect.Inflate(rect, bleed, bleed)).IntersectsWith(Clip))
            return;

        if (cache.Get(artwork, size, pixelsPerUnit) is not { } raster)
        {
            leftSomethingOut = true;
            return;
        }

        var pixel = size / new Vector2(raster.Width, raster.Height);
        var placement = Matrix3x2.CreateScale(pixel);
        placement.Translation = new Vector2(rect.Left, rect.Top) - pixel * raster.Bleed;
        placement *= matrix;
        var opacity = (byte)(255 * Math.Min(1, alpha * Alpha));
        paint.Color = SKColors.White.WithAlpha(opacity);

        // A mirrored copy lands on whole pixels too, and then needs no filtering either.
        var fitsPixels = placement is { M12: 0, M21: 0 }
            && MathF.Abs(MathF.Abs(placement.M11) - 1) * raster.Width <= .51f && MathF.Abs(placement.M22 - 1) * raster.Height <= .51f;
        var (left, top) = (MathF.Round(placement.M31), MathF.Round(placement.M32));
        SetTransform(!fitsPixels ? placement : placement.M11 > 0 ? Matrix3x2.Identity : new Matrix3x2(-1, 0, 0, 1, left, top));

        // The image itself, not the artwork: an image painted again after it was dropped is drawn again too.
        drawn.Add((RuntimeHelpers.GetHashCode(raster), raster.Image.Handle, placement, fitsPixels, opacity));
        var (x, y) = (raster.Offset.X, raster.Offset.Y);
        if (fitsPixels)
            canvas.DrawImage(
                raster.Image, x + (placement.M11 > 0 ? left : 0), y + (placement.M11 > 0 ? top : 0), SKSamplingOptions.Default, paint);
        else
            canvas.DrawImage(
                raster.Image, x, y, isSoftware && IsLarge(rect) && placement.M12 == 0 ? SKSamplingOptions.Default : smooth, paint);
    }

    // Filtering a whole backdrop while a camera zooms it would cost a software frame more than all the rest.
    private static bool IsLarge(SKRect rect) => rect.Width * rect.Height > Stage.Width * Stage.Height / 2;

    // Small things that are shown much smaller or larger than their size get an image of half or twice the detail.
    private float Detail(Matrix3x2 matrix, SKRect rect)
    {
        var zoom = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant())) / deviceScale;
        return deviceScale * (rect.Width > 600 || rect.Height > 600 ? 1 : zoom < .55f ? .5f : zoom > 1.35f ? 2 : 1);
    }

    private void SetTransform(Matrix3x2 matrix)
    {
        var transformed = !matrix.IsIdentity;
        if (transformed || canvasIsTransformed)
            canvas.SetMatrix(matrix.ToSkia());
        canvasIsTransformed = transformed;
    }

    private ClipScope BeginClip()
    {
        SetTransform(Matrix3x2.Identity);
        canvas.Save();
        return new ClipScope(this, Clip);
    }

    public readonly ref struct ClipScope(Painter? painter, SKRect outer)
    {
        public void Dispose()
        {
            if (painter is null)
                return;

            painter.canvas.Restore();
            (painter.Clip, painter.canvasIsTransformed) = (outer, false);
            painter.drawn.Add(outer);
        }
    }
}
