namespace Zenvar.Engine.Ui;

public enum PictureFit { Contain, Cover, Stretch }

/// <summary>Shows art by its key (see <see cref="ArtSource"/>); nothing while the key is null.</summary>
public class Picture : Graphic
{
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

    private Vector2 ArtSize => artSize ??= (Art is null ? null : Ambient.Assets.Art.Find(Art))?.Size ?? Vector2.One;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Art is null)
            return;

        var ratio = size / ArtSize;
        var shown = Fit == PictureFit.Stretch ? size : ArtSize * (Fit == PictureFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        Draw(painter, artwork ??= SvgArtwork.Of(Art, Tint, Grey), SKRect.Create((size.X - shown.X) / 2, (size.Y - shown.Y) / 2, shown.X, shown.Y));
    }

    protected override float Measure(int axis) => ArtSize[axis];
}
