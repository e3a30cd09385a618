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

    /// <summary>Five numbers take some hundred bytes; a file far larger was not written by the game.</summary>
    private const int largest = 64 << 10;

    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web);

    [JsonIgnore]
    public SKRectI Bounds => SKRectI.Create(X, Y, Width, Height);

    /// <summary>The placement kept in a folder, or null when there is none that could be read.</summary>
    /// <param name="passedOver">Told why a file that stands there was not read.</param>
    public static WindowPlacement? Read(string folder, Action<string>? passedOver = null)
    {
        try
        {
            var text = OrdinaryFile.ReadText(Path.Combine(folder, fileName), largest);
            var placement = text is null ? null : JsonSerializer.Deserialize<WindowPlacement>(text, format);
            return placement is { Width: > 0 and < farthest, Height: > 0 and < farthest, X: > -farthest and < farthest }
                and { Y: > -farthest and < farthest } ? placement : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            passedOver?.Invoke($"{fileName} was passed over: {error.Message}");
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
    /// into the middle of the primary display and shrunk, keeping its shape down to its least size, wherever it would not fit there.
    /// </summary>
    /// <param name="displays">Every display's usable area: the part that the system's own bars and docks leave free.</param>
    /// <param name="primary">The primary display's usable area.</param>
    /// <param name="smallest">The window's least size, which it takes where shrinking would leave it smaller.</param>
    public WindowPlacement Fit(IEnumerable<SKRectI> displays, SKRectI primary, SKSizeI smallest)
    {
        if (displays.Any(display => display.Contains(Bounds)))
            return this;

        var shrink = Math.Min(1, Math.Min(primary.Width * shareOfDisplay / Width, primary.Height * shareOfDisplay / Height));
        var (width, height) = (Math.Max((int)Math.Round(Width * shrink), smallest.Width),
            Math.Max((int)Math.Round(Height * shrink), smallest.Height));
        return this with { X = primary.MidX - width / 2, Y = primary.MidY - height / 2, Width = width, Height = height };
    }
}
