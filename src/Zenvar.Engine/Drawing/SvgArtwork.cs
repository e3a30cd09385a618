/*
 * Paints a picture found by key, scaled to the wanted size and recoloured. Of keeps one shared
 * instance for each combination of key, tint and grey.
 */
using System.Collections.Concurrent;

namespace Zenvar.Engine.Drawing;

/// <summary>A picture of the <see cref="ArtSource"/>, stretched over its rectangle, with its colours multiplied by a tint.</summary>
public sealed record SvgArtwork(string Key, SKColor Tint, bool Grey) : Artwork
{
    private static readonly ConcurrentDictionary<(string, SKColor, bool), SvgArtwork> known = new();

    public static SvgArtwork Of(string key, SKColor? tint = null, bool grey = false) =>
        known.GetOrAdd((key, tint ?? SKColors.White, grey), static id => new SvgArtwork(id.Item1, id.Item2, id.Item3));

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Missing art is logged and leaves the canvas untouched, as nothing has been saved yet.
        if (Ambient.Assets.Art.Find(Key) is not { } art)
        {
            Ambient.Log.Error($"There is no art named {Key}");
            return;
        }

        canvas.BeginRecolor(Grey);
        // Each axis scales by itself: 50 by 100 art in a 100 by 100 space is doubled in width
        // only. EndRecolor's Restore undoes it.
        canvas.Scale(size.X / art.Size.X, size.Y / art.Size.Y);
        canvas.DrawPicture(art.Picture);
        canvas.EndRecolor(Tint);
    }
}
