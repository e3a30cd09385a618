using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Zenvar.Engine.Drawing;
using Zenvar.Engine.Scene;
using Zenvar.Engine.Ui;

namespace Zenvar.Engine.Tests.Drawing;

public sealed class RasterCacheTests : StageTest
{
    /// <summary>
    /// A backdrop is painted in strips side by side, at once or by a helper that the frame joins; the seams must not show, and no
    /// strip may be left out or painted twice.
    /// </summary>
    [Theory]
    [InlineData("scenery/loading", 540, 960, false)]
    [InlineData("scenery/map_1", 540, 1440, false)]
    [InlineData("scenery/battle_1", 757, 1345, false)]
    [InlineData("scenery/battle_1", 757, 1345, true)]
    public void Image_in_strips_equals_one_painted_whole(string key, int width, int height, bool joined)
    {
        var (art, size) = (SvgArtwork.Of(key), new Vector2(width, height) * 2);
        using var whole = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear();
            canvas.Scale(.5f);
            art.Paint(canvas, size);
        }

        var order = new PaintOrder(art, size, width, height, Bleed: 0);
        var striped = joined ? new StripPainting(order, Stage, helpers: 1).Finish(join: true) : RasterPainting.Paint(order, Stage);
        using var pixels = SKBitmap.FromImage(striped.Image);

