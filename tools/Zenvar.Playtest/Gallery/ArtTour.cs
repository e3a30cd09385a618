/*
 * Lays out all the art on contact sheets, grouped by the first part of each key, without starting
 * a game.
 */
using System.Text.RegularExpressions;

namespace Zenvar.Playtest.Gallery;

internal sealed partial class ArtTour : ITour
{
    public void Walk(Album album)
    {
        var art = ContentLibrary.ArtOf(ContentFolder.Locate());
        // Padding sorts numbers by value: 2 becomes 0002 and so precedes 0010, where plain text
        // would put 10 first.
        var keys = art.Keys.OrderBy(key => Number().Replace(key, number => number.Value.PadLeft(4, '0')), StringComparer.Ordinal);
        foreach (var folder in keys.GroupBy(key => key.Split('/')[0]))
        {
            var isScenery = folder.Key is "scenery" or "rooms";
            foreach (var (page, sheet) in folder.Chunk(isScenery ? 12 : 192).Index())
                album.Sheet($"art_{folder.Key}_{page + 1}", art, sheet, cell: isScenery ? 270 : 96, columns: isScenery ? 6 : 16);
        }
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
