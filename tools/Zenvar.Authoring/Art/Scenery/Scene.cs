using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Scenery;

/// <summary>
/// A large picture being painted from back to front. Props are drawn with their foot at the origin; each is stored once however often
/// it stands in the picture, and nearer ones cover farther ones.
/// </summary>
internal sealed class Scene(string name, int width = 1080, int height = 1920)
{
    private readonly List<string> painted = [];
    private readonly List<string> props = [];
    private readonly List<(double Y, string Use)> standing = [];
    private readonly SortedSet<string> lights = new(StringComparer.Ordinal);

    // Seeded by the name alone, so that a picture keeps its bytes on every runtime.
    private uint seed = name.Aggregate(17u, (hash, letter) => hash * 31 + letter);

    public int Width => width;

    public int Height => height;

    /// <summary>A whole number from <paramref name="low"/> up to, but without, <paramref name="high"/>.</summary>
    public int Between(double low, double high)
    {
        seed = seed * 1664525 + 1013904223;
        return (int)(low + (seed >> 8) / (double)(1 << 24) * (high - low));
    }

    public string Pick(IReadOnlyList<string> choices) => choices[Between(0, choices.Count)];

    /// <summary>Paints over all that is there so far.</summary>
    public void Draw(string body)
    {
        painted.AddRange(standing.OrderBy(prop => prop.Y).Select(prop => prop.Use));
        standing.Clear();
        painted.Add(body + "\n");
    }

    public void Fill(double top, double bottom, string fill) => Draw(Rect(0, top, width, bottom - top, fill, 0, 0));

    public void Place(string prop, double x, double y, double scale = 1, bool flipped = false)
    {
        if (!props.Contains(prop))
            props.Add(prop);
        var transform = $"translate({x:0} {y:0}) scale({(flipped ? -scale : scale):0.##} {scale:0.##})";
        standing.Add((y, $"""<use href="#p{props.IndexOf(prop)}" transform="{transform}"/>"""));
    }

    /// <summary>Places a prop and its mirror image on the other side of the picture.</summary>
    public void Flank(string prop, double x, double y, double scale = 1)
    {
        Place(prop, x, y, scale);
        Place(prop, width - x, y, scale, flipped: true);
    }

    /// <summary>
    /// Spreads props evenly, but not in line, over a band. <paramref name="scale"/> gives the size at a point, or 0 for none.
    /// </summary>
    public void Scatter(IReadOnlyList<string> choices, double top, double bottom, double spacing, Func<double, double, double> scale)
    {
        for (var row = top; row < bottom; row += spacing * .8)
        {
            for (double column = Between(-spacing, 0); column < width + spacing / 2; column += spacing)
            {
                var x = column + Between(0, spacing * .6);
                var y = Between(row, Math.Min(bottom, row + spacing * .6));
                if (scale(x, y) is > 0 and var size)
                    Place(Pick(choices), x, y, size * Between(85, 116) / 100);
            }
        }
    }

    /// <summary>A pool of light, or of shade, that fades to nothing at its rim.</summary>
    public void Glow(double x, double y, double rx, double ry, string colour, double strength)
    {
        var id = $"glow{colour[1..]}{strength * 100:0}";
        lights.Add($"""<radialGradient id="{id}">{Stops(colour, strength)}</radialGradient>""");
        Draw(Ellipse(x, y, rx, ry, $"url(#{id})", 0));
    }

    /// <summary>A band of mist, thickest at the height <paramref name="thick"/> and gone at <paramref name="clear"/>.</summary>
    public void Haze(double thick, double clear, string colour, double strength)
    {
        var id = $"haze{lights.Count}";
        var course = $"""gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="{thick}" y2="{clear}" """;
        lights.Add($"""<linearGradient id="{id}" {course}>{Stops(colour, strength)}</linearGradient>""");
        Fill(Math.Min(thick, clear), Math.Max(thick, clear), $"url(#{id})");
    }

    public ContentFile Finish() => File($"scenery/{name}", Body(), width, height, 6);

    /// <summary>All that has been painted, for use in another picture.</summary>
    public string Body()
    {
        Draw("");
        var definitions = string.Concat(lights) + Repeat(props.Count, i => $"""<g id="p{i}">{props[i]}</g>""" + "\n");
        return $"<defs>{definitions}</defs>{string.Concat(painted)}";
    }

    private static string Stops(string colour, double strength) =>
        $"""<stop stop-color="{colour}" stop-opacity="{strength}"/><stop offset="1" stop-color="{colour}" stop-opacity="0"/>""";
}
