/*
 * Turns the room designs into content files: one JSON layout and the pictures that it names by
 * path. Make() builds the designs once, and Layout, Pictures and Card read those same objects. The
 * paths written in Layout must match the names that Pictures and Standing give their files.
 */
using System.Text.Json;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Rooms;

/// <summary>Writes the rooms' pictures, and the layouts that say where they stand.</summary>
internal sealed class RoomArt : IRecipe
{
    /// <summary>
    /// Space kept below a piece's foot, so that what is drawn under y = 0 stays in the picture. It
    /// must be added in Standing and Layout alike: the fireplace is 560 high with its foot at 1180,
    /// so its picture is 600 high and its bottom edge lies at 1220.
    /// </summary>
    private const int footRoom = 40;

    public IEnumerable<ContentFile> Make()
    {
        // Order matters: the last room gets no card.
        RoomDesign[] rooms = [Parlour.Design(), Attic.Design(), Fair.Design()];
        var layouts = JsonSerializer.Serialize(rooms.Select(Layout), new JsonSerializerOptions { WriteIndented = true, NewLine = "\n" });
        return
        [
            ContentFile.Text("data/RoomLayouts.json", layouts), Standing("crates", 300, 240, Homewares.Crates),
            .. rooms.SelectMany(Pictures), .. rooms.SkipLast(1).Select(Card),
        ];
    }

    /// <summary>
    /// Piece names carry no room name, so they must differ across the rooms or two files would
    /// share a path.
    /// </summary>
    private static IEnumerable<ContentFile> Pictures(RoomDesign room) =>
    [
        room.Backdrop.Finish(),
        Standing($"{room.Name}_litter", 360, 120, room.Litter),
        .. from piece in room.Pieces
           from style in room.Styles
           select Standing($"{piece.Name}_{style.Number}", piece.Width, piece.Height, piece.Draw(style)),
    ];

    private static ContentFile Standing(string name, int width, int height, string body) =>
        File($"rooms/{name}", Moved(width / 2.0, height, body), width, height + footRoom, 6);

    /// <summary>The furnished room's middle, for the room list.</summary>
    private static ContentFile Card(RoomDesign room)
    {
        // Uses the first style, in array order from back to front.
        var furniture = string.Concat(room.Pieces.Select(piece => Moved(piece.X, piece.Y, piece.Draw(room.Styles[0]))));
        // Moving the room up by 740 makes the card show the band from y = 740 to 1350.
        var view = $"""<clipPath id="frame"><rect width="1080" height="610" rx="30"/></clipPath><g clip-path="url(#frame)">"""
            + Moved(0, -740, room.Backdrop.Body() + furniture) + "</g>" + Rect(4, 4, 1072, 602, "none", 28, 8);
        return File($"rooms/{room.Name}_card", view, 1080, 610, 6);
    }

    /// <summary>
    /// The property names are written to the JSON as they stand, so renaming one changes the file's
    /// format.
    /// </summary>
    private static object Layout(RoomDesign room) => new
    {
        id = room.Id,
        name = room.Name,
        backdrop = $"scenery/room_{room.Name}",
        pieces = room.Pieces.Select(piece => new
        {
            x = piece.X,
            y = piece.Y + footRoom,
            width = piece.Width,
            height = piece.Height + footRoom,
            defaultFurniture = piece.IsFlat ? null : "rooms/crates",
            hideGameobject = $"rooms/{room.Name}_litter",
            variantSprites = room.Styles.Select(style => $"rooms/{piece.Name}_{style.Number}"),
            variants = room.Styles.Select(_ => new { priceType = "Free" }),
            variantIconsWithMask = true,
        }),
    };
}
