using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zenvar.Engine.Storage;

/// <summary>
/// Where the window stood and how large it was, in the desktop's coordinates, and whether it filled the screen. It is kept in the data
/// folder beside the save, not in it, so that a new game or a damaged save leaves it alone.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool IsFullScreen)
{
    private const string fileName = "window.json";

    /// <summary>A window moved back onto the screen is at most this share of it, which leaves room for its frame.</summary>
    private const double shareOfDisplay = .9;

    /// <summary>Beyond any desktop; such a file was not written by the game.</summary>
    private const int farthest = 1 << 20;

    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web);

    [JsonIgnore]
    public SKRectI Bounds => SKRectI.Create(X, Y, Width, Height);

    /// <summary>The placement kept in a folder, or null when there is none that could be read.</summary>
    public static WindowPlacement? Read(string folder)
    {
        try
        {
            var placement = JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(Path.Combine(folder, fileName)), format);
            return placement is { Width: > 0 and < farthest, Height: > 0 and < farthest, X: > -farthest and < farthest }
                and { Y: > -farthest and < farthest } ? placement : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes the placement whole or not at all: a draft takes the old file's place only once it is complete.</summary>
    /// <exception cref="IOException">The folder cannot be written; the file kept before stays as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">As for <see cref="IOException"/>.</exception>
    public void Write(string folder)
    {
        WholeFile.Replace(Path.Combine(folder, fileName), stream => JsonSerializer.Serialize(stream, this, format), durable: true);
    }

    /// <summary>
    /// This placement if a display still holds the whole window; otherwise, since the screens have changed, the window is brought
    /// into the middle of the primary display and shrunk, keeping its shape, wherever it would not fit there.
    /// </summary>
    /// <param name="displays">Every display's usable area: the part that the system's own bars and docks leave free.</param>
    /// <param name="primary">The primary display's usable area.</param>
    public WindowPlacement Fit(IEnumerable<SKRectI> displays, SKRectI primary)
    {
        if (displays.Any(display => display.Contains(Bounds)))
            return this;

        var shrink = Math.Min(1, Math.Min(primary.Width * shareOfDisplay / Width, primary.Height * shareOfDisplay / Height));
        var (width, height) = ((int)Math.Round(Width * shrink), (int)Math.Round(Height * shrink));
        return this with { X = primary.MidX - width / 2, Y = primary.MidY - height / 2, Width = width, Height = height };
    }
}
