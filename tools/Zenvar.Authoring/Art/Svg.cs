/*
 * Builds pictures by joining strings: shape methods return one element, group methods wrap a body
 * in a transform or an opacity, and File puts the root tag round the result. No gradient has to be
 * registered, since a reference carries its two colours in its id and File reads them back out of
 * the body. Elements paint in the order they are joined, so what comes later covers what came
 * before.
 */
using System.Text.RegularExpressions;

namespace Zenvar.Authoring.Art;

/// <summary>The pen all art is drawn with: pictures are strings of SVG elements, outlined in plum unless they say otherwise.</summary>
internal static partial class Svg
{
    /// <summary>
    /// These ids hold no colours, so PaintReference can't find them; File adds all four as soon as
    /// the body holds a reference that begins with url(#team.
    /// </summary>
    private static readonly string teamPaints = Gradient("team", Paint.Blue) + Gradient("teamDark", new("2f6fd6", "1b3f8f"))
        + Gradient("foe", Paint.Red) + Gradient("foeDark", new("d13a45", "861c30"));

    /// <summary>The file of the art key, with a definition for each <see cref="Paint"/> that the body uses.</summary>
    public static ContentFile File(string key, string body, int width = 128, int height = 128, double outline = 4)
    {
        // A reference to g2f6fd61b3f8f yields one gradient with that id, 2f6fd6 at the top and
        // 1b3f8f at the bottom, however often the body uses it.
        var paints = PaintReference().Matches(body).DistinctBy(match => match.Value)
            .Select(match => Gradient(match.Groups[1].Value, new(match.Groups[2].Value, match.Groups[3].Value)));
        // Shapes inherit these stroke settings unless they state their own, which is why Outline
        // writes nothing for null.
        var opening = $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}" """
            + $"""stroke="{Paint.Ink}" stroke-width="{outline}" stroke-linejoin="round" stroke-linecap="round">""";
        // The definitions must stay on one line: the pattern with which TitleArt strips them does
        // not reach across line breaks.
        return ContentFile.Text($"art/{key}.svg", $"""
            {opening}
            <defs>{string.Concat(paints)}{(body.Contains("url(#team") ? teamPaints : "")}</defs>
            {LongFraction().Replace(body, "$1")}
            </svg>
            """);
    }

    public static string Path(string d, string fill, double? outline = null) => $"""<path d="{d}" fill="{fill}"{Outline(outline)}/>""";

    public static string Circle(double x, double y, double radius, string fill, double? outline = null) =>
        $"""<circle cx="{x}" cy="{y}" r="{radius}" fill="{fill}"{Outline(outline)}/>""";

    public static string Ellipse(double x, double y, double rx, double ry, string fill, double? outline = null) =>
        $"""<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="{fill}"{Outline(outline)}/>""";

    public static string Rect(double x, double y, double width, double height, string fill, double radius = 0, double? outline = null) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{fill}"{Outline(outline)}/>""";

    public static string Line(string d, double width = 3, string colour = Paint.Ink) =>
        $"""<path d="{d}" fill="none" stroke="{colour}" stroke-width="{width}"/>""";

    /// <summary>A coloured stroke with its own outline: a pole, a rope, a handle.</summary>
    public static string Rod(string d, double width, string colour) => Line(d, width + 6) + Line(d, width, colour);

    public static string Highlight(string d, double width = 4) => Faded(.7, Line(d, width, "#fff"));

    public static string Shadow(double x = 64, double y = 118, double rx = 36, double ry = 7) =>
        Faded(.22, Ellipse(x, y, rx, ry, Paint.Ink, 0));

    public static string Star(double x, double y, double radius, string fill, int points = 5, double inner = .5, double? outline = null) =>
        Path("M" + string.Join("L", Enumerable.Range(0, points * 2).Select(i =>
        {
            // Angles start at the top and go clockwise, with outer and inner corners in turn. Five
            // points of radius 10 about 64 64 give 64 54 first, then 66.9 60 at 36 degrees and
            // half the reach.
            var (sin, cos) = Math.SinCos(i * Math.PI / points);
            var reach = i % 2 == 0 ? radius : radius * inner;
            return $"{Math.Round(x + sin * reach, 1)} {Math.Round(y - cos * reach, 1)}";
        })) + "Z", fill, outline);

    public static string Sparkle(double x, double y, double radius, string fill = "#fff") => Star(x, y, radius, fill, 4, .28, 0);

    /// <summary>
    /// The opacity applies to the group as a whole, so overlapping parts of the body do not show
    /// through one another.
    /// </summary>
    public static string Faded(double opacity, string body) => $"""<g opacity="{opacity}">{body}</g>""";

    /// <summary>
    /// The body is scaled first and moved afterwards, so x and y are in the units of the
    /// surrounding picture whatever the scale.
    /// </summary>
    public static string Moved(double x, double y, string body, double scale = 1) =>
        $"""<g transform="translate({x} {y}) scale({scale})">{body}</g>""";

    /// <summary>Scales about a point, which stays where it is.</summary>
    public static string Scaled(double scale, double x, double y, string body) => Moved(x * (1 - scale), y * (1 - scale), body, scale);

    public static string Turned(double degrees, double x, double y, string body) =>
        $"""<g transform="rotate({degrees} {x} {y})">{body}</g>""";

    /// <summary>
    /// A point at x lands at twice the axis less x: with the axis at 64, 10 becomes 118.
    /// </summary>
    public static string Flipped(string body, double axis = 64) => $"""<g transform="translate({axis * 2} 0) scale(-1 1)">{body}</g>""";

    /// <summary>The body and its mirror image.</summary>
    public static string Mirrored(string body, double axis = 64) => body + Flipped(body, axis);

    /// <summary>A piece that the game moves by itself, round the given point. A layered picture holds nothing but layers.</summary>
    public static string Layer(string name, double pivotX, double pivotY, string body) =>
        body.Length == 0 ? "" : $"""<g id="{name}" data-pivot="{pivotX} {pivotY}">{body}</g>""" + "\n";

    /// <summary>
    /// The body is an argument and so is built even when the condition is false; it must be valid
    /// to build in both cases.
    /// </summary>
    public static string When(bool condition, string body) => condition ? body : "";

    /// <summary>
    /// Pieces are joined from index 0 upward, so later ones paint over earlier ones; a count of 0
    /// gives an empty string.
    /// </summary>
    public static string Repeat(int count, Func<int, string> piece) => string.Concat(Enumerable.Range(0, count).Select(piece));

    /// <summary>
    /// Null leaves the width to the surrounding element, 0 removes the stroke altogether, and
    /// another value replaces the width only.
    /// </summary>
    private static string Outline(double? width) => width switch { null => "", 0 => " stroke=\"none\"", _ => $" stroke-width=\"{width}\"" };

    private static string Gradient(string id, Paint paint) =>
        $"""<linearGradient id="{id}" x2="0" y2="1"><stop stop-color="#{paint.Top}"/>"""
        + $"""<stop offset="1" stop-color="#{paint.Bottom}"/></linearGradient>""";

    /// <summary>
    /// Only lower-case hex of exactly six digits per colour matches; a reference in another form
    /// gets no definition here.
    /// </summary>
    [GeneratedRegex(@"url\(#(g([0-9a-f]{6})([0-9a-f]{6}))\)")]
    private static partial Regex PaintReference();

    /// <summary>
    /// Cuts instead of rounding: 0.12377 becomes 0.123. A digit must stand before the point, so
    /// .12377 in a path written by hand stays as it is.
    /// </summary>
    [GeneratedRegex(@"(\d\.\d{3})\d+")]
    private static partial Regex LongFraction();
}
