/*
 * Holds the pictures that several icons share, each built as a string of shapes on a 128 by 128
 * field. At scales one and puts its centre at a chosen point, so small signs are reused inside
 * larger pictures, even within this class. Members that take a Paint can be recoloured by the
 * caller. Skill maps an id to a paint and a sign, which both SkillBadge here and the runes of
 * BoosterItems use, so a skill looks alike in both.
 */
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Icons;

/// <summary>Things that several icons show. Each fills the 128 by 128 picture; <see cref="At"/> places it smaller.</summary>
internal static class Emblems
{
    /// <summary>
    /// A shaded paint for shapes that should have some depth; flat white is written as "#fff"
    /// instead.
    /// </summary>
    public static readonly Paint White = new("ffffff", "e6e4f2");

    /// <summary>
    /// The darker disc lies 7 lower than the gold one and shows beneath it as the coin's thickness.
    /// The two inner discs, 2 apart, make the face look sunken.
    /// </summary>
    public static string Coin => Circle(64, 68, 52, "#c9741a", 5) + Circle(64, 61, 52, Gold, 5) + Circle(64, 61, 39, "#e89a1c", 0)
        + Circle(64, 63, 36, "#ffc93c", 0) + Path("M42 79l-4-32 15 12 11-20 11 20 15-12-4 32Z", "#d98214", 0)
        + Highlight("M23 50a43 43 0 0 1 26-29", 6);

    /// <summary>
    /// Control points lie outside the picture, at x -14 and 142, but the curve itself turns back at
    /// about x 15 and 113.
    /// </summary>
    public static string Heart => Path("M64 114C-14 62 14-4 64 34c50-38 78 28 0 80Z", Red, 5) + Highlight("M27 50q0-15 13-16", 7);

    public static string Skull => Path("M64 12c54 0 60 60 30 76v18q0 8-8 8H42q-8 0-8-8V88C4 72 10 12 64 12Z", Bone, 5)
        + Mirrored(Ellipse(44, 63, 13, 14, Ink, 0) + Line("M54 101v12", 4)) + Path("M64 77l7 13H57Z", Ink, 2) + Line("M76 14l-5 12 7 8");

    public static string Crown => Path("M22 98L11 40l31 24 22-40 22 40 31-24-11 58Z", Gold, 5) + Rect(19, 92, 90, 18, Gold, 6, 5)
        + Mirrored(Circle(13, 38, 8, Gold) + Circle(37, 79, 5, Blue, 3)) + Circle(64, 22, 9, Gold)
        + Path("M64 60l10 13-10 13-10-13Z", Red, 3) + Highlight("M28 99h22", 3);

    public static string Cup => Mirrored(Rod("M36 26H14q-2 36 30 40", 7, "#f7b733")) + Path("M57 72h14l5 28H52Z", Gold)
        + Path("M31 14h66q4 60-33 68q-37-8-33-68Z", Gold, 5) + Rect(27, 9, 74, 11, Gold, 5) + Rect(35, 97, 58, 21, DarkWood, 5, 5)
        + Rect(51, 104, 26, 7, Gold, 2, 0) + Star(64, 46, 17, "#fff8d6", outline: 2.5) + Highlight("M40 29q0 16 5 27");

    /// <summary>
    /// Each side edge is 19 + 22 + 19 = 60 high, the middle 22 being the half-round notch, so both
    /// sides meet the corners at y 34 and 94.
    /// </summary>
    public static string Ticket => Turned(-16, 64, 64,
        Path("M10 34h108v19a11 11 0 0 0 0 22v19H10V75a11 11 0 0 0 0-22Z", Red, 5) + Rect(29, 42, 70, 44, Paper, 7, 3)
        + At(64, 64, .36, CrossedSwords) + Highlight("M16 41h8", 3));

    public static string CrossedSwords => Mirrored(Sword());

