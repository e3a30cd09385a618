using System.Collections.Concurrent;
using Zenvar.Engine.Content;

namespace Zenvar.Engine.Ui;

public enum PictureFit { Contain, Cover, Stretch }

/// <summary>Shows art by its key (see <see cref="ArtSource"/>); nothing while the key is null.</summary>
public class Picture : Graphic
{
    /// <summary>The part of each art's rectangle that holds its ink, as shares of its width and height. The art is every run's.</summary>
    private static readonly ConcurrentDictionary<string, SKRect> inkShares = new();

    private SvgArtwork? artwork;
    private Vector2? artSize;

    public Picture(string? art = null, float size = 0) => (Art, Size) = (art, new Vector2(size));

    public string? Art
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, artwork, artSize) = (value, null, null);
            if (Size.X == 0 || Size.Y == 0)
                ContentResized();
        }
    }

    /// <summary>Multiplies the art's colours. Each tint is painted once, so animate <see cref="Node.Alpha"/> and not this.</summary>
    public SKColor Tint { get; set => (field, artwork) = (value, null); } = SKColors.White;

    public bool Grey { get; set => (field, artwork) = (value, null); }

    /// <summary>With <see cref="PictureFit.Cover"/> the art overflows the rectangle; clip it where that matters.</summary>
    public PictureFit Fit { get; set; }

    private Vector2 ArtSize => artSize ??= SizeOf(Art);

    /// <summary>
    /// Has the art painted ahead (see <see cref="Stage.Foresee"/>) as an untinted picture of this size and fit will show it.
    /// </summary>
    public static void Foresee(string art, Vector2 size, PictureFit fit) => Foresee(art, artSize => Shown(artSize, size, fit));

    /// <summary>Has the art painted ahead as an untinted picture shows it at the art's own size.</summary>
    public static void Foresee(string art) => Foresee(art, static artSize => artSize);

    /// <summary>Where the art's rectangle stands within the node, as the fit places it.</summary>
    public SKRect ArtRect => ArtRectIn(Extent);

    /// <summary>
    /// The part of the art's rectangle that its ink covers: an emblem's transparent rim is not the picture's. A thin sign, such as an
    /// "i", is aimed at as a square, so its narrow side widens about its middle to its long side, within the art's rectangle.
    /// </summary>
    public override IEnumerable<SKRect> PaintedAreas()
    {
        if (Art is null || InkShare(Art) is not { IsEmpty: false } share)
            return [];

        var rect = ArtRect;
        var ink = new SKRect(rect.Left + rect.Width * share.Left, rect.Top + rect.Height * share.Top,
            rect.Left + rect.Width * share.Right, rect.Top + rect.Height * share.Bottom);
        var side = Math.Max(ink.Width, ink.Height);
        return [SKRect.Intersect(SKRect.Inflate(ink, (side - ink.Width) / 2, (side - ink.Height) / 2), rect)];
    }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Art is not null)
            Draw(painter, artwork ??= SvgArtwork.Of(Art, Tint, Grey), ArtRectIn(size));
    }

    private SKRect ArtRectIn(Vector2 size)
    {
        var shown = Shown(ArtSize, size, Fit);
        return SKRect.Create((size.X - shown.X) / 2, (size.Y - shown.Y) / 2, shown.X, shown.Y);
    }

    private static SKRect InkShare(string art) => inkShares.GetOrAdd(art, static key =>
    {
        const int side = 96;
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            SvgArtwork.Of(key).Paint(canvas, new Vector2(side));
        }

        var (left, top, right, bottom) = (side, side, 0, 0);
        var alpha = bitmap.GetPixelSpan();
        for (var i = 0; i < alpha.Length; i++)
        {
            var (x, y) = (i % side, i / side);
            if (alpha[i] > 40)
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
        }

        return right <= left ? SKRect.Empty : new SKRect((float)left / side, (float)top / side, (float)right / side, (float)bottom / side);
    });

    /// <summary>
    /// Where the stage reads art ahead, art that is not read yet is read on a helper thread and foreseen in a later frame: reading the
    /// scenery that the first screen foresees took the main thread some 0.1-0.2 s. A broken file is left for that frame to report.
    /// </summary>
    private static void Foresee(string art, Func<Vector2, Vector2> shown)
    {
        var stage = Stage.Current;
        var source = stage.Content.Art;
        void Ask() => stage.Foresee(SvgArtwork.Of(art), shown(SizeOf(art)));
        if (!stage.ReadsArtAhead || source.IsRead(art))
            Ask();
        else
            stage.AfterWork(() => ReadQuietly(source, art), Ask);
    }

    private static void ReadQuietly(ArtSource source, string art)
    {
        try
        {
            source.Find(art);
        }
        catch (ContentException)
        {
        }
    }

    private static Vector2 SizeOf(string? art) => (art is null ? null : Ambient.Assets.Art.Find(art))?.Size ?? Vector2.One;

    private static Vector2 Shown(Vector2 artSize, Vector2 size, PictureFit fit)
    {
        var ratio = size / artSize;
        return fit == PictureFit.Stretch
            ? size
            : artSize * (fit == PictureFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
    }

    protected override float Measure(int axis) => ArtSize[axis];
}
