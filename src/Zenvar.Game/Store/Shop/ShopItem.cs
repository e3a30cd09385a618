/*
 * Pairs a caption label with a remaining count fixed at zero.
 */
namespace Zenvar.Game.Store.Shop;

public sealed class ShopItem
{
    public int Left => 0;

    public Label LeftText { get; } = Kit.Caption();

    public void RefreshUI() { }
}
