/*
 * Describes a condition as plain data, a type with a number or item ids, and tests it against the
 * live game on demand. Holds reads the controllers afresh at each call and keeps no result, so its
 * answer can change between calls.
 */
namespace Zenvar.Game.Progression.Tutorials;

public enum TutorialTriggerType
{
    /// <summary>
    /// Value is an index for TutorialCompleted and OnEnableScreen, but a threshold for
    /// MinBattleLevel and the hero counts.
    /// </summary>
    TutorialCompleted, OnEnableScreen, MinBattleLevel, MinChapterStage, BattlePassMilestoneAchieved,
    GetItem, SelectedUnitHasSkills, HeroOpen, HeroUpgrade, HeroPathRunning, HeroPathFightOffered,
}

/// <summary>One condition for a sequence to open.</summary>
public sealed record TutorialTrigger(TutorialTriggerType Type, int Value = 0)
{
    /// <summary>
    /// Only GetItem reads these: one stored item is enough, and an empty list never holds.
    /// </summary>
    public List<string> AdditionalIds { get; init; } = [];

    /// <summary>
    /// With Value 3, MinBattleLevel holds from level 3 up, but BattlePassMilestoneAchieved only
    /// while the score is exactly 3.
    /// </summary>
    public bool Holds() => Type switch
    {
        TutorialTriggerType.TutorialCompleted => TutorialController.Instance.Tutorials[Value].IsFinish,
        TutorialTriggerType.OnEnableScreen => UIController.instance.screensForTutorial[Value].IsActiveInHierarchy,
        TutorialTriggerType.MinBattleLevel => TasksController.currentLevel >= Value,
        TutorialTriggerType.MinChapterStage => CampaignController.IsChapterStageCompleted(Value),
        TutorialTriggerType.BattlePassMilestoneAchieved => BattlePassController.Instance.CurrentScore == Value,
        TutorialTriggerType.GetItem => AdditionalIds.Exists(StorageController.Instance.Contains),
        TutorialTriggerType.SelectedUnitHasSkills => Chip.Instance?.Skills.Count > 0,
        TutorialTriggerType.HeroOpen => HeroController.Instance.OpenedHeroCount >= Value,
        TutorialTriggerType.HeroUpgrade => HeroController.Instance.ReadyForUpgradeHeroCount >= Value,
        TutorialTriggerType.HeroPathRunning => HPEventController.available && HPEventController.instance.CanActive,
        TutorialTriggerType.HeroPathFightOffered =>
            HPEventTask.instance is { IsFight: true, Available: true, Filled: false } && MainScene.Get<HPEventTasksPopup>().IsOpen,
        _ => false,
    };
}
