/*
 * Draws what the off hand holds, about the origin so that the caller can move it to the hand.
 */
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Pieces;

/// <summary>Centred on the origin.</summary>
internal static class Shields
{
    /// <summary>
    /// The field is 4 smaller than the rim, so radius must be well above 4.
    /// </summary>
    public static string Round(Paint rim, string field, double radius) =>
        Circle(0, 0, radius, rim) + Circle(0, 0, radius - 4, field, 1.8) + Circle(0, 0, 3.6, rim, 2);

    /// <summary>
    /// Moved is used here only to scale, and the emblem grows with the shield.
    /// </summary>
    public static string Heater(Paint rim, string emblem, double size = 1) => Moved(0, 0,
        Path("M-16-15l16-5 16 5v13Q14 15 0 21Q-14 15-16-2Z", rim, 3)
            + Path("M-11-11l11-4 11 4v9Q10 10 0 15Q-10 10-11-2Z", Team, 1.8) + emblem, size);

    /// <summary>
    /// The pages reach 5 lower than the cover and show beneath it.
    /// </summary>
    public static string Book(Paint cover) =>
        Turned(-12, 0, 0, Rect(-11, -12, 21, 25, Paper, 3, 2.6) + Rect(-11, -14, 21, 22, cover, 3, 2.6) + Sparkle(0, -3, 7, Gold));
}
