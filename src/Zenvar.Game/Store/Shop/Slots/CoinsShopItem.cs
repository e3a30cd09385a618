/*
 * Shows a pack's coins and gem price; the purchase gets the zero-based slot, while the card's name
 * counts from one.
 */
namespace Zenvar.Game.Store.Shop.Slots;

/// <summary>A pack of coins for gems.</summary>
public sealed class CoinsShopItem : ShopCard
{
    public CoinsShopItem(ShopPack pack, int slot) : base($"Coins{slot + 1}", Tone.Wood, pack.Art)
    {
        (ShopItemIcon.Size, ShopItemIcon.Y, Note.FontSize) = (new(240), -72, 54);
        Note.ShowNumber(pack.Amount);
        AddButton(Kit.PriceButton("Price", "ui/gem", () => ShopGoods.buyCoins(slot))).ShowNumber(pack.GemPrice);
    }
}
