namespace Zenvar.Game.Progression.Tasks;

public enum EpicTaskType { Merge, NewLevel, SpendGems, SpendCoins, SpendEnergy, CompleteTasks, OpenChest }

public sealed class EpicTask
{
    public static void setStep(EpicTaskType type, int step) { }
}
