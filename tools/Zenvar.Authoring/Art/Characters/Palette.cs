/*
 * Holds the shared two-tone paints that the figures and their pieces bring in by a static using.
 * Each is a pair of hex colours written without the number sign, the lighter first, so code that
 * needs one plain colour has to add the sign itself.
 */
namespace Zenvar.Authoring.Art.Characters;

/// <summary>The paints that only characters wear.</summary>
internal static class Palette
{
    public static readonly Paint Leather = new("c08348", "7a4526"), Linen = new("f3e2b8", "c9a56c"), Slate = new("8496b8", "414d70");
    /// <summary>
    /// Rank hands out several of these as materials, Sunlit being its metal at level 12, so a new
    /// shade also changes how rank reads.
    /// </summary>
    public static readonly Paint Obsidian = new("7a6896", "3d2f56"), Pearl = new("ffffff", "d9d2ee"), Sunlit = new("fffef0", "ffd45e");
    public static readonly Paint Emerald = new("62e6a0", "14875a"), Forest = new("5aa84a", "24602f"), Olive = new("c3c85a", "748030");
    public static readonly Paint Plum = new("9a5cd0", "4f2488"), Wine = new("b8487e", "64204e"), Flame = new("fff06a", "ff6a1f");
    public static readonly Paint Venom = new("e6ff7a", "4fd04a"), Tan = new("e8b080", "bd7a4c"), Umber = new("b87c52", "80492c");
    public static readonly Paint Pale = new("f6eefc", "c6b4dc"), Blond = new("fff0a0", "eab640"), Ginger = new("ff9a48", "c8481e");
    public static readonly Paint Chestnut = new("a8663a", "63361e"), Goblin = new("b4dc62", "62a038"), Rot = new("bcdcc0", "6f9f92");
}
