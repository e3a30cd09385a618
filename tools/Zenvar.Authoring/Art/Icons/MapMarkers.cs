using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Icons;

/// <summary>What stands on a chapter's road: red while the enemy holds it, blue and gold once it is won.</summary>
internal sealed class MapMarkers : IRecipe
{
    public IEnumerable<ContentFile> Make() =>
    [
        File("campaign/dot_enemy", Plinth(Stone, Red)),
        File("campaign/dot_completed", Plinth(Gold, Blue)),
        File("campaign/flag_enemy", Moved(6, 0, Flag(Red, Emblems.Skull)) + Moved(29, 61, Plinth(Iron, Red), .55), outline: 3),
        File("campaign/flag_completed", Moved(10, 14, Flag(Blue, Emblems.Crown)) + Moved(29, 61, Plinth(Gold, Blue), .55), outline: 3),
        File("campaign/pointer", Path("M64 122L38 90a46 46 0 1 1 52 0Z", Gold, 5) + Circle(64, 52, 36, Red, 3.5)
            + Emblems.At(64, 52, .46, Emblems.CrossedSwords) + Highlight("M27 42q5-20 24-28")),
    ];

    private static string Plinth(Paint rim, Paint face) => Shadow(66, 88, 58, 26)
        + Path("M10 58v14a54 38 0 0 0 108 0V58Z", $"#{rim.Bottom}", 5) + Faded(.3, Line("M30 88v12M64 97v12M98 88v12"))
        + Ellipse(64, 58, 54, 38, rim, 5) + Ellipse(64, 57, 42, 28, face, 3) + Highlight("M31 52q5-12 20-16");

    private static string Flag(Paint cloth, string emblem) =>
        Rod("M44 84V12", 2.5, "#b97a40") + Path("M46 14q12-5 24 0t24-1l-8 15 8 15q-12 6-24 1t-24 0Z", cloth)
        + Emblems.At(65, 29, .19, emblem) + Circle(44, 9, 5, Gold);
}
