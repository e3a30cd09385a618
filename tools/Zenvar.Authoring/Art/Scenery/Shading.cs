using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Scenery;

/// <summary>Flat light and shade for props. Unlike a faded group, these cost the rasteriser no layer of their own.</summary>
internal static class Shading
{
    public static string Wash(string d, string colour, double opacity) =>
        $"""<path d="{d}" fill="{colour}" fill-opacity="{opacity}" stroke="none"/>""";

    public static string Shade(string d, double opacity = .17) => Wash(d, Ink, opacity);

    public static string Light(string d, double opacity = .3) => Wash(d, "#fff", opacity);

    public static string Etch(string d, double width = 4, string colour = Ink, double opacity = .25) =>
        $"""<path d="{d}" fill="none" stroke="{colour}" stroke-opacity="{opacity}" stroke-width="{width}"/>""";

    /// <summary>The outline of an ellipse, as path data.</summary>
    public static string Oval(double x, double y, double rx, double ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 0 {rx * 2} 0a{rx} {ry} 0 1 0 {-rx * 2} 0Z";

    public static string Footing(double radius) => Shade(Oval(radius * .12, 0, radius, radius * .24), .2);

    /// <summary>A rounded line through the middles of the sides of a polygon, as path data.</summary>
    public static string Rounded(IReadOnlyList<(double X, double Y)> corners)
    {
        string Middle(int i) =>
            $"{(corners[i].X + corners[(i + 1) % corners.Count].X) / 2:0} {(corners[i].Y + corners[(i + 1) % corners.Count].Y) / 2:0}";
        return $"M{Middle(corners.Count - 1)}" + Repeat(corners.Count, i => $"Q{corners[i].X:0} {corners[i].Y:0} {Middle(i)}") + "Z";
    }
}
