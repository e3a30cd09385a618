using SkiaSharp;
using Svg.Skia;

namespace Zenvar.Authoring.Art;

/// <summary>
/// The game's icon as the desktops want it beside the program: a Windows icon file and a Mac icon file, both drawn from the window's
/// own icon. They are not content the game reads, and the build leaves them out of the published content.
/// </summary>
internal sealed class DesktopIcons : IRecipe
{
    private static readonly int[] windowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The Mac's kinds of picture, each a PNG of one size (the "@2x" kinds are for high-resolution screens).</summary>
    private static readonly (string Kind, int Size)[] macKinds =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    public IEnumerable<ContentFile> Make()
    {
        var svg = new AppIcon().Make().Single().Bytes;
        using var stream = new MemoryStream(svg);
        using var loaded = new SKSvg();
        var picture = loaded.Load(stream) ?? throw new InvalidDataException("The window's icon draws nothing");
        var pictures = windowsSizes.Concat(macKinds.Select(kind => kind.Size)).Distinct()
            .ToDictionary(size => size, size => Png(picture, size));
        return
        [
            new ContentFile("desktop/Zenvar.ico", IconContainers.Ico([.. windowsSizes.Select(size => (size, pictures[size]))])),
            new ContentFile("desktop/Zenvar.icns", IconContainers.Icns([.. macKinds.Select(kind => (kind.Kind, pictures[kind.Size]))])),
        ];
    }

    private static byte[] Png(SKPicture picture, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(size / Math.Max(picture.CullRect.Width, picture.CullRect.Height));
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
