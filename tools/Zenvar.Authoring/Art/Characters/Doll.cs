using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters;

/// <summary>A figure in the 128 box, cut into the layers that the game swings. The default joints are a person's.</summary>
internal sealed record Doll
{
    public const double Outline = 3.2;
    private const double Middle = 64, Ground = 118;

    public string Floor { get; init; } = Shadow(64, 118, 32, 6);
    public string Back { get; init; } = "";

    /// <summary>The left wing; the right one is its mirror image.</summary>
    public string Wing { get; init; } = "";

    public string LegL { get; init; } = "";
    public string LegR { get; init; } = "";
    public string Body { get; init; } = "";
    public string Head { get; init; } = "";
    public string Offhand { get; init; } = "";
    public string Weapon { get; init; } = "";

    public (double X, double Y) Neck { get; init; } = (64, 74);
    public (double X, double Y) Waist { get; init; } = (64, 100);
    public (double X, double Y) BackRoot { get; init; } = (64, 74);
    public (double X, double Y) WingRoot { get; init; } = (52, 78);
    public (double X, double Y) HipL { get; init; } = (55, 100);
    public (double X, double Y) HipR { get; init; } = (73, 100);
    public (double X, double Y) ShoulderL { get; init; } = (48, 80);
    public (double X, double Y) ShoulderR { get; init; } = (80, 80);

    /// <summary>The layered file, with the figure and its joints scaled about the point between its feet.</summary>
    public ContentFile ToFile(string key, double size = 1)
    {
        (string Name, (double X, double Y) Joint, string Art)[] layers =
        [
            ("shadow", (Middle, Ground), Floor), ("back", BackRoot, Back), ("wingL", WingRoot, Wing),
            ("wingR", (2 * Middle - WingRoot.X, WingRoot.Y), Flipped(Wing)), ("legL", HipL, LegL), ("legR", HipR, LegR),
            ("body", Waist, Body), ("head", Neck, Head), ("offhand", ShoulderL, Offhand), ("weapon", ShoulderR, Weapon),
        ];
        var drawn = from layer in layers
                    where layer.Art != "" && layer.Art != Flipped("")
                    let x = Math.Round(Middle + (layer.Joint.X - Middle) * size, 1)
                    let y = Math.Round(Ground + (layer.Joint.Y - Ground) * size, 1)
                    select Layer(layer.Name, x, y, Scaled(size, Middle, Ground, layer.Art));
        return File(key, string.Concat(drawn), outline: Outline);
    }
}
