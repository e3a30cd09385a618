/*
 * Looks up every picture first, fits each into a cell of one grid with its caption below, and
 * hands the finished surface to the PNG writer. That writer is an extension that takes any
 * surface. A missing key throws before anything is drawn or written.
 */
using SkiaSharp;

namespace Zenvar.Engine.Drawing;

/// <summary>Draws many pictures side by side with their names, to judge them together.</summary>
public static class ContactSheet
{
    private const int captionHeight = 16;

    public static void Write(ArtSource art, IReadOnlyList<string> keys, string file, int cell = 128, int columns = 12)
    {
        // Fewer keys than columns narrow the sheet: 5 keys give 5 columns, not 12.
        columns = Math.Clamp(keys.Count, 1, columns);
        var pictures = keys.Select(key => art.Find(key) ?? throw new FileNotFoundException($"No art named {key}")).ToList();
        // The tallest proportions set one height for all rows, capped at two cells; an empty key
        // list throws here.
        var height = (int)(cell * pictures.Max(picture => Math.Min(2f, picture.Size.Y / picture.Size.X)));
        // Rounds up, so 25 keys in 12 columns take 3 rows.
        var rows = (keys.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(columns * cell, rows * (height + captionHeight)));
        using var font = new SKFont(SKTypeface.Default, 11);
        using var ink = new SKPaint { Color = new SKColor(0x2b, 0x1a, 0x2e), IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xf3, 0xdf, 0xb4));
        var margin = cell / 16f;
        for (var i = 0; i < keys.Count; i++)
        {
            var (picture, size) = pictures[i];
            canvas.Save();
            canvas.Translate(i % columns * cell, i / columns * (height + captionHeight));
            canvas.DrawText(keys[i].Split('/')[^1], cell / 2f, height + 11, SKTextAlign.Center, font, ink);
            // Each picture stands in the middle of its cell with a margin, so that wide ones do not run into their neighbours.
            var scale = Math.Min((cell - 2 * margin) / size.X, (height - 2 * margin) / size.Y);
            canvas.Translate((cell - size.X * scale) / 2, (height - size.Y * scale) / 2);
            canvas.Scale(scale);
            // Clips in the picture's own units, since the scale is already set.
            canvas.ClipRect(SKRect.Create(size.X, size.Y));
            canvas.DrawPicture(picture);
            canvas.Restore();
        }

        surface.SavePng(file);
    }

    public static void SavePng(this SKSurface surface, string file)
    {
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
