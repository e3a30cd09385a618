using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art;

/// <summary>A knight with the visor down, for players without a face of their own.</summary>
internal sealed class NoAvatar : IRecipe
{
    public IEnumerable<ContentFile> Make() =>
    [
        File("avatars/NoAvatar",
            Rect(3, 3, 122, 122, Paint.Night, 22)
            + Path("M22 124q2-28 42-28t42 28Z", Paint.Iron)
            + Path("M60 30q-4-22 20-20q14 2 16 16q-16-8-26 6Z", Paint.Red)
            + Path("M34 62q0-36 30-36t30 36v28q-30 22-60 0Z", Paint.Steel)
            + Path("M42 58h44v11H69v22H59V69H42Z", Paint.Night)
            + Highlight("M43 49q3-12 13-15"), outline: 3),
    ];
}
