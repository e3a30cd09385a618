/*
 * Easing curves for animation progress. The simple In curves are written out as formulas; Reversed
 * turns an In curve into its Out curve and Symmetric joins two halves into an InOut curve.
 */
namespace Zenvar.Engine.Motion;

public enum Ease
{
    /// <summary>
    /// Back and Elastic curves leave the range from 0 to 1 on their way: InBack at .5 gives -.0875,
    /// so whoever applies the value must bear that.
    /// </summary>
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InBack, OutBack, OutElastic,
    InOutElastic, OutBounce, InOutBounce
}

public static class Easing
{
    /// <summary>Bends a progress from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.InOutSine => Symmetric(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => Symmetric(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => Symmetric(Ease.InCubic, t),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / .3f),
        Ease.InOutElastic => t < .5f ? Reversed(Ease.OutElastic, 2 * t) / 2 : (1 + Ease.OutElastic.At(2 * t - 1)) / 2,
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.InOutBounce => t < .5f ? Reversed(Ease.OutBounce, 2 * t) / 2 : (1 + Ease.OutBounce.At(2 * t - 1)) / 2,
        _ => t,
    };

    /// <summary>
    /// The curve turned by half a circle: OutQuad at .25 is 1 - .75 * .75 = .4375.
    /// </summary>
    private static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// The first half runs at double pace and half height, the second mirrors it: InOutQuad gives
    /// .125 at .25 and .875 at .75.
    /// </summary>
    private static float Symmetric(Ease ease, float t) => t < .5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    // A fall and three ever smaller parabolas.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + .75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + .9375f,
        _ => (x - 2.625f) * (x - 2.625f) + .984375f,
    };
}
