using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters;

/// <summary>The faces that rival players show in the rankings.</summary>
internal sealed class Avatars : IRecipe
{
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
        ];
        return rivals.Select((rival, index) => File($"avatars/{index + 1}",
            Rect(3, 3, 122, 122, rival.Ground, 22, 0) + Faded(.25, Star(64, 64, 58, "#fff", 12, .7, 0))
            + Path("M22 125q2-38 42-38t42 38Z", rival.Clothes) + Moved(-12, 3, rival.Head, 1.19)
            + Rect(3, 3, 122, 122, "none", 22, 5), outline: 3));
    }

    private static string Lady(Paint skin) => Faces.Plain(skin, Faces.Smile) + Faces.Lashes;
}
