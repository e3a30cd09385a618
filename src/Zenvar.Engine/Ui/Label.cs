using Zenvar.Engine.Text;

namespace Zenvar.Engine.Ui;

/// <summary>A text. It wraps to its width and shrinks to fit; on an axis without a size it is as large as its text.</summary>
public class Label(string text = "", TextStyle? style = null) : Node
{
    private Lettering? lettering;
    private TextBlock? block;
    private TextBlock? unbounded;
    private TextBlock? wrapped;
    private float wrappedWidth;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                Invalidate();
            field = value;
        }
    } = text;

    public TextStyle Style
    {
        get;
        set
        {
            if (field != value)
                Invalidate();
            field = value;
        }
    } = style ?? new();

    public SKColor Color { get => Style.Color; set => Style = value == Color ? Style : Style with { Color = value }; }

    public float FontSize { get => Style.FontSize; set => Style = value == FontSize ? Style : Style with { FontSize = value }; }

    public Vector2 TextAlign { get => Style.Alignment; set => Style = value == TextAlign ? Style : Style with { Alignment = value }; }

    /// <summary>How wide the text is on one line at its full size, whatever room the label has.</summary>
    public float TextWidth => Measure(0);

    /// <summary>The text as it is laid out now.</summary>
    public TextBlock Block
    {
        get
        {
            Refresh(Extent);
            return block ??= lettering!.Lay();
        }
    }

    /// <summary>Where the letters of each line stand on the screen, as upright rectangles.</summary>
    public IEnumerable<SKRect> WorldInk()
    {
        foreach (var line in Block.LineInk(Extent))
            yield return WorldMatrix.Map(line);
    }

    /// <summary>The lines of the text, from the top of a capital to the foot of a descender.</summary>
    public override IEnumerable<SKRect> PaintedAreas() => string.IsNullOrWhiteSpace(Text) ? [] : Block.LineInk(Extent);

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Text.Length == 0)
            return;

        Refresh(size);
        painter.Draw(lettering!, SKRect.Create(size.X, size.Y));
    }

    protected override float Measure(int axis)
    {
        if (axis == 0)
            return (unbounded ??= new TextBlock(Text, Style, Vector2.Zero, Stage.Current.TextLanguage)).Size.X;

        if (wrapped is null || wrappedWidth != Width)
            wrapped = new TextBlock(Text, Style, new Vector2(wrappedWidth = Width, 0), Stage.Current.TextLanguage);
        return wrapped.Size.Y;
    }

    private void Refresh(Vector2 size)
    {
        if (lettering?.Room != size)
            (lettering, block) = (new Lettering(Text, Style, size, Stage.Current.TextLanguage), null);
    }

    private void Invalidate()
    {
        (lettering, block, unbounded, wrapped) = (null, null, null, null);
        if (Size.X == 0 || Size.Y == 0)
            ContentResized();
    }

    private sealed record Lettering(string Text, TextStyle Style, Vector2 Room, string Language) : Artwork
    {
        public TextBlock Lay() => new(Text, Style, Room, Language);

        public override float Bleed(Vector2 size) => Style.FontSize * (.15f + 1.5f * Style.Outline);

        public override void Paint(SKCanvas canvas, Vector2 size) => Lay().Paint(canvas, size);

        public override int GetHashCode() => HashCode.Combine(Text, Style.FontSize, Style.Color);
    }
}
