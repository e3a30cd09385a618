/*
 * Holds the board's particle effects as shared values. Each Effect pairs particle styles with
 * counts, and BoardView.Play bursts its layers at one point. Twinkle is a bare style without a
 * count, so it does not fit Play.
 */
namespace Zenvar.Game.Board.Field;

/// <summary>What bursts and twinkles on the board.</summary>
internal static class BoardEffects
{
    /// <summary>
    /// Initialisers run from top to bottom: ring reads amber, and Merge and Splash read both or
    /// ring alone, so these two fields must stay first.
    /// </summary>
    private static readonly SKColor amber = new(0xffffb62e);
    private static readonly ParticleStyle ring = new("fx/ring") { Colors = [amber], Size = 110, EndScale = 2.6f, Speed = 0, Life = .4f };

    public static ParticleStyle Twinkle { get; } =
        new("fx/spark") { Colors = [SKColors.White, Theme.Highlight], Size = 44, Speed = 50, Spread = 60, Radius = 55, Life = .9f };

    public static Effect Merge { get; } =
        new((ring, 1), (Bursts.Sparks, 8), (Bursts.Stars with { Colors = [Theme.Highlight, amber], Size = 44 }, 7));
    public static Effect Landing { get; } = new((Bursts.Puffs with { Size = 52, Radius = 36, Life = .35f }, 6));
    public static Effect Vanishing { get; } = new((Bursts.Puffs, 8));

    public static Effect Splinters { get; } = new(
        (Bursts.Puffs, 4),
        (Bursts.Confetti with { Colors = [new(0xffb9763a), new(0xff7c4620)], Speed = 620, Spread = 360, Gravity = 2000, Life = .6f }, 9));

    /// <summary>
    /// The with expression recolours a copy, so Merge keeps its amber ring.
    /// </summary>
    public static Effect Splash { get; } = new(
        (ring with { Colors = [new(0xff8fd4ff)] }, 1),
        (new("board/bubble") { Size = 38, Speed = 420, Radius = 40, Drag = 4 }, 10));

    internal sealed record Effect(params (ParticleStyle Style, int Count)[] Layers);
}
