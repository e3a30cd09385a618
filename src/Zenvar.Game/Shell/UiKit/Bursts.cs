/*
 * Each style is one shared instance, so a change to its numbers shows wherever that effect is
 * used.
 */
namespace Zenvar.Game.Shell.UiKit;

/// <summary>The particle effects that the whole game shares.</summary>
public static class Bursts
{
    public static readonly ParticleStyle Sparks =
        new("fx/spark") { Colors = [SKColors.White, Theme.Highlight], Size = 56, Speed = 520, Drag = 4 };

    public static readonly ParticleStyle Stars = new("fx/star")
    {
        Colors = [Theme.Highlight, new(0xffffc15e)],
        Size = 52,
        Speed = 700,
        Gravity = 1200,
        Life = .8f,
        Spin = 400,
    };

    /// <summary>
    /// Drag with no gravity set here, as in Sparks, slows the puffs where they spread, whereas
    /// Stars and Confetti set gravity and spin. Colors is left at the style's default.
    /// </summary>
    public static readonly ParticleStyle Puffs = new("fx/puff") { Size = 80, Speed = 260, Radius = 20, Drag = 4, Life = .5f };

    public static readonly ParticleStyle Confetti = new("fx/confetti")
    {
        Colors = [Theme.Highlight, Theme.Good, Theme.Bad, new(0xff5cb3ff), new(0xffd59bff)],
        Size = 44,
        EndScale = .8f,
        Speed = 1500,
        Spread = 140,
        Gravity = 1300,
        Life = 1.8f,
        Spin = 600,
    };
}
