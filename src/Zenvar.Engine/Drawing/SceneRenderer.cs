using System.Diagnostics;

namespace Zenvar.Engine.Drawing;

/// <summary>Draws a stage onto any Skia canvas. It owns the cached images, so keep one for as long as the window lives.</summary>
public sealed class SceneRenderer : IDisposable
{
    private static readonly SKColor ground = new(0x2b, 0x1a, 0x2e);
    private static readonly SKColor marginShade = new(0x9a, 0x94, 0xb0);

    private readonly Painter painter = new();
    private readonly List<(Node Node, Matrix3x2 ParentMatrix, float ParentAlpha)> lifted = [];
    private int? shown;
    private Viewport? drawnAt;

    /// <summary>The art that fills the window beside the canvas.</summary>
    public string? MarginArt { get; init; }

    public void Draw(Stage stage, SKCanvas canvas, Viewport viewport) => Draw(stage, canvas, canvas.Context is null, viewport);

    /// <summary>
    /// Draws the stage as <see cref="Draw(Stage, SKCanvas, Viewport)"/> does, unless the frame would look just as the one that this
    /// renderer drew last: then the canvas is left alone, and the answer is false. The frame is recorded first, which costs a little
    /// more than drawing it; it pays in a window that nobody is looking at, where little moves.
    /// </summary>
    public bool DrawIfChanged(Stage stage, SKCanvas canvas, Viewport viewport)
    {
        var before = shown;
        using var recorder = new SKPictureRecorder();
        Draw(stage, recorder.BeginRecording(SKRect.Create(viewport.Width, viewport.Height)), canvas.Context is null, viewport);
        using var frame = recorder.EndRecording();
        if (shown is not null && shown == before)
            return false;

        canvas.DrawPicture(frame);
        return true;
    }

    /// <summary>
    /// Starts painting what the stage has foreseen so far, as this viewport will show it, before any frame is drawn: a host that knows
    /// its window's size at start-up so has the first screen's costliest picture painted while the rest of the start-up runs. Call it
    /// before the first frame only.
    /// </summary>
    public void PaintAhead(Stage stage, Viewport viewport)
    {
        TakeForeseen(stage, viewport);
        painter.StartAheadOfFirstFrame();
    }

    public void Dispose() => painter.Dispose();

    private void Draw(Stage stage, SKCanvas canvas, bool software, Viewport viewport)
    {
        stage.Enter();
        // At a new scale no image of the old one is drawn again, so all are dropped at once rather than left to fill the cache beside
        // the new ones. A window that changes its shape at the same scale keeps them: only the margins' scenery is painted anew.
        if (drawnAt is { } last && last.Scale != viewport.Scale)
            painter.DropImages();
        drawnAt = viewport;
        var start = Stopwatch.GetTimestamp();
        painter.Defers = true;
        DrawFrame(stage, canvas, software, viewport);
        painter.Defers = false;
        var (drawing, passes) = (Stopwatch.GetTimestamp() - start, 1);
        if (painter.HasWanted)
        {
            painter.PaintWanted();
            start = Stopwatch.GetTimestamp();
            DrawFrame(stage, canvas, software, viewport);
            (drawing, passes) = (drawing + Stopwatch.GetTimestamp() - start, 2);
        }

        // What the coming frames would pay to draw themselves again, which is what deferring their painting costs.
        painter.ExpectDrawing((drawing - painter.TicksPainting) / passes);

        shown = painter.Fingerprint;

        TakeForeseen(stage, viewport);
        painter.EndFrame();
    }

    private void TakeForeseen(Stage stage, Viewport viewport)
    {
        foreach (var (artwork, size) in stage.Foreseen)
            painter.Foresee(artwork, size, viewport.Scale);
        stage.Foreseen.Clear();
    }

    private void DrawFrame(Stage stage, SKCanvas canvas, bool software, Viewport viewport)
    {
        painter.BeginFrame(canvas, SKRect.Create(viewport.Width, viewport.Height), viewport.Scale, software);
        var toDevice = Matrix3x2.CreateScale(viewport.Scale) * Matrix3x2.CreateTranslation(viewport.Origin);
        canvas.Clear(ground);
        DrawMargins(stage, viewport, toDevice.Map(SKRect.Create(Stage.Width, Stage.Height)));

        painter.Matrix = toDevice;
        using (painter.ClipTo(SKRect.Create(Stage.Width, Stage.Height)))
        {
            lifted.Add((stage.Root, toDevice, 1));
            for (var i = 0; i < lifted.Count; i++)
                DrawNode(lifted[i].Node, lifted[i].ParentMatrix, lifted[i].ParentAlpha, lifted[i].Node.SortingOrder);
            lifted.Clear();
        }
    }

    private void DrawMargins(Stage stage, Viewport viewport, SKRect canvas)
    {
        if (viewport.Origin == Vector2.Zero || MarginArt is null || stage.Content.Art.Find(MarginArt) is not { } art)
            return;

        var size = Vector2.Round(art.Size * Math.Max(viewport.Width / art.Size.X, viewport.Height / art.Size.Y));
        var rect = SKRect.Create((viewport.Width - size.X) / 2, (viewport.Height - size.Y) / 2, size.X, size.Y);
        canvas.Inflate(6 * viewport.Scale, 6 * viewport.Scale);
        ReadOnlySpan<SKRect> margins = viewport.Origin.X > 0
            ? [new(0, 0, canvas.Left, viewport.Height), new(canvas.Right, 0, viewport.Width, viewport.Height)]
            : [new(0, 0, viewport.Width, canvas.Top), new(0, canvas.Bottom, viewport.Width, viewport.Height)];
        foreach (var margin in margins)
        {
            using var clip = painter.ClipTo(margin);
            painter.Draw(SvgArtwork.Of(MarginArt, marginShade), rect, Matrix3x2.Identity, alpha: 1, pixelsPerUnit: 1);
        }
    }

    private void DrawNode(Node node, Matrix3x2 parentMatrix, float parentAlpha, int order)
    {
        if (!node.Active || !node.Visible || node.Alpha <= 0)
            return;

        if (node.SortingOrder > order)
        {
            var place = lifted.Count;
            while (lifted[place - 1].Node.SortingOrder > node.SortingOrder)
                place--;
            lifted.Insert(place, (node, parentMatrix, parentAlpha));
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
