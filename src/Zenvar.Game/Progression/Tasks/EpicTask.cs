namespace Zenvar.Game.Progression.Tasks;

public enum EpicTaskType { Merge, NewLevel, SpendGems, SpendCoins, SpendEnergy, CompleteTasks, OpenChest }

public sealed class EpicTask
{
    public string title = "", desc = "";
    public int value, maxValue;
    public Item? reward;

    public static EpicTask? instance => null;

    public void complete() { }

    public static void setStep(EpicTaskType type, int step) { }
}
