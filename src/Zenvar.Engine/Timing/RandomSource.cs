namespace Zenvar.Engine.Timing;

/// <summary>Chance that repeats from its seed.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>From <paramref name="from"/> towards <paramref name="to"/>, which is excluded; equal bounds give that bound.</summary>
    public int Range(int from, int to) => from <= to ? random.Next(from, to) : (int)(from - random.NextInt64((long)from - to));

    public float Range(float from, float to) => from + (to - from) * Value;

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
