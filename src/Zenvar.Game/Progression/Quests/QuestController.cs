namespace Zenvar.Game.Progression.Quests;

public sealed class QuestController
{
    public static QuestController Instance { get; } = new();

    public void MakeQuestStep(QuestActionType type, int value, Fraction? fraction = null) { }

    public void CheckItemCondition(Item item) { }

    public void CheckQuestsLockState() { }

    public void ShowChestReward(IEnumerable<Reward> rewards, Action onGranted) { }

    public void UpdateQuestButton() { }

    public string QuestCountText => "";

    public List<QuestData> allQuestList { get; } = [];
}
