namespace Zenvar.Game.Progression.Rooms;

/// <summary>The scene of a room or of an event: a backdrop, and its pieces from back to front.</summary>
public sealed class RoomLayout
{
    public int id;
    public string name = "", backdrop = "";
    public List<FurnitureLayout> pieces = [];

    public static List<RoomLayout> All => Assets.TryLoad<List<RoomLayout>>("RoomLayouts") ?? [];
}

/// <summary>Where a piece stands and how it can look. Points are on the canvas.</summary>
public sealed class FurnitureLayout
{
    /// <summary>The middle of the piece's lower edge, and its size.</summary>
    public float x, y, width, height;

    /// <summary>What stands there until the piece is placed, and the litter that is then swept away.</summary>
    public string? defaultFurniture, hideGameobject;

    /// <summary>A picture and a price for each variant.</summary>
    public List<string> variantSprites = [];
    public List<FurnitureVariant> variants = [];

    /// <summary>Whether the variants are offered in a frame.</summary>
    public bool variantIconsWithMask;
}
