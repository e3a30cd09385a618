using System.Diagnostics;

namespace Zenvar.Engine.Drawing;

/// <summary>Draws a stage onto any Skia canvas. It owns the cached images, so keep one for as long as the window lives.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>The band of plain ground, in canvas units, that frames the canvas where the margins' scenery meets it.</summary>
    internal const float Rim = 6;

    private static readonly SKColor ground = new(0x2b, 0x1a, 0x2e);
    private static readonly SKColor marginShade = new(0x9a, 0x94, 0xb0);

    private readonly Painter painter = new();
    private readonly List<(Node Node, (Matrix3x2 Matrix, float Alpha) Parent)> lifted = [];
    private readonly KeptMargins keptMargins = new();
    private int? shown;
    private Viewport? drawnAt;
    private Task? paintingAhead;

    /// <summary>The art that fills the window beside the canvas.</summary>
    public string? MarginArt { get; init; }

    /// <param name="kept">
    /// The pixels under the canvas, where they stay from one frame to the next, as a window's own do in software. The margins'
    /// scenery is then painted into them once for each size and left there, rather than kept as an image and copied every frame.
    /// </param>
    public void Draw(Stage stage, SKCanvas canvas, Viewport viewport, SKPixmap? kept = null) =>
        Draw(stage, canvas, canvas.Context is null, viewport, kept);

    /// <summary>
    /// Draws the stage as <see cref="Draw(Stage, SKCanvas, Viewport)"/> does, unless the frame would look just as the one that this
    /// renderer drew last: then the canvas is left alone, and the answer is false. The frame is recorded first, which costs a little
    /// more than drawing it; it pays in a window that nobody is looking at, where little moves.
    /// </summary>
    public bool DrawIfChanged(Stage stage, SKCanvas canvas, Viewport viewport, SKPixmap? kept = null)
    {
        var before = shown;
        using var recorder = new SKPictureRecorder();
        var marginsPainted = Draw(stage, recorder.BeginRecording(SKRect.Create(viewport.Width, viewport.Height)), canvas.Context is null,
            viewport, kept);
        using var frame = recorder.EndRecording();
        if (!marginsPainted && shown is not null && shown == before)
            return false;

        canvas.DrawPicture(frame);
        return true;
    }

    /// <summary>
    /// Starts painting what <paramref name="foresee"/> has the stage foresee, as this viewport will show it, before any frame is drawn:
    /// a host that knows its window's size at start-up so has the first screen's costliest pictures painted while the rest of the
    /// start-up runs. Reading their art is work too, so all of it is done off the calling thread, with the stage lent; the stage's
    /// first frame waits for it (<see cref="AwaitPaintAhead"/>), as the first drawing does. Call it before the first frame only.
    /// </summary>
    public void PaintAhead(Stage stage, Viewport viewport, Action foresee) =>
        paintingAhead = Task.Run(() => Stage.Lend(stage, () =>
        {
            foresee();
            TakeForeseen(stage, viewport);
            painter.StartAheadOfFirstFrame();
        }));

    /// <summary>
    /// Waits until what <see cref="PaintAhead"/> foresaw is being painted, and throws what failed on the way. Call it before the
    /// stage's first frame, which begins by forgetting what was foreseen.
    /// </summary>
    public void AwaitPaintAhead()
    {
        var started = paintingAhead;
        paintingAhead = null;
        started?.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        paintingAhead?.Wait();
        painter.Dispose();
    }

    /// <summary>Draws a frame, and answers whether it painted the margins into the kept pixels.</summary>
    private bool Draw(Stage stage, SKCanvas canvas, bool software, Viewport viewport, SKPixmap? kept)
    {
        AwaitPaintAhead();
        stage.Enter();
        // At a new scale no image of the old one is drawn again, so all are dropped at once rather than left to fill the cache beside
        // the new ones. A window that changes its shape at the same scale keeps them: only the margins' scenery is painted anew.
        if (drawnAt is { } last && last.Scale != viewport.Scale)
            painter.DropImages();
        drawnAt = viewport;
        var margins = Margins(stage, viewport);
        // The margins are written into the pixels straight, past any clip, so only into pixels of the viewport's own size: while a
        // window changes size, the surface under the canvas may still be the old one for a frame.
        var keepsMargins = margins is not null && kept is { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888 } pixels
            && pixels.Width == viewport.Width && pixels.Height == viewport.Height;
        var marginsPainted = keepsMargins && keptMargins.Paint(stage, kept!, margins!.Value, ground);
        var start = Stopwatch.GetTimestamp();
        painter.Defers = true;
        DrawFrame(stage, canvas, software, viewport, margins, keepsMargins);
        painter.Defers = false;
        var (drawing, passes) = (Stopwatch.GetTimestamp() - start, 1);
        if (painter.HasWanted)
        {
            painter.PaintWanted();
            start = Stopwatch.GetTimestamp();
            DrawFrame(stage, canvas, software, viewport, margins, keepsMargins);
            (drawing, passes) = (drawing + Stopwatch.GetTimestamp() - start, 2);
        }

        // What the coming frames would pay to draw themselves again, which is what deferring their painting costs.
        painter.ExpectDrawing((drawing - painter.TicksPainting) / passes);

        shown = painter.Fingerprint;

        TakeForeseen(stage, viewport);
        painter.EndFrame();
        return marginsPainted;
    }

    private void TakeForeseen(Stage stage, Viewport viewport)
    {
        foreach (var (artwork, size) in stage.Foreseen)
            painter.Foresee(artwork, size, viewport.Scale);
        stage.Foreseen.Clear();
    }

    /// <param name="keepsMargins">Whether the margins stand in the canvas already, which then clears only what lies between them.</param>
    private void DrawFrame(Stage stage, SKCanvas canvas, bool software, Viewport viewport, MarginLayout? margins, bool keepsMargins)
    {
        painter.BeginFrame(canvas, SKRect.Create(viewport.Width, viewport.Height), viewport.Scale, software);
        var toDevice = Matrix3x2.CreateScale(viewport.Scale) * Matrix3x2.CreateTranslation(viewport.Origin);
        if (keepsMargins && margins is { } between)
        {
            canvas.Save();
            canvas.ClipRect(between.Between);
            canvas.Clear(ground);
            canvas.Restore();
        }
        else
        {
            canvas.Clear(ground);
            if (margins is { } around)
                DrawMargins(around);
        }

        painter.Matrix = toDevice;
        using (painter.ClipTo(SKRect.Create(Stage.Width, Stage.Height)))
        {
            lifted.Add((stage.Root, (toDevice, 1)));
            for (var i = 0; i < lifted.Count; i++)
                DrawNode(lifted[i].Node, lifted[i].Parent.Matrix, lifted[i].Parent.Alpha, lifted[i].Node.SortingOrder);
            lifted.Clear();
        }
    }

    /// <summary>
    /// Where the margins' scenery lies in a viewport that leaves margins beside the canvas, clear of the canvas's rim; null for one that
    /// does not, or whose margins the rim leaves no pixel of.
    /// </summary>
    internal MarginLayout? Margins(Stage stage, Viewport viewport)
    {
        if (viewport.Origin == Vector2.Zero || MarginArt is null || stage.Content.Art.Find(MarginArt) is not { } art)
            return null;

        var size = Vector2.Round(art.Size * Math.Max(viewport.Width / art.Size.X, viewport.Height / art.Size.Y));
        var origin = Vector2.Round((new Vector2(viewport.Width, viewport.Height) - size) / 2);
        var canvas = SKRect.Create(viewport.Origin.X, viewport.Origin.Y, Stage.Width * viewport.Scale, Stage.Height * viewport.Scale);
        canvas.Inflate(Rim * viewport.Scale, Rim * viewport.Scale);
        canvas.Intersect(SKRect.Create(viewport.Width, viewport.Height));
        var (first, second) = viewport.Origin.X > 0
            ? (new SKRect(0, 0, canvas.Left, viewport.Height), new SKRect(canvas.Right, 0, viewport.Width, viewport.Height))
            : (new SKRect(0, 0, viewport.Width, canvas.Top), new SKRect(0, canvas.Bottom, viewport.Width, viewport.Height));
        var (firstPixels, secondPixels) = (SKRectI.Round(first), SKRectI.Round(second));
        return !MarginLayout.Shows(firstPixels) && !MarginLayout.Shows(secondPixels)
            ? null
            : new(SvgArtwork.Of(MarginArt, marginShade), origin, size, firstPixels, secondPixels);
    }

    private void DrawMargins(MarginLayout margins)
    {
        var rect = SKRect.Create(margins.Origin.X, margins.Origin.Y, margins.Size.X, margins.Size.Y);
        foreach (var margin in (ReadOnlySpan<SKRectI>)[margins.First, margins.Second])
        {
            using var clip = painter.ClipTo(margin);
            painter.Draw(margins.Art, rect, Matrix3x2.Identity, alpha: 1, pixelsPerUnit: 1);
        }
    }

    private void DrawNode(Node node, Matrix3x2 parentMatrix, float parentAlpha, int order)
    {
        if (!node.Active || !node.Visible || node.Alpha <= 0)
            return;

        if (node.SortingOrder > order)
        {
            Lifting.Lift(lifted, node, (parentMatrix, parentAlpha));
            return;
        }

        var size = node.Extent;
        var matrix = painter.Matrix = node.LocalMatrix(size) * parentMatrix;
        var alpha = painter.Alpha = parentAlpha * node.Alpha;
        node.Draw(painter, size);

        using var clip = node.ClipsChildren ? painter.ClipTo(SKRect.Create(size.X, size.Y)) : default;
        for (var i = 0; i < node.Children.Count; i++)
            DrawNode(node.Children[i], matrix, alpha, order);
    }
}

/// <summary>
/// The margins' scenery, of <paramref name="Size"/> pixels from <paramref name="Origin"/>, and the two margins that show it, in whole
/// pixels.
/// </summary>
internal readonly record struct MarginLayout(Artwork Art, Vector2 Origin, Vector2 Size, SKRectI First, SKRectI Second)
{
    /// <summary>Whether a margin holds any pixel: one that the canvas's rim leaves none of is empty.</summary>
    public static bool Shows(SKRectI margin) => margin.Width > 0 && margin.Height > 0;

    /// <summary>What lies between the margins: the canvas and its rim.</summary>
    public SKRectI Between => First.Right >= Second.Left && First.Bottom < Second.Top
        ? new SKRectI(First.Left, First.Bottom, First.Right, Second.Top)
        : new SKRectI(First.Right, First.Top, Second.Left, First.Bottom);
}