    /// <summary>The experience badge: a blue rosette with rising chevrons.</summary>
    public static string LevelBadge => Star(64, 64, 58, Blue, 8, .8, 5) + Circle(64, 64, 36, "#1f55b5", 0) + Highlight("M31 42l1-10 11-1");

    public static string Exp => LevelBadge
        + Path("M64 33l24 20v14L64 48 40 67V53Z", White, 3) + Path("M64 58l24 20v14L64 73 40 92V78Z", Ice, 3);

    /// <summary>
    /// The small star is turned 45 degrees and drawn first, so its points show between those of the
    /// large one.
    /// </summary>
    public static string Compass => Circle(64, 64, 54, Bronze, 5) + Circle(64, 64, 42, Teal, 3)
        + Turned(45, 64, 64, Star(64, 64, 32, Ice, 4, .3, 2))
        + Star(64, 64, 50, White, 4, .27, 3) + Path("M64 14l10 40-10 10-10-10Z", Red, 3) + Circle(64, 64, 7, Gold, 3);

    /// <summary>
    /// Four fingers, each 14 high but only 13 apart, overlap by 1 so that no gap opens between
    /// them.
    /// </summary>
    private static string Fist => Rect(22, 40, 42, 50, Gold, 12, 5) + Repeat(4, i => Rect(50, 38 + i * 13, 28, 14, Gold, 7))
        + Rect(32, 34, 28, 17, Gold, 8) + Rect(8, 45, 18, 40, Bronze, 5, 5);

    /// <summary>Puts a picture's centre at the point.</summary>
    public static string At(double x, double y, double scale, string picture, double turn = 0) =>
        Moved(x - 64 * scale, y - 64 * scale, turn == 0 ? picture : Turned(turn, 64, 64, picture), scale);

    /// <summary>A white stroke with the plum outline, for signs that sit on coloured buttons.</summary>
    public static string Stroke(string d, double width = 18) => Line(d, width + 13) + Line(d, width, "#fff");

    /// <summary>
    /// The outline is drawn twice: filled without a border first, then as a bare border after the
    /// facets, so that they cannot cover its edge. Both copies of the path must stay the same.
    /// </summary>
    public static string Gem(Paint paint) => Path("M36 20h56l27 33-55 62L9 53Z", paint, 0)
        + Faded(.45, Path("M36 20l8 33H9ZM64 20l20 33H44Z", "#fff", 0)) + Faded(.2, Path("M44 53h40l-20 62Z", "#fff", 0))
        + Faded(.25, Path("M84 53h35l-55 62ZM92 20l27 33H84Z", Ink, 0)) + Path("M36 20h56l27 33-55 62L9 53Z", "none", 5)
        + Sparkle(40, 37, 12);

    public static string Bolt(Paint paint) => Path("M62 7h34L76 49h29l-61 73 12-49H25Z", paint, 5) + Highlight("M66 17L41 62", 5);

    /// <summary>
    /// Each dark wedge covers one half of a point, and five turns of 72 degrees shade them all. Its
    /// corner at 82, 44 matches the star's inner radius, .54 of 59, so changing that ratio means
    /// moving the corner.
    /// </summary>
    public static string FacetedStar(Paint paint) => Star(64, 69, 59, paint, inner: .54, outline: 5)
        + Faded(.13, Repeat(5, i => Turned(i * 72, 64, 69, Path("M64 69V12l18 32Z", Ink, 0)))) + Highlight("M26 57l22-4 10-19");

    /// <summary>
    /// Upright, the sword runs from y -6 to 133, longer than the picture. Turning it 45 degrees
    /// fits it along the diagonal: the tip, 70 from the centre, ends about 50 across and 50 up.
    /// </summary>
    public static string Sword() => Turned(45, 64, 64,
        Path("M53 90V12l11-18 11 18v78Z", Steel, 5) + Line("M64 12v74", 3, "#8ea3bd") + Rect(58, 96, 12, 24, DarkWood, 3)
        + Rect(39, 87, 50, 13, Gold, 6) + Circle(64, 124, 9, Gold));

