namespace Zenvar.Game.Shell.UiKit;

/// <summary>A title on a banner with folded tails.</summary>
public sealed class Ribbon : Node
{
    private const float titleInset = Banner.Tail + 8;

    private readonly Banner banner;
    private readonly float width, widest;

    /// <param name="widest">How far the banner may widen for a title that does not fit its width at its full size.</param>
    public Ribbon(string title, float width = 700, Tone tone = Tone.Blue, float widest = 0)
    {
        (Size, banner, this.width, this.widest) = (new(0, 140), new Banner(tone), width, Math.Max(width, widest));
        // A title stays on one line, shrunk if it must, rather than breaking into two small ones.
        Title = Add(Kit.Text(title, Theme.Caption with { FontSize = 58, Wrap = false }).Named("Title")
            .Filling(new Insets(titleInset, 8, titleInset, Banner.Drop + 10)));
    }

    public LocalizationText Title { get; }

    protected override void Draw(Painter painter, Vector2 size) => painter.Draw(banner, SKRect.Create(size.X, size.Y));

    protected override float Measure(int axis) => axis == 0 ? Math.Clamp(Title.TextWidth + 2 * titleInset + 2, width, widest) : 0;

    private sealed record Banner(Tone Tone) : Artwork
    {
        public const float Tail = 64, Drop = 24;

        public override float Bleed(Vector2 size) => 4;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            using var tail = SKPath.ParseSvgPathData(FormattableString.Invariant(
                $"M0 {Drop + 6}H{Tail + 44}V{size.Y}H0L32 {(size.Y + Drop + 6) / 2}Z"));
            using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 7, StrokeJoin = SKStrokeJoin.Round };
            for (var side = 0; side < 2; side++)
            {
                (paint.Style, paint.Color) = (SKPaintStyle.Fill, Theme.Colors(Tone).Bottom.Mix(Theme.Ink, .25f));
                canvas.DrawPath(tail, paint);
                (paint.Style, paint.Color) = (SKPaintStyle.Stroke, Theme.Ink);
                canvas.DrawPath(tail, paint);
                canvas.Scale(-1, 1, size.X / 2, 0);
            }

            canvas.Translate(Tail, 0);
            (Theme.Plate(Tone) with { Outline = 7, Gloss = .22f }).Paint(canvas, size - new Vector2(2 * Tail, Drop));
        }
    }
}
