using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Zenvar.Engine.Content;

namespace Zenvar.Engine.Drawing;

/// <summary>
/// The vector art under <c>content/art</c>, safe to share between threads. A key is a file's path without its extension, optionally
/// followed by <c>@paint</c>, which puts the gradients <c>paint…</c> in place of <c>team…</c>, and by <c>#layer</c>, which keeps one
/// top-level group: <c>units/Archer_3@foe#weapon</c>.
/// </summary>
public sealed class ArtSource(string folder)
{
    // A picture that one thread is reading is waited for by another that asks for it, not read twice.
    private readonly ConcurrentDictionary<string, Lazy<VectorArt?>> pictures = new();
    private readonly ConcurrentDictionary<string, ArtLayer[]> layers = new();

    public IEnumerable<string> Keys => Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    public bool Exists(string key) => File.Exists(FileOf(key));

    /// <summary>The picture of a key, or null when there is no such file.</summary>
    public VectorArt? Find(string key)
    {
        var picture = pictures.GetOrAdd(key, static (k, self) => new Lazy<VectorArt?>(() => self.Load(k)), this);
        try
        {
            return picture.Value;
        }
        catch
        {
            // A file that could not be read is read anew at the next ask, which reports it again, or finds it mended or no longer busy.
            pictures.TryRemove(KeyValuePair.Create(key, picture));
            throw;
        }
    }

    /// <summary>Whether the picture of a key has been read, so that <see cref="Find"/> returns at once.</summary>
    public bool IsRead(string key) => pictures.TryGetValue(key, out var picture) && picture.IsValueCreated;

    /// <summary>The named top-level groups of a picture, back to front.</summary>
    public IReadOnlyList<ArtLayer> LayersOf(string key) => layers.GetOrAdd(key, static (k, self) => self.ReadLayers(k), this);

    /// <summary>
    /// Reads every picture: the ones named first, and then the largest first. Meant for a background thread, so that no frame has to
    /// wait for scenery; one thread, as the garbage of several at once has the collector stop the main thread far more often than the
    /// reading saves. A broken file is left for whoever asks for it to report.
    /// </summary>
    /// <param name="first">What the first screen shows: read before the rest.</param>
    public void WarmUp(IEnumerable<string> first)
    {
        foreach (var key in first.Where(Exists).Concat(Keys.OrderByDescending(key => new FileInfo(FileOf(key)).Length)))
        {
            try
            {
                Find(key);
            }
            catch (ContentException)
            {
            }
        }
    }

    private string FileOf(string key) => Path.Combine(folder, key.Split('@', '#')[0] + ".svg");

    private VectorArt? Load(string key)
    {
        if (!Exists(key))
            return null;

        var root = Read(key);
        var parts = key.Split('#');
        if (parts is [_, var layer])
            Groups(root).Where(group => group.Attribute("id")?.Value != layer).Remove();

        var text = root.ToString(SaveOptions.DisableFormatting);
        if (parts[0].Split('@') is [_, var paint])
            text = text.Replace("url(#team", "url(#" + paint, StringComparison.Ordinal);

        var picture = new SKSvg().FromSvg(text) ?? throw new ContentException($"art/{key}.svg: nothing to draw");
        return new VectorArt(picture, new Vector2(picture.CullRect.Width, picture.CullRect.Height));
    }

    private ArtLayer[] ReadLayers(string key) => !Exists(key) ? [] :
    [
        .. from layer in Groups(Read(key))
           let name = layer.Attribute("id")?.Value
           where name is not null
           select new ArtLayer(name, ReadPivot(layer)),
    ];

    private XElement Read(string key)
    {
        try
        {
            return XElement.Load(FileOf(key));
        }
        catch (XmlException error)
        {
            throw new ContentException($"art/{key}.svg: {error.Message}", error);
        }
    }

    private static IEnumerable<XElement> Groups(XElement root) => root.Elements().Where(element => element.Name.LocalName == "g");

    private static Vector2 ReadPivot(XElement layer) => layer.Attribute("data-pivot")?.Value.Split(' ') is [var x, var y]
        ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
        : Vector2.Zero;
}

public sealed record VectorArt(SKPicture Picture, Vector2 Size);

/// <summary>One movable piece of a picture, with the point it turns round in the picture's own units.</summary>
public readonly record struct ArtLayer(string Name, Vector2 Pivot);
