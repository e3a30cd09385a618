using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Pieces;

/// <summary>The chibi body that all two-legged figures share. Held things are drawn upright with their grip at the origin.</summary>
internal sealed record Person(string Head, string Torso)
{
    public string Sleeves { get; init; } = Team;
    public string Hands { get; init; } = Skin;
    public string Boots { get; init; } = DarkWood;

    /// <summary>The left shoulder's guard; the right one is its mirror image.</summary>
    public string Pauldron { get; init; } = "";

    public string Weapon { get; init; } = "";
    public double WeaponTilt { get; init; } = 10;
    public string Offhand { get; init; } = "";
    public string Back { get; init; } = "";
    public string Wing { get; init; } = "";

    public Doll ToDoll()
    {
        var arm = Path("M49 76q-10 1-20 10l5 9q10-3 17-8Z", Sleeves) + Pauldron;
        return new()
        {
            Back = Back,
            Wing = Wing,
            LegL = Leg(0),
            LegR = Leg(18),
            Body = Torso,
            Head = Head,
            Offhand = arm + Circle(30, 91, 6, Hands) + When(Offhand != "", Moved(30, 91, Offhand)),
            Weapon = Flipped(arm) + When(Weapon != "", Moved(98, 90, Turned(WeaponTilt, 0, 0, Weapon))) + Circle(98, 90, 6, Hands),
        };
    }

    private string Leg(double x) =>
        Moved(x, 0, Rect(49, 96, 12, 14, Night, 3) + Path("M48 107h13v3q5 1 5 6v2H48Z", Boots) + Faded(.35, Line("M52 111h5", 2, "#fff")));
}
