/*
 * Fires thirty star particles into the sky every fifth of a second in an endless routine that
 * OnEnable starts. Shots step through one prebuilt style per confetti colour, then begin again.
 */
namespace Zenvar.Game.Battle.View;

/// <summary>Bursts in the sky for as long as it is active.</summary>
public sealed class Fireworks : Group
{
    private static readonly ParticleStyle[] shells = [.. Bursts.Confetti.Colors.Select(Shell)];

    private readonly Particles sparks = new() { Stretch = Axes.Both };

    public Fireworks() => Add(sparks);

    protected override void OnEnable() => StartRoutine(Fire());

    private static ParticleStyle Shell(SKColor color) =>
        new("fx/star") { Colors = [color, color, SKColors.White], Size = 46, Speed = 760, Drag = 3, Gravity = 380, Life = .9f };

    private IEnumerable<Wait> Fire()
    {
        for (var shot = 0; ; shot++)
        {
            // Even shots centre on x 230 and odd ones on 850, each scattered by up to 170.
            var place = new Vector2(shot % 2 == 0 ? 230 : 850, 330) + DecorRng.InsideUnitCircle() * 170;
            sparks.Burst(shells[shot % shells.Length], 30, place);
            yield return Wait.Seconds(.2f);
        }
    }
}
