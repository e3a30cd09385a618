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
        Flagged("campaign/flag_enemy", Iron, Red, Emblems.Skull),
        Flagged("campaign/flag_completed", Gold, Blue, Emblems.Crown),
        File("campaign/pointer", Path("M64 118L12 58h30V14h44v44h30Z", Gold, 8) + Highlight("M53 26v34", 6)),
    ];

    private static string Plinth(Paint rim, Paint face) => Shadow(66, 88, 58, 26)
        + Path("M10 58v14a54 38 0 0 0 108 0V58Z", $"#{rim.Bottom}", 5) + Faded(.3, Line("M30 88v12M64 97v12M98 88v12"))
        + Ellipse(64, 58, 54, 38, rim, 5) + Ellipse(64, 57, 42, 28, face, 3) + Highlight("M31 52q5-12 20-16");

    // The plinth is in the middle of the picture, so that the game can turn the flag to either side of it.
    private static ContentFile Flagged(string key, Paint rim, Paint cloth, string emblem) => File(key,
        Rod("M118 84V18", 2.5, "#b97a40") + Path("M120 20q12-5 24 0t24-1l-8 15 8 15q-12 6-24 1t-24 0Z", cloth)
        + Emblems.At(139, 35, .19, emblem) + Circle(118, 15, 5, Gold) + Moved(61, 61, Plinth(rim, cloth), .55),
        width: 192, outline: 3);
}
