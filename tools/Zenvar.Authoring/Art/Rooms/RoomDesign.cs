using Zenvar.Authoring.Art.Scenery;

namespace Zenvar.Authoring.Art.Rooms;

/// <summary>A room: its empty scene, and its pieces from back to front, in the order of its tasks.</summary>
/// <param name="Litter">What lies where a piece will stand.</param>
internal sealed record RoomDesign(int Id, string Name, Scene Backdrop, string Litter, Style[] Styles, Piece[] Pieces);

/// <summary>A piece drawn with the middle of its foot at the origin, and the point of the room at which it stands.</summary>
internal sealed record Piece(string Name, int X, int Y, int Width, int Height, Func<Style, string> Draw)
{
    /// <summary>Lies on the floor, so that no crate stands in for it.</summary>
    public bool IsFlat { get; init; }
}

/// <summary>One of a room's looks, which all its pieces come in.</summary>
internal sealed record Style(int Number, Paint Cloth, Paint Trim, Paint Timber)
{
    public T Pick<T>(params T[] byStyle) => byStyle[Number];

    /// <summary>The ornament of the look: a heart, a leaf or a star.</summary>
    public string Motif(double x, double y, double size, string fill) => Svg.Moved(x, y, Pick(
        Svg.Path("M0 18C-34-6-14-28 0-10C14-28 34-6 0 18Z", fill, 0),
        Svg.Path("M-16 16Q-22-18 18-18Q20 20-16 16Z", fill, 0),
        Svg.Star(0, 0, 21, fill, outline: 0)), size / 40);
}
