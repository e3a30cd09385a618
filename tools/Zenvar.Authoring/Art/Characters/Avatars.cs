/*
 * Turns a table of 32 rows into as many square portraits. Each row gives a ground paint, a clothes
 * paint and a string of head art, and the closing Select sets these into one shared layout of
 * tile, burst, shoulders, head and frame. The table is built when Make is called, but the files
 * are drawn only as the result is enumerated, and drawn again if it is enumerated twice. A row's
 * place in the table is its only link to its file name.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters;

/// <summary>The faces that rival players show in the rankings, one for each of the first authored names.</summary>
internal sealed class Avatars : IRecipe
{
    /// <summary>
    /// Within a row the head is written from back to front, since later shapes paint over earlier
    /// ones. The second row shows the pattern: mane, ears, face, parted hair, then the circlet on
    /// top. Swapping two parts can hide one of them, for instance a mane written after the face.
    /// </summary>
    public IEnumerable<ContentFile> Make()
    {
        (Paint Ground, Paint Clothes, string Head)[] rivals =
        [
            (Orange, Blue, Helmets.Plume + Faces.Plain(Skin, Faces.Smirk) + Helmets.Open(Steel, Gold)),
            (Teal, Forest, Hair.Mane(Blond) + Faces.PointedEars(Skin) + Lady(Skin) + Hair.Parted(Blond) + Helmets.Circlet(Gold, Green)),
            (Pink, Plum, Faces.Plain(Skin, "") + Faces.Beard(Pearl, 10) + Hats.Wizard(Plum, Gold, 24)),
            (Green, Leather, Faces.Horns(Bone, 1) + Faces.Plain(Skin, "") + Faces.Beard(Ginger, 8) + Helmets.Cap(Iron, Bronze)),
            (Violet, Obsidian, Faces.Skull(Teal) + Moved(0, -2, Helmets.Crown(Gold, Teal, 20))),
            (Gold, Wine, Circle(64, 42, 31, Obsidian) + Lady(Umber) + Hair.Parted(Obsidian) + Helmets.Circlet(Gold, Pink)),
            (Red, Leather, Faces.PointedEars(Goblin) + Faces.Plain(Goblin, Faces.Fangs, "#ffb42e") + Faces.Frown + Hair.Tousled(Obsidian)),
            (Blue, Green, Faces.Plain(Tan, Faces.Grin) + Hair.Parted(Chestnut) + Hats.Huntsman(Green, Forest) + Hats.Feather(Red, .9)),
            (Ice, Red, Faces.Plain(Tan, Faces.Smirk) + Line("M41 44l46 14", 2) + Ellipse(77, 56, 7, 6.5, Ink, 0) + Helmets.Cap(Red, Red)),
            (Emerald, Pink, Mirrored(Hair.Ponytail(Pink)) + Lady(Skin) + Hair.Parted(Pink)),
            (Red, Slate, Faces.Horns(Gold, 1) + Helmets.Great(Slate, Gold, Flame)),
            (Plum, Red, Faces.Plain(Umber, "") + Faces.Beard(Obsidian, 4) + Helmets.Crown(Gold, Red, 22)),
            (Gold, Teal, Hair.Braids(Ginger) + Helmets.Winglets(Pearl) + Lady(Skin) + Helmets.Cap(Steel, Gold)),
            (Night, Wine, Faces.PointedEars(Orange) + Faces.Horns(Bone, 1) + Faces.Plain(Orange, Faces.Fangs, "#ffc93a")),
            (Orange, Night, Faces.Blank(Obsidian) + Faces.GlowingEyes(Teal) + Hats.Hood(Plum, "#ffe97a")),
            (Blue, Bronze, Faces.Plain(Tan, Faces.Grin) + Faces.Moustache(Pearl) + Helmets.Kettle(Bronze)),
            (Emerald, Forest, Faces.Plain(Skin, Faces.Smile) + Hats.Antlers("#c08348", 1) + Hair.Tousled(Chestnut)),
            (Pink, Violet, Hair.Mane(Obsidian) + Lady(Tan) + Hair.Parted(Obsidian) + Hats.Wizard(Violet, Gold, 22)),
            (Ice, Slate,
                Faces.Plain(Pale, Faces.Smirk, "#1f9e9a") + Faces.Beard(Ice, 9) + Helmets.Winglets(Steel) + Helmets.Cap(Steel, Teal)),
            (Orange, Forest, Faces.Plain(Umber, Faces.Grin) + Hair.Tousled(Obsidian) + Hats.Feather(Teal, .8)),
            (Violet, Plum, Faces.Horns(Obsidian, 1.2) + Faces.Plain(Pale, Faces.Smile, "#c62f3e") + Faces.Lashes + Hair.Parted(Obsidian)),
            (Green, Red, Faces.Plain(Goblin, Faces.Grin, "#ffb42e") + Faces.PointedEars(Goblin) + Helmets.Kettle(Iron)),
            (Teal, Night, Faces.Plain(Tan, "") + Faces.Moustache(Ginger) + Faces.Beard(Ginger, 12) + Hats.Hood(Night, "#7ff0dc")),
            (Gold, Blue, Faces.Plain(Skin, Faces.Grin) + Hair.Parted(Blond) + Helmets.Open(Gold, Blue)),
            (Red, Obsidian, Faces.Skull(Flame) + Hats.Hood(Obsidian, "#ff6a1f")),
            (Blue, Pink, Hair.Braids(Chestnut) + Lady(Umber) + Hair.Parted(Chestnut) + Helmets.Circlet(Steel, Blue)),
            (Night, Gold, Faces.Plain(Skin, Faces.Smirk) + Faces.Moustache(Obsidian) + Helmets.Crown(Gold, Emerald, 16)),
            (Emerald, Leather, Faces.Plain(Tan, Faces.Smile) + Faces.Beard(Chestnut, 14) + Helmets.Cap(Bronze, Gold)),
            (Pink, Teal, Hair.Mane(Ginger) + Lady(Skin) + Hair.Parted(Ginger) + Hats.Huntsman(Teal, Gold)),
            (Plum, Slate, Faces.Blank(Slate) + Faces.GlowingEyes(Flame) + Helmets.Great(Iron, Red, Flame)),
            (Orange, Olive,
                Faces.PointedEars(Tan) + Faces.Plain(Tan, Faces.Grin, "#14875a") + Hair.Tousled(Blond) + Hats.Feather(Green, .9)),
            (Ice, Wine, Faces.Plain(Pale, "") + Faces.Beard(Pearl, 16) + Faces.Moustache(Pearl) + Hats.Wizard(Blue, Pearl, 26)),
        ];
        // The key is the row's index plus one, so the first row becomes avatars/1 and the last
        // avatars/32; inserting or moving a row renumbers those after it. The head is enlarged by
        // 1.19 and shifted by -12, which keeps its middle at 64 (64 × 1.19 - 12 is about 64.2).
        // The frame repeats the tile's rectangle without a fill and comes last, so its edge stays
        // unbroken over the clothes, which end on the same bottom line, 125.
        return rivals.Select((rival, index) => File($"avatars/{index + 1}",
            Rect(3, 3, 122, 122, rival.Ground, 22, 0) + Faded(.25, Star(64, 64, 58, "#fff", 12, .7, 0))
            + Path("M22 125q2-38 42-38t42 38Z", rival.Clothes) + Moved(-12, 3, rival.Head, 1.19)
            + Rect(3, 3, 122, 122, "none", 22, 5), outline: 3));
    }

    /// <summary>
    /// Lashes follow the face so that they lie over it. Hair is left to the row: what hangs behind
    /// goes before this call and what falls over the brow goes after.
    /// </summary>
    private static string Lady(Paint skin) => Faces.Plain(skin, Faces.Smile) + Faces.Lashes;
}
