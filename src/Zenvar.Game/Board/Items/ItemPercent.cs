namespace Zenvar.Game.Board.Items;

/// <summary>One weighted entry of a drop list, and the task levels at which it counts.</summary>
public sealed class ItemPercent()
{
    public Item item = null!;
    public float percent;
    public int minBattleLevel;
    public int maxBattleLevel = 999999;

    public ItemPercent(Item item, int percent, int minBattleLevel, int maxBattleLevel) : this() =>
        (this.item, this.percent, this.minBattleLevel, this.maxBattleLevel) = (item, percent, minBattleLevel, maxBattleLevel);

    public bool Covers(int battleLevel) => minBattleLevel <= battleLevel && battleLevel < maxBattleLevel;
}
