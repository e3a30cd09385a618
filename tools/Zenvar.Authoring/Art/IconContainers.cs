using System.Buffers.Binary;
using System.Text;

namespace Zenvar.Authoring.Art;

/// <summary>Writes the two desktop icon files, each a small index in front of PNG pictures.</summary>
internal static class IconContainers
{
    /// <summary>
    /// A Windows icon: a six-byte header (reserved, type 1, count), a sixteen-byte entry per picture (width and height, where 0
    /// means 256; colours; reserved; planes; bits per pixel; length; offset), then the pictures. All numbers are little-endian.
    /// </summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        const int headerLength = 6, entryLength = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        var offset = headerLength + entryLength * pictures.Count;
        foreach (var (size, png) in pictures)
        {
            if (size is < 1 or > 256)
                throw new ArgumentOutOfRangeException(nameof(pictures), size, "A Windows icon's pictures are 1 to 256 pixels wide");
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in pictures)
            writer.Write(png);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>
    /// A Mac icon: the tag "icns" and the file's length, then per picture its four-letter kind and its length counting these eight
    /// bytes, then the PNG. All numbers are big-endian.
    /// </summary>
    public static byte[] Icns(IReadOnlyList<(string Kind, byte[] Png)> pictures)
    {
        var file = new byte[8 + pictures.Sum(picture => 8 + picture.Png.Length)];
        Header(file, "icns", file.Length);
        var at = 8;
        foreach (var (kind, png) in pictures)
        {
            Header(file.AsSpan(at), kind, 8 + png.Length);
            png.CopyTo(file, at + 8);
            at += 8 + png.Length;
        }

        return file;
    }

    private static void Header(Span<byte> into, string kind, int length)
    {
        if (Encoding.ASCII.GetBytes(kind, into) != 4)
            throw new ArgumentException($"'{kind}' is not a four-letter kind", nameof(kind));
        BinaryPrimitives.WriteInt32BigEndian(into[4..], length);
    }
}
