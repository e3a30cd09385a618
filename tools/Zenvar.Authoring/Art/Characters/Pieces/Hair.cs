/*
 * Draws hair as single SVG strings in the head's coordinates, leaving it to the caller to add each
 * one before or after the face.
 */
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Pieces;

/// <summary>Fringes go over the face; manes, braids and tails go behind it.</summary>
internal static class Hair
{
    public static string Tousled(Paint hair) =>
        Path("M39 58q-8-18 4-27l-3-6 10 1q8-7 20-4l6-5 1 7q18 7 12 30l-5-11-6 3-4-7-9 7-2-6-11 8-4-3Z", hair)
            + Highlight("M48 33q6-5 13-5", 2.5);

    public static string Parted(Paint hair) =>
        Path("M38 64q-8-39 27-39q32 0 25 38q-3-18-17-24q-10 10-27 10q-2 10-8 15Z", hair) + Highlight("M46 37q6-7 15-7", 2.5);

    /// <summary>
    /// One shape spans both sides and falls to about y 82, below the chin, so it would hide the
    /// face if added later.
    /// </summary>
    public static string Mane(Paint hair) => Path("M38 46q-2 20-9 33q8 7 17 3h36q10 4 16-3q-7-13-8-33Z", hair);

    public static string Ponytail(Paint hair) => Path("M48 32q-10-15-23-3q-9 12-2 24q2 8-4 14q21 1 21-24Z", hair);

    /// <summary>
    /// Three beads climb from y 80 to 64, widening from 4 to 5.4, and each overlaps the one below.
    /// </summary>
    public static string Braids(Paint hair) => Mirrored(Repeat(3, i => Ellipse(40 - i, 80 - i * 8, 4 + i * .7, 5.5, hair, 2.4)));
}
