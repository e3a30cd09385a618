/*
 * Prices one look of a piece and remembers its unlocking in a saved flag; free looks count as
 * available without one.
 */
namespace Zenvar.Game.Progression.Rooms;

/// <summary>The price of one look of a piece.</summary>
public sealed class FurnitureVariant
{
    public PriceKind priceType;
    public int price;

    public enum PriceKind { Free, Ad, Coins, Gems }

    public bool getAvailable(string taskId, int variantId) => priceType == PriceKind.Free || Prefs.GetFlag(Key(taskId, variantId));

    public void setAvailable(string taskId, int variantId) => SaveController.save(Key(taskId, variantId), 1);

    /// <summary>
    /// Changing this format would orphan the flags already saved.
    /// </summary>
    private static string Key(string taskId, int variantId) => $"FURNITURE_{taskId}_VARIANT_{variantId}_AVAILABLE";
}
