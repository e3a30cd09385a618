/*
 * Pairs an item with a quantity, 1 unless given.
 */
namespace Zenvar.Game.Board.Items;

public sealed class ItemCount()
{
    public Item item = null!;
    public int count = 1;

    public ItemCount(Item item, int count) : this() => (this.item, this.count) = (item, count);
}