        // Edges are antialiased a little differently under another clip, and gradients are dithered by device position, so single
        // pixels may differ; a seam is a row that differs along much of its width.
        var worstRow = Enumerable.Range(0, height)
            .Max(y => Enumerable.Range(0, width).Count(x => Difference(whole.GetPixel(x, y), pixels.GetPixel(x, y)) > 16));
        Assert.InRange(worstRow, 0, width / 20);
        striped.Image.Dispose();
    }

    /// <summary>New pictures are painted together but still appear in the frame that first shows them, tinted or not.</summary>
    [Fact]
    public void Frame_shows_every_new_picture_at_once()
    {
        Root.Add(new Picture("ui/coin") { Size = new(540, 960), Anchor = Align.TopLeft, Pivot = Align.TopLeft });
        Root.Add(new Picture("ui/coin") { Size = new(540, 960), Anchor = Align.BottomRight, Pivot = Align.BottomRight, Grey = true });
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new SceneRenderer();

        renderer.Draw(Stage, canvas, new Viewport(108, 192));

        var (coloured, grey) = (bitmap.GetPixel(27, 48), bitmap.GetPixel(81, 144));
        Assert.True(coloured.Red > coloured.Blue + 40, $"top left is {coloured}");
        Assert.True(Math.Abs(grey.Red - grey.Blue) < 8 && grey.Red > 60, $"bottom right is {grey}");
    }

    /// <summary>
    /// A foreseen image is painted off the frame and then found; one that would crowd the budget is left to be painted when shown.
    /// </summary>
    [Fact]
    public void Foreseen_image_is_painted_ahead_within_the_budget()
    {
        using var cache = new RasterCache(budget: 8 << 20);
        var (backdrop, size) = (SvgArtwork.Of("scenery/loading"), new Vector2(540, 960));

        cache.Foresee(backdrop, size, scale: 1);
        cache.Foresee(backdrop, size * 2, scale: 1);
        cache.EndFrame();
        Assert.False(cache.Has(backdrop, size, 1));
        SpinWait.SpinUntil(() => { cache.EndFrame(); return cache.Has(backdrop, size, 1); }, TimeSpan.FromSeconds(20));

        Assert.True(cache.Has(backdrop, size, 1));
        Assert.NotNull(cache.Get(backdrop, size, 1));
        Assert.Equal(0, cache.PaintedThisFrame);
        cache.EndFrame();
        Assert.False(cache.Has(backdrop, size * 2, 1));
    }

    /// <summary>
    /// Images foreseen before the first frame are all painted at once, and that frame takes them rather than painting them again.
    /// </summary>
    [Fact]
    public void Images_foreseen_before_the_first_frame_are_found_there()
    {
        using var cache = new RasterCache(budget: 8 << 20);
        var (backdrop, size) = (SvgArtwork.Of("scenery/loading"), new Vector2(540, 960));
        var (logo, logoSize) = (SvgArtwork.Of("scenery/logo"), new Vector2(450, 180));

        cache.Foresee(backdrop, size, scale: 1);
        cache.Foresee(logo, logoSize, scale: 1);
        cache.StartAhead(helpers: Environment.ProcessorCount, all: true);

        Assert.NotNull(cache.Get(logo, logoSize, 1));
        Assert.NotNull(cache.Get(backdrop, size, 1));
        Assert.Equal(0, cache.PaintedThisFrame);
    }

    /// <summary>Images that are no longer drawn make way for a foreseen one, as they would for any new image.</summary>
    [Fact]
    public void Foreseen_image_displaces_images_no_longer_drawn()
    {
        using var cache = new RasterCache(budget: 8 << 20);
        var (backdrop, size) = (SvgArtwork.Of("scenery/loading"), new Vector2(540, 960));
        Assert.NotNull(cache.Get(backdrop, size * 1.5f, 1));
        cache.EndFrame();
        Assert.NotNull(cache.Get(backdrop, size, 1));
        cache.EndFrame();

        var next = SvgArtwork.Of("scenery/battle_1");
        cache.Foresee(next, size, scale: 1);
        SpinWait.SpinUntil(() => { cache.EndFrame(); return cache.Has(next, size, 1); }, TimeSpan.FromSeconds(20));

        Assert.True(cache.Has(next, size, 1));
        Assert.False(cache.Has(backdrop, size * 1.5f, 1));
        Assert.True(cache.Has(backdrop, size, 1));
    }

    /// <summary>A mirrored sprite at rest is the image turned left to right, on the same pixels.</summary>
    [Fact]
    public void Mirrored_sprite_is_the_image_turned()
    {
        var art = SvgArtwork.Of("ui/sword");
        var sprites = new[] { false, true }
            .Select(mirrored => Root.Add(new Sprite(art, mirrored) { Size = new(100), Anchor = Align.TopLeft, Pivot = Align.TopLeft }))
            .ToArray();
        using var renderer = new SceneRenderer();
        using var plain = Draw(sprites[0]);
        using var mirrored = Draw(sprites[1]);

        var pixels = Enumerable.Range(0, 100 * 100).Select(i => (X: i % 100, Y: i / 100)).ToList();
        Assert.InRange(pixels.Count(p => Difference(plain.GetPixel(p.X, p.Y), mirrored.GetPixel(99 - p.X, p.Y)) > 8), 0, 10);
        Assert.True(pixels.Count(p => plain.GetPixel(p.X, p.Y).Alpha > 0) > 500, "the sword is drawn");

        SKBitmap Draw(Node shown)
        {
            foreach (var sprite in sprites)
                sprite.Active = sprite == shown;
            var bitmap = new SKBitmap(1080, 1920);
            using var canvas = new SKCanvas(bitmap);
            renderer.Draw(Stage, canvas, new Viewport(1080, 1920));
            return bitmap;
        }
    }

    /// <summary>
    /// A window that changes scale drops the images of its old scale rather than keeping both until the budget is spent: coming back
    /// paints them again, while a frame at an unchanged scale, even in a window of another shape, paints nothing.
    /// </summary>
    [Fact]
    public void A_resized_window_keeps_no_image_of_its_old_size()
    {
        var paints = new StrongBox<int>();
        Root.Add(new Sprite(new Counted(paints), mirrored: false) { Size = new(400), Anchor = Align.TopLeft, Pivot = Align.TopLeft });
        using var renderer = new SceneRenderer();
        using var bitmap = new SKBitmap(216, 384);
        using var canvas = new SKCanvas(bitmap);

        foreach (var (width, height) in new[] { (108, 192), (108, 192), (150, 192), (216, 384), (108, 192) })
            renderer.Draw(Stage, canvas, new Viewport(width, height));

        Assert.Equal(3, paints.Value);
    }

    /// <summary>
    /// Images that a frame does not draw are pushed out before the pictures that it deferred are painted, not after them: a screen
    /// that opens over another holds one screen's images at a time, not both.
    /// </summary>
    [Fact]
    public void Deferred_pictures_are_painted_once_undrawn_images_are_gone()
    {
        using var cache = new RasterCache(budget: 1 << 20);
        var old = new Slow(0, Seen: null);
        Assert.NotNull(cache.Get(old, new(400), 1));
        cache.EndFrame();

        var seen = new List<bool>();
        cache.Defers = true;
        cache.ExpectDrawing(0);
        var shown = Enumerable.Range(1, 3).Select(id => cache.Get(new Slow(id, () => Note(cache.Has(old, new(400), 1))), new(300), 1));
        Assert.Single(shown.ToList(), raster => raster is not null);
        cache.PaintWanted();

        Assert.Equal([false, false], seen.Skip(1));

        // A large one waits even as the first of its frame, rather than be painted beside what the frame leaves undrawn.
        cache.EndFrame();
        Assert.Null(cache.Get(new Slow(4, () => Note(cache.Has(old, new(400), 1))), new(250), 1));
        cache.PaintWanted();
        Assert.Equal([false, false, false], seen.Skip(1));

        void Note(bool kept)
        {
            lock (seen)
                seen.Add(kept);
        }
    }

    /// <summary>Takes a few milliseconds to paint, which makes a frame defer the pictures after it, and tells when it is painted.</summary>
    private sealed record Slow(int Id, Action? Seen) : Artwork
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Seen?.Invoke();
            Thread.Sleep(3);
            canvas.Clear(SKColors.Red);
        }
    }

    /// <summary>Counts its paintings in a box that equal copies share, so that counting leaves the artwork as it was.</summary>
    private sealed record Counted(StrongBox<int> Paints) : Artwork
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Interlocked.Increment(ref Paints.Value);
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(SKRect.Create(size.X, size.Y), paint);
        }
    }

    private sealed class Sprite(Artwork artwork, bool mirrored) : Node
    {
        protected internal override void Draw(Painter painter, Vector2 size) =>
            painter.DrawSprite(artwork, size / 2, size, mirrored: mirrored);
    }

    /// <summary>
    /// An image is kept cut down to what was painted, and still lands where the artwork paints: at rest, mirrored, and scaled, which
    /// is filtered.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 70, 20, 30)]
    [InlineData(true, 1f, 30, 20, 70)]
    [InlineData(false, .5f, 60, 35, 40)]
    [InlineData(true, .5f, 40, 35, 60)]
    public void Trimmed_image_lands_where_the_artwork_paints(bool mirrored, float scale, int paintedX, int y, int clearX)
    {
        var corner = new Corner();
        var raster = RasterPainting.Paint(new PaintOrder(corner, new(100), 100, 100, Bleed: 0), Stage);
        Assert.InRange(raster.Bytes, 0, 4 * 100 * 100 / 10);
        raster.Image.Dispose();

        using var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        canvas.Clear();
        painter.BeginFrame(canvas, SKRect.Create(100, 100), scale: 1, software: true);
        painter.DrawSprite(corner, new(50), new(100), scale, mirrored: mirrored);
        painter.EndFrame();

        Assert.Equal(SKColors.Red, bitmap.GetPixel(paintedX, y));
        Assert.Equal(0, bitmap.GetPixel(clearX, y).Alpha);
    }

    /// <summary>A square in the upper right of its rectangle, from 60 % to 80 % across and 10 % to 30 % down.</summary>
    private sealed record Corner : Artwork
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(SKRect.Create(size.X * .6f, size.Y * .1f, size.X * .2f, size.Y * .2f), paint);
        }
    }

    private static int Difference(SKColor a, SKColor b) =>
        new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs);
}
