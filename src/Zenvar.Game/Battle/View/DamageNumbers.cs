namespace Zenvar.Game.Battle.View;

/// <summary>
/// The figures that hop up from a hit. They are set from single painted glyphs, as no two hits need be alike. Hits close together
/// stack their figures one above the other, so that each can be read.
/// </summary>
internal sealed class DamageNumbers
{
    private const float life = .7f;

    // A figure holds its lane as long as it reads: it fades only over the last quarter of its life.
    private const float heldFor = .9f;

    // How near two hits are for their figures to make room for each other.
    private const float nearby = 1.2f;

    // Where figures of hits close together start, in ground units (across, up): beside and above one another, as they all rise.
    private static readonly Vector2[] lanes = [new(0, 0), new(1.1f, .35f), new(-1.1f, .35f), new(0, .85f)];
    private const float advance = 25;
    private const string alphabet = "0123456789KM";

    private static readonly Vector2 glyphSize = new(56);
    private static readonly Glyph[] dealt = Glyphs(Theme.Highlight), taken = Glyphs(SKColors.White);

    private readonly Number[] numbers = new Number[12];
    private int next;

    public void Add(Vector3 feet, float damage, Side victim) => numbers[next++ % numbers.Length] =
        new(feet, (long)MathF.Round(damage), victim, Time.Game + life, DecorRng.Range(-.6f, .6f), FreeLane(feet));

    /// <summary>The lowest lane that no young figure near the hit holds; the oldest one's when all are held.</summary>
    private int FreeLane(Vector3 feet)
    {
        Span<bool> held = stackalloc bool[lanes.Length];
        foreach (var number in numbers)
        {
            var age = 1 - (float)(number.Ends - Time.Game) / life;
            if (age < heldFor && Vector2.Distance(new(number.Feet.X, number.Feet.Z), new(feet.X, feet.Z)) < nearby)
                held[number.Lane] = true;
        }

        var lane = held.IndexOf(false);
        return lane >= 0 ? lane : next % lanes.Length;
    }

    public void Draw(Painter painter, IGroundProjection projection)
    {
        Span<char> buffer = stackalloc char[24];
        foreach (var number in numbers)
        {
            var age = 1 - (float)(number.Ends - Time.Game) / life;
            if (age >= 1)
                continue;
            var text = Spell(number.Amount, buffer);
            var lane = lanes[number.Lane];
            var pen = projection.Project(number.Feet + new Vector3(lane.X + number.Drift * age, 1.7f + lane.Y + Ease.OutCubic.At(age), 0));
            pen.X -= advance * (text.Length - 1) / 2;
            foreach (var letter in text)
            {
                var glyph = (number.Victim == Side.Enemy ? dealt : taken)[alphabet.IndexOf(letter)];
                painter.DrawSprite(glyph, pen, glyphSize, alpha: Math.Min(1, 4 - 4 * age));
                pen.X += advance;
            }
        }
    }

    private static Span<char> Spell(long amount, Span<char> buffer)
    {
        var (shown, suffix) = amount switch
        {
            >= 10_000_000 => (amount / 1_000_000, "M"),
            >= 10_000 => (amount / 1000, "K"),
            _ => (Math.Max(0, amount), ""),
        };
        shown.TryFormat(buffer, out var length, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[length..]);
        return buffer[..(length + suffix.Length)];
    }

    private static Glyph[] Glyphs(SKColor color) => [.. alphabet.Select(letter => new Glyph(letter, color))];

    private readonly record struct Number(Vector3 Feet, long Amount, Side Victim, double Ends, float Drift, int Lane);

    private sealed record Glyph(char Letter, SKColor Color) : Artwork
    {
        public override void Paint(SKCanvas canvas, Vector2 size) =>
            new TextBlock(Letter.ToString(), Theme.Caption with { Color = Color, FontSize = 38 }, size, "en").Paint(canvas, size);
    }
}
