namespace Zenvar.Game.Battle.View;

/// <summary>The figures that hop up from a hit. They are set from single painted glyphs, as no two hits need be alike.</summary>
internal sealed class DamageNumbers
{
    private const float life = .7f;
    private const float advance = 25;
    private const string alphabet = "0123456789KM";

    private static readonly Vector2 glyphSize = new(56);
    private static readonly Glyph[] dealt = Glyphs(Theme.Highlight), taken = Glyphs(SKColors.White);

    private readonly Number[] numbers = new Number[12];
    private int next;

    public void Add(Vector3 feet, float damage, Side victim) =>
        numbers[next++ % numbers.Length] = new(feet, (long)MathF.Round(damage), victim, Time.Game + life, DecorRng.Range(-.6f, .6f));

    public void Draw(Painter painter, IGroundProjection projection)
    {
        Span<char> buffer = stackalloc char[24];
        foreach (var number in numbers)
        {
            var age = 1 - (float)(number.Ends - Time.Game) / life;
            if (age >= 1)
                continue;
            var text = Spell(number.Amount, buffer);
            var pen = projection.Project(number.Feet + new Vector3(number.Drift * age, 1.7f + Ease.OutCubic.At(age), 0));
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

    private readonly record struct Number(Vector3 Feet, long Amount, Side Victim, double Ends, float Drift);

    private sealed record Glyph(char Letter, SKColor Color) : Artwork
    {
        public override void Paint(SKCanvas canvas, Vector2 size) =>
            new TextBlock(Letter.ToString(), Theme.Caption with { Color = Color, FontSize = 38 }, size, "en").Paint(canvas, size);
    }
}
