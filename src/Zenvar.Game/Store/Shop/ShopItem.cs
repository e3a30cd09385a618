namespace Zenvar.Game.Store.Shop;

public sealed class ShopItem
{
    public int Left => 0;
}
