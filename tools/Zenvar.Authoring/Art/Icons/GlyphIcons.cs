/*
 * Draws the plain, mostly white signs for actions such as closing, searching or undoing, from a
 * few strokes and shapes each. Make lists names and bodies, and Glyph turns each pair into a
 * picture with the "ui/" prefix and one common outline. FeatureIcons and SymbolIcons write keys
 * under the same prefix, so a new name has to differ from theirs too.
 */
using static Zenvar.Authoring.Art.Icons.Emblems;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Icons;

/// <summary>The white signs on buttons.</summary>
internal sealed class GlyphIcons : IRecipe
{
    /// <summary>
    /// One upward arrow serves four directions by turning about the centre (64, 64): 90 degrees
    /// points it right, -90 left, 180 down. The gear needs four bars for eight teeth, since a bar
    /// sticks out at both ends of the disc: it reaches 54 from the centre, the disc 39. The handle
    /// of the search glass comes first because it starts at (82, 82), right on the rim, and the
    /// lens must cover that end.
    /// </summary>
    public IEnumerable<ContentFile> Make() =>
    [
        Glyph("close", Stroke("M32 32l64 64M96 32L32 96", 22)),
        Glyph("check", Tick(22, "#fff")),
        Glyph("plus", Stroke("M64 26v76M26 64h76", 24)),
        Glyph("minus", Stroke("M26 64h76", 24)),
        Glyph("back", Turned(-90, 64, 64, UpArrow(White))),
        Glyph("arrow_right", Turned(90, 64, 64, UpArrow(White))),
        Glyph("arrow_up", UpArrow(White)),
        Glyph("arrow_down", Turned(180, 64, 64, UpArrow(White))),
        Glyph("info", Circle(63, 24, 15, White) + Path("M43 50h35v48h10v19H42V98h10V68h-9Z", White)),
        Glyph("question", Stroke("M40 42c2-30 50-28 49 0c0 18-25 16-25 34", 17) + Circle(64, 108, 12, White)),
        Glyph("gear", Repeat(4, i => Turned(i * 45, 64, 64, Rect(51, 10, 26, 108, "#fff", 6))) + Circle(64, 64, 39, "#fff", 0)
            + Circle(64, 64, 17, Night)),
        Glyph("sound", Path("M12 46h22l30-26v88L34 82H12Z", White) + Stroke("M81 50q9 14 0 28M98 32q24 32 0 64", 7)),
        Glyph("music", Path("M42 94V26l68-14v72H96V42l-40 8v44Z", White) + Ellipse(36, 97, 20, 16, White) + Ellipse(90, 86, 20, 16, White)),
        Glyph("language", Circle(64, 64, 52, White) + Ellipse(64, 64, 23, 52, "none", 5) + Line("M17 46h94M17 82h94", 5)),
        Glyph("support", Rect(10, 26, 108, 78, White, 12) + Line("M15 32l49 40 49-40M16 98l34-36M112 98L78 62", 5)),
        Glyph("privacy", Path("M64 10q22 14 46 14q4 68-46 95Q14 92 18 24q24 0 46-14Z", White) + Circle(64, 53, 12, Ink, 0)
            + Path("M61 58h6l5 26H56Z", Ink, 3)),
        Glyph("refresh", Repeat(2, i =>
            Turned(i * 180, 64, 64, Path("M14 58C18 8 72 0 98 28l13-12 2 43-43-2 13-13C66 26 38 32 35 58Z", White)))),
        Glyph("search", Stroke("M82 82l25 25", 16) + Circle(53, 53, 41, White) + Circle(53, 53, 25, Ice, 5)
            + Highlight("M39 52q1-12 13-13", 5)),
        Glyph("sort", Stroke("M20 30h88M20 64h60M20 98h30", 15)),
        Glyph("undo", Path("M10 48l40-36v23c88-6 88 84 8 80H38V92h22c42 0 42-34-10-32v24Z", White)),
        Glyph("edit", Turned(45, 64, 64, Path("M47 12q0-10 10-10h14q10 0 10 10v84l-17 30-17-30Z", White) + Line("M47 26h34M47 94h34", 5))),
        Glyph("play", Path("M30 24q0-14 12-7l66 40q10 7 0 14l-66 40q-12 7-12-7Z", White)),
    ];

    /// <summary>
    /// The outline is set here alone, so that all the glyphs keep the same weight.
    /// </summary>
    private static ContentFile Glyph(string name, string body) => File($"ui/{name}", body, outline: 6.5);
}
