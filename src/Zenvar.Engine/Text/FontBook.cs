using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using Zenvar.Engine.Content;

namespace Zenvar.Engine.Text;

/// <summary>
/// The game's own font for Latin and Cyrillic, and the system's fonts for whatever that lacks. Safe to share between threads.
/// </summary>
public static class FontBook
{
    /// <summary>Advances are measured once at this size and scaled.</summary>
    internal const float ReferenceSize = 100;

    private const string linuxAdvice = " For Japanese and Korean install Noto Sans CJK (Debian: fonts-noto-cjk).";

    private static readonly Lazy<SKTypeface> regular = new(() => Load("SemiBold"));
    private static readonly Lazy<SKTypeface> bold = new(() => Load("Bold"));
    private static readonly ConcurrentDictionary<(int CodePoint, bool Bold, string Language), Glyph> glyphs = new();
    private static readonly ConcurrentDictionary<(bool Bold, string Language), SKTypeface> fallbacks = new();
    private static readonly ConcurrentDictionary<string, SKTypeface?> families = new();
    private static readonly RunLocal<bool> missingReported = new();

    /// <summary>
    /// Loads the fonts, which is worth doing off the main thread before the first text is drawn. A line laid out and painted in each
    /// weight also readies the rest that the first text on screen would wait for, some 20 ms: the measures of the common letters and
    /// the code that lays out and paints them.
    /// </summary>
    public static void WarmUp()
    {
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        foreach (var style in (TextStyle[])[new() { Outline = .1f }, new() { Bold = true, Outline = .1f }])
            new TextBlock("The quick brown fox jumps over the lazy dog: 0123456789 %/!?", style, new(0, 0), "en")
                .Paint(canvas, new(64, 64));
    }

    /// <summary>A character's shape. A character that no font has is not remembered, so a failed look-up is tried again.</summary>
    internal static Glyph Find(int codePoint, bool isBold, string language)
    {
        var key = (codePoint, isBold, language);
        if (glyphs.TryGetValue(key, out var known))
            return known;

        var typeface = (isBold ? bold : regular).Value;
        if (!Has(typeface, codePoint))
            typeface = Fallback(codePoint, isBold, language) ?? typeface;

        using var font = CreateFont(typeface, ReferenceSize);
        var id = font.GetGlyph(codePoint);
        var glyph = new Glyph(typeface, id, font.MeasureText([id]));
        return id == 0 ? glyph : glyphs.GetOrAdd(key, glyph);
    }

    internal static SKFont CreateFont(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private static SKTypeface? Fallback(int codePoint, bool isBold, string language)
    {
        if (fallbacks.TryGetValue((isBold, language), out var known) && Has(known, codePoint))
            return known;

        // The system's font matching is not safe to call from several threads at once.
        SKTypeface? found;
        lock (fallbacks)
        {
            found = SystemFonts.Families(DesktopSystems.Running, language)
                .Select(family => families.GetOrAdd(family, name => SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold)))
                .FirstOrDefault(typeface => typeface is not null && Has(typeface, codePoint));
            found ??= SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language, "ja", "ko"], codePoint);
        }

        if (found is not null)
            return fallbacks[(isBold, language)] = found;

        if (!missingReported.Value)
            Ambient.Log.Warning($"No font has U+{codePoint:X4}.{(DesktopSystems.Running == DesktopSystem.Linux ? linuxAdvice : "")}");
        missingReported.Value = true;
        return null;
    }

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = CreateFont(typeface, ReferenceSize);
        return font.GetGlyph(codePoint) != 0;
    }

    /// <summary>
    /// Reads a weight of the font out of its package's bundle of files: the length of an index, the index (a version, a count, and a
    /// path, offset and size per file), then the files. Reading it directly leaves unloaded the user-interface library that the bundle
    /// is meant for, which would map some 3 MB of its code for two files.
    /// </summary>
    private static SKTypeface Load(string weight)
    {
        const int bundleVersion = 2;
        var path = $"/Assets/Inter-{weight}.ttf";
        using var bundle = Assembly.Load("Avalonia.Fonts.Inter").GetManifestResourceStream("!AvaloniaResources")
            ?? throw new ContentException("The font package has no bundle of files");
        using var reader = new BinaryReader(bundle, Encoding.UTF8);
        var filesStart = sizeof(int) + reader.ReadInt32();
        if (reader.ReadInt32() != bundleVersion)
            throw new ContentException("The font package's bundle of files is of an unknown version");

        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name != path)
                continue;

            bundle.Position = filesStart + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(data) ?? throw new ContentException($"The font package's {path} is not a font");
        }

        throw new ContentException($"The font package has no {path}");
    }
}

/// <summary>A character's shape; <paramref name="Id"/> is 0 when no font has it.</summary>
internal sealed record Glyph(SKTypeface Typeface, ushort Id, float Advance);
