using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Heroes;

/// <summary>Draws a hero twice from the same pieces: as a figure for the field and as a bust for the cards.</summary>
internal abstract class HeroArt(string name) : IRecipe
{
    public IEnumerable<ContentFile> Make()
    {
        var hero = Draw();
        var floor = Shadow(64, 117, 36, 7) + Line("M24 116a40 8 0 1 0 80 0a40 8 0 1 0-80 0", 2.6, "#ffd84a");
        return [(hero.ToDoll() with { Floor = floor }).ToFile($"heroes/{name}"), File($"portraits/{name}", Bust(hero), 256, 256, 2.6)];
    }

    protected abstract Person Draw();

    /// <summary>A weapon that is carried at a slant shows over the shoulder; a levelled bow would leave the frame.</summary>
    private static string Bust(Person hero) => Moved(-32, -1,
        Scaled(.78, 64, 84, Mirrored(hero.Wing)) + Moved(0, 4, Scaled(.8, 64, 74, hero.Back))
        + When(hero.WeaponTilt != 0, Moved(91, 88, Turned(3, 0, 0, hero.Weapon)))
        + Path("M28 108q0-32 24-34h24q24 2 24 34Z", hero.Sleeves) + Scaled(1.25, 64, 72, hero.Torso)
        + Mirrored(Moved(-14, -12, hero.Pauldron, 1.2)) + hero.Head, 2.5);
}