    /// <summary>
    /// Without a rim paint the rim is steel. The last path repeats the left half of the face to
    /// lighten it, so it must follow changes to the face.
    /// </summary>
    public static string Shield(Paint face, Paint? rim = null) =>
        Path("M64 8q22 14 48 14q4 72-48 99Q12 94 16 22q26 0 48-14Z", rim ?? Steel, 5)
        + Path("M64 22q18 10 36 11q0 52-36 74Q28 85 28 33q18-1 36-11Z", face, 3)
        + Faded(.18, Path("M64 22q-18 10-36 11q0 52 36 74Z", "#fff", 0));

    /// <summary>
    /// The dark band reaches below the lid's edge at y 65 as its shadow. The upright ribbon comes
    /// after box and lid because it crosses both.
    /// </summary>
    public static string Present(Paint box, Paint ribbon) => Rect(22, 58, 84, 58, box, 7, 5) + Faded(.2, Rect(24, 64, 80, 9, Ink, 0, 0))
        + Mirrored(Path("M64 42C52 4 22 12 30 32q6 12 34 10Z", ribbon) + Line("M45 29l15 11")) + Rect(14, 42, 100, 23, box, 6, 5)
        + Rect(54, 42, 20, 74, ribbon) + Circle(64, 39, 9, ribbon) + Highlight("M22 50h20");

    public static string Scroll(Paint rollers) => Rect(24, 20, 80, 88, Paper, 0, 5)
        + Repeat(2, i => Rect(8, 14 + i * 88, 112, 12, rollers, 6) + Rect(19, 10 + i * 88, 90, 20, Paper, 7));

    /// <summary>
    /// The gold band spans y 33 to 44 and hides the seam where the ruffled top, ending at 40, meets
    /// the bag, starting at 38.
    /// </summary>
    public static string Pouch(Paint cloth) => Path("M48 40L36 14q14 8 19-2q9 9 18 0q5 10 19 2L80 40Z", cloth)
        + Path("M48 38h32c38 24 50 78-16 78S10 62 48 38Z", cloth, 5) + Rect(43, 33, 42, 11, Gold, 5) + Highlight("M29 80q2-14 13-24");

    public static string UpArrow(Paint paint) => Path("M64 12l48 52H86v50H42V64H16Z", paint, 6.5);

    /// <summary>
    /// The same line is drawn twice, the lower one 13 wider, which leaves a border of 6.5 on either
    /// side.
    /// </summary>
    public static string Tick(double width, string colour) => Line("M24 68l28 28 52-60", width + 13)
        + Line("M24 68l28 28 52-60", width, colour);

    /// <summary>What stands for a unit skill: critical strike, lightning shield, force wave, necromancy.</summary>
    public static (Paint Paint, string Sign) Skill(int id) => id switch
    {
        1 => (Red, Star(64, 64, 58, Gold, 9, .55) + At(64, 64, .95, Sword())),
        2 => (Blue, Shield(Night) + At(64, 62, .72, Bolt(Gold))),
        3 => (Violet, Path("M20 84Q4 52 24 26l8 14Q40 14 66 0q0 18 18 28l12-14q30 36 12 70Z", Teal) + At(64, 76, .82, Skull)),
        _ => (Green, Path("M62 6c72 18 72 98 0 116l18-18H58c46-16 46-64 0-80h22Z", White, 5) + Fist),
    };

    /// <summary>
    /// An id other than 1, 2 or 3 gets the fourth skill's picture, since Skill ends in a catch-all
    /// case.
    /// </summary>
    public static string SkillBadge(int id) => Circle(64, 64, 58, Gold, 5) + Circle(64, 64, 50, Skill(id).Paint, 3)
        + At(64, 64, .72, Skill(id).Sign);
}
