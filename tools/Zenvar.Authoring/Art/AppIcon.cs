/*
 * Builds the one file ui/app_icon by joining shapes in paint order: the sword is turned, mirrored
 * into a crossed pair and written first, so the shield layers that follow cover the crossing.
 */
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art;

internal sealed class AppIcon : IRecipe
{
    public IEnumerable<ContentFile> Make() =>
    [
        File("ui/app_icon",
            Mirrored(Turned(40, 64, 64,
                Path("M58 104V6l6-10 6 10v98Z", Paint.Steel) + Rect(48, 104, 32, 8, Paint.Gold, 3) + Rect(59, 112, 10, 18, Paint.Wood, 3)))
            + Path("M24 30l40-12 40 12v34q-4 36-40 50q-36-14-40-50Z", Paint.Gold)
            + Path("M34 38l30-9 30 9v25q-3 28-30 40q-27-12-30-40Z", Paint.Blue, 3)
            + Path("M47 46h34v9L62 76h19v10H47v-9l19-21H47Z", Paint.Bone, 3)
            + Highlight("M40 58V43l10-3", 3)),
    ];
}
