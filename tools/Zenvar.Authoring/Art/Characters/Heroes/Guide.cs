/*
 * Draws one character at two sizes from the same private pieces, joined from back to front: cape,
 * ponytail, torso, arms or shoulder plates, head. The standing figure uses Arms, which adds the
 * plates itself; the bust has no arms and so calls Pauldrons directly.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Heroes;

/// <summary>
/// Captain Elara, who speaks in the tutorial: standing and waving beside her speech, and as a bust, framed as the heroes' portraits
/// are, on the hints. Drawn in a box of 128 by 160 and enlarged.
/// </summary>
internal sealed class Guide : IRecipe
{
    /// <summary>
    /// Shared by the ponytail, the fringe and the hair behind the face, so that they match.
    /// </summary>
    private static readonly Paint auburn = new("e8743a", "96341e");

    /// <summary>
    /// The figure's factor of 4 turns 128 by 160 into 512 by 640. At 2.2 the bust's 256 pixels span
    /// about 116 units, so the frame cuts off the lower body.
    /// </summary>
    public IEnumerable<ContentFile> Make() =>
    [
        File("characters/Guide", Moved(0, 0, Cape() + Ponytail() + Torso() + Arms() + Head(), 4), 512, 640, 1.9),
        File("portraits/Guide", Moved(-9, -13, Cape() + Ponytail() + Torso() + Pauldrons() + Head(), 2.2), 256, 256, 2.9),
    ];

    /// <summary>
    /// Runs to y 164, past the box's 160, so that no hem shows.
    /// </summary>
    private static string Cape() =>
        Path("M40 82Q12 112 8 164h100Q104 110 82 82Z", Wine) + Faded(.3, Line("M26 122l-5 38M96 130l3 30", 1.6));

    private static string Ponytail() =>
        Path("M42 22Q30 0 15 14Q4 28 11 52q4 14-5 26q14 1 19-10q0 9-3 15q18-10 14-44Z", auburn)
        + Faded(.35, Line("M30 18Q14 26 20 56", 1.3)) + Turned(-42, 38, 21, Rect(31, 17, 14, 6, Gold, 3));

    private static string Torso() =>
        Rect(54, 70, 15, 16, Skin, 4) + Path("M42 86h40l-3 44 9 34H35l9-34Z", Blue) + Line("M61 138v24M39 156h46", 2, "#ffd84a")
        + Path("M42 86h40q4 20-4 34l-16 7-17-7q-7-14-3-34Z", Steel) + Highlight("M48 100q-1 9 2 15", 2.2)
        + Line("M46 118l16 6 15-6", 1.6, "#f0a01e")
        + Star(63, 108, 8.5, Gold, 8, .55, 1.3) + Helmets.Jewel(63, 108, 3.6, Blue)
        + Rect(41, 129, 41, 8, Leather, 2) + Rect(56, 127, 12, 12, Gold, 3) + Rect(60, 131, 4, 4, DarkWood, 1, 1)
        + Path("M44 79q18 7 35 0q5 6 0 11q-17 10-35 0q-5-5 0-11Z", Blue) + Faded(.35, Line("M48 85q14 6 27 0", 1.2));

    /// <summary>
    /// Mirrored about 62, the torso's middle; about 64 the right plate would sit 4 units too far
    /// out.
    /// </summary>
    private static string Pauldrons() => Mirrored(Path("M27 101q-2-19 15-18q9 4 6 13q-9 8-21 5Z", Steel)
        + Line("M29 99q10 2 17-4", 2, "#f0a01e") + Highlight("M32 92q2-5 7-5", 1.8), 62);

    private static string Arms()
    {
        var onHip = Path("M31 98L17 119q5 12 20 16l5-9-11-8 11-16Z", Blue) + Path("M25 118l-6 6 15 11 6-10Z", Steel)
            + Ellipse(41, 131, 6.5, 6, Leather);
        var raised = Path("M82 100l13 20q9 4 14-5l5-17-11-4-4 11-8-12Z", Blue) + Path("M101 96l-4 14 12 5 7-15Z", Steel)
            + Path("M102 96l-6-9q1-4 5-1l2 2V77q2-4 4.5 0l1-3q3-3 4.5 1q3-2 4.5 2q4-1 4 3l-3 14q-7 8-16.5 2Z", Skin)
            + Line("M107.5 77v8M113 75l-1 10M117.5 77l-1.5 9", 1.1)
            + Sparkle(116, 60, 6, Gold);
        // The plates come last to cover the tops of both sleeves.
        return onHip + raised + Pauldrons();
    }

    /// <summary>
    /// Hair goes behind the face and the fringe over it. The group's stroke width is inherited by
    /// shapes that set none, and 64 × 1.3 - 21 puts the head at 62.2, above the torso.
    /// </summary>
    private static string Head()
    {
        var fringe = Path("M38 66q-9-41 27-41q33 0 25 40q-2-14-9-22l-2 4-7-10q-6 9-17 11l2-5q-6 6-13 7q0 9-6 16Z", auburn)
            + Highlight("M46 36q6-7 15-7", 1.8) + Faded(.3, Line("M72 37q0-5-2-9M59 43q5-5 6-11", 1));
        var head = Path("M38 48q-3 18 2 28l10-4h30l9 4q5-10 1-28Z", auburn)
            + HeroFace.Draw(Skin, Emerald, HeroFace.Laugh + HeroFace.Calm, lashes: true) + fringe + Star(45, 41, 5, Gold, outline: 1.2);
        return Moved(-21, -19, $"""<g stroke-width="1.5">{head}</g>""", 1.3);
    }
}
