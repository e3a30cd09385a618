/*
 * Draws a stone golem for one rank, with a Doll filled directly because the hands are the weapons.
 * Draw picks rock and glow paints and passes them to Arm, Crystal and Head. One arm and one leg
 * are made and then mirrored, so a change to either shows on both sides. Moss, chimney, crest,
 * crown and the like come and go by rank inside the helpers.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>A heap of clay with great fists, rebuilt in ever nobler stuff.</summary>
internal sealed class Golem() : UnitChain("Golem")
{
    protected override Doll Draw(Rank rank)
    {
        var rock = rank.Pick(Tan, Stone, Stone, Bronze, Iron, Steel, Slate, Gold, Emerald, Obsidian, Ice, Sunlit);
        var glow = rank.Pick(Blond, Teal, Venom, Teal, Orange, Teal, Flame, Teal, Venom, Violet, Teal, Flame);
        // Growth 1 gives full size and Growth 0 gives .72. Only the arms use it; the torso keeps
        // its size.
        var bulk = .72 + .28 * rank.Growth;
        // The scaling centre (42, 66) lies where arm meets torso, so a smaller arm still joins the
        // body.
        var arm = Scaled(bulk, 42, 66, Arm(rank, rock, glow));
        var leg = Path("M45 96h16l1 22H40q-1-7 5-9Z", rock);
        return new()
        {
            Floor = Shadow(64, 118, 42, 6),
            Back = rank.From(9, Mirrored(Crystal(44, 50, -18, 1.1 + .5 * rank.Growth, glow))),
            LegL = leg,
            LegR = Flipped(leg),
            Body = Path("M44 50h40l10 14-10 34H44L34 64Z", rock) + Faded(.35, Line("M42 72l8 4-2 8M85 70l-7 6", 2))
                + Path("M42 90h44v9H76v11l-12 5-12-5V99H42Z", Team, 2.8) + rank.From(6, Rect(58, 89, 12, 10, rank.Trim, 3, 2.2))
                + Circle(64, 76, 8 + 3 * rank.Growth, Team, 2.6) + rank.From(4, Helmets.Jewel(64, 76, 4 + 4 * rank.Growth, glow)),
            Head = Head(rank, rock, glow),
            Offhand = arm,
            Weapon = Flipped(arm),
            Neck = (64, 62),
            BackRoot = (64, 60),
            ShoulderL = (36, 62),
            ShoulderR = (92, 62),
            HipL = (53, 98),
            HipR = (75, 98),
        };
    }

    /// <summary>
    /// The outline is divided by size because the scaling multiplies it again: at size 1.6 a width
    /// of 1.625 comes out as 2.6, like the other shapes.
    /// </summary>
    private static string Crystal(double x, double y, double tilt, double size, Paint paint) =>
        Moved(x, y, Turned(tilt, 0, 0, Path("M-4 0l-2-17 6-9 6 9-2 17Z", paint, 2.6 / size) + Highlight("M-1-18v11", 1.4)), size);

    /// <summary>
    /// The crystal is first, so the shoulder stone hides its root. Moss is for rank 3 only, and the
    /// shoulder stone turns gold at rank 6 only.
    /// </summary>
    private static string Arm(Rank rank, Paint rock, Paint glow) =>
        rank.From(7, Crystal(24, 54, -28, 1, glow)) + Rect(16, 64, 18, 22, rock, 5) + Path("M9 84l8-5h16l6 8-2 17-8 5H14l-7-8Z", rock)
        + Line("M17 100v7M26 100v7", 2) + Rect(10, 77, 27, 9, Team, 3, 2.6)
        + Path("M13 58l10-11 17 1 5 12-8 12-20 0Z", rank.Level == 6 ? Gold : rock) + Highlight("M20 58l6-6h8", 2.5)
        + When(rank.Level == 3, Path("M12 58l10-12 18 1 3 8q-5 6-9 1q-5 8-10 2q-6 6-12 0Z", Green, 2.4))
        + rank.From(5, Circle(29, 62, 3.6, glow, 1.8));

    /// <summary>
    /// Headgear precedes the skull and is partly hidden by it. The shifts offset the shrinking: the
    /// crown at .71 plus 19.5 brings x 64 to about 65, near the middle of the head. Moss and sprout
    /// come last because they lie on top of the stone.
    /// </summary>
    private static string Head(Rank rank, Paint rock, Paint glow) =>
        rank.From(12, Helmets.Halo) + rank.From(10, Moved(13, 2, Faces.Horns(rank.Trim, 1), .8))
        + rank.From(8, Moved(19.5, 1, Helmets.Crown(rank.Trim, glow, 24), .71))
        + When(rank.Level is 4 or 5, Rect(70, 14, 10, 16, Iron, 2)) + When(rank.Level is 6 or 7, Moved(13, 5, Helmets.Crest, .8))
        + Path("M45 35l9-8h22l9 8 1 21-8 8H52l-8-8Z", rock) + Highlight("M50 38l6-6h8", 2.5)
        + Mirrored(Rect(52, 41, 11, 11, Ink, 5, 0) + Circle(58, 46.5, 3.4, glow, 0), 66.5)
        + Line(rank.Level < 5 ? "M62 56q5 3 9 0" : "M59 57h15", 2.2)
        + rank.From(5, Line("M50 39l16 4 16-4", 3))
        + When(rank.Level == 3, Path("M44 36l9-10h24l9 10q-6 5-10 0q-6 5-11-1q-5 6-11 1q-5 4-10 0Z", Green, 2.4)
            + Star(74, 23, 7, Pink, 5, .7, 2))
        + When(rank.Level == 1, Path("M64 27q-14 0-13-11q12 0 13 11q1-14 14-14q0 13-14 14Z", Green, 2.4));
}
