namespace Zenvar.Game.Heroes.Chests;

public sealed class HeroChestWindow
{
    public bool IsAdChest { get; set; }

    public int CurrentBuyCount => 0;

    public void OpenChestClick(bool ten)
    {
    }

    public void OpenRewardChest(HeroChestConfig newChestConfig, int count)
    {
    }
}
