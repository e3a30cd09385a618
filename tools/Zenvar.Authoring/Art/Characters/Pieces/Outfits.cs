/*
 * Draws clothing, capes and shoulder gear in the figure's coordinates. Garments for the torso are
 * joined in wearing order, tunic or robe first, while Cape and Quiver belong in the back layer and
 * Pauldron goes to Person, which mirrors it.
 */
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Pieces;

internal static class Outfits
{
    public static string Tunic(string cloth) => Path("M49 72h30q4 14 5 32q-20 5-40 0q1-18 5-32Z", cloth);

    public static string Belt(Paint buckle) => Rect(45, 92, 38, 6, DarkWood, 2, 2.2) + Rect(61, 90.5, 9, 9, buckle, 2, 2);

    public static string Breastplate(Paint metal, Paint gem) =>
        Path("M48 72h32l1 12q-16 10-34 0Z", metal, 2.6) + Helmets.Jewel(65, 82, 4.5, gem);

    public static string Robe(string cloth, string hem) =>
        Path("M49 72h30q6 20 10 39q-25 6-50 0q4-19 10-39Z", cloth) + Path("M58 74h14l4 39q-11 2-22 0Z", Team, 2.2)
        + Path("M40 106q24 6 48 0l1 5q-25 6-50 0Z", hem, 2.2);

    public static string Scarf() => Path("M45 71h38q1 8-8 10l-10 9-11-9q-10-2-9-10Z", Team, 2.6);

    public static string Fur(Paint fur) => Path("M42 70q-7 8 2 11q1 6 9 4q5 4 11-2q6 6 11 2q8 2 9-4q9-3 2-11Z", fur, 2.6);

    /// <summary>
    /// Spread moves only the outer corners of the hem, to 26 - spread and 98 + spread, and the
    /// middle stays between 46 and 82. A spread of 12 gives a hem from 14 to 110.
    /// </summary>
    public static string Cape(string cloth, double spread = 0) =>
        Path($"M48 72Q{32 - spread} 88 {26 - spread} 113q12 4 {20 + spread} 0h36q{8 + spread} 4 {16 + spread} 0Q{94 + spread} 88 80 72Z",
            cloth);

    /// <summary>
    /// The spike is painted first so that the plate covers its root.
    /// </summary>
    public static string Pauldron(Paint metal, Paint trim, bool spiked = false) =>
        When(spiked, Path("M36 78l-9-14 16 8Z", trim, 2.4)) + Path("M33 83q0-13 13-12q7 2 6 10q-8 5-19 2Z", metal, 2.8)
            + Highlight("M38 78q2-3 6-3", 2);

    /// <summary>
    /// The feathers start at y 64, just inside the case that begins at 62, and the whole is then
    /// tilted about (40, 80).
    /// </summary>
    public static string Quiver(string feathers) =>
        Turned(-32, 40, 80, Repeat(3, i => Path($"M{30 + i * 6} 64l-3-7v-9l3 3 3-3v9Z", feathers, 2)) + Rect(27, 62, 18, 34, Leather, 4));
}
