/*
 * Composes one hero as layered SVG text and returns it as a Person, overriding the default
 * sleeves, hands and boots so that little but the robe's front panel and the cape keeps the team's
 * colours.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Heroes;

/// <summary>The fire warlock: ram's horns and a head of flame.</summary>
internal sealed class Vorgath() : HeroArt("Vorgath")
{
    protected override Person Draw()
    {
        var ash = new Paint("b9a4c4", "7d6590");
        // The inner flame passes 0 as its outline width, so it reads as a glow inside the outlined
        // one.
        var flames = Path("M40 46q-10-16 2-30q1 8 7 9Q47 10 62 4q-2 10 5 14q3-7 10-9q-1 10 8 15q9 10 3 22Z", Flame)
            + Path("M52 34q-2-10 7-16q2 9 8 9l6-6q7 8 4 14Z", Sunlit, 0);
        // The ridges are inside Mirrored with the horn, so both sides get them.
        var horns = Mirrored(Path("M48 33Q24 18 19 42q-1 16 15 17q-9-9-4-16q5-5 12 2Z", Obsidian)
            + Line("M30 30l3 9M21 41l7 3", 1.8, "#ffb42e"));
        // Built on Blank rather than Plain, because the sockets take the place of the usual eyes
        // and cheeks.
        var face = Faces.Blank(ash) + Faces.Sockets(Flame) + HeroFace.Fierce
            + Path("M52 69l15 17 14-17-14 4Z", Obsidian, 2) + Faces.Fangs + Helmets.Jewel(67, 40, 5, Flame);
        return new(flames + face + horns, Outfits.Robe(Obsidian, Flame) + Outfits.Belt(Gold))
        {
            Sleeves = Wine,
            Hands = ash,
            Boots = Obsidian,
            Pauldron = Outfits.Pauldron(Obsidian, Gold, spiked: true),
            Weapon = Weapons.Staff(Obsidian, Moved(0, -3, Weapons.Fire(Flame, 1.2)) + Weapons.Crescent(Gold), 54),
            Offhand = Moved(-5, -11, Weapons.Fire(Flame)),
            Back = Outfits.Cape(TeamDark, 14),
        };
    }
}
