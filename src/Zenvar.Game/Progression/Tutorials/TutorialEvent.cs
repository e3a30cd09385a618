namespace Zenvar.Game.Progression.Tutorials;

/// <summary>
/// What a sequence or a step may set off as it shows. Each may be repeated, since skipping the tutorial replays them all.
/// </summary>
public enum TutorialEvent
{
    PointAtPassReward,
    SparePassOwner,
    PointAtNewHero,
    PointAtHeroToUpgrade,
    UnlockEquipment,
}

internal static class TutorialEvents
{
    public static void Invoke(this List<TutorialEvent> events) => events.ForEach(Invoke);

    private static void Invoke(TutorialEvent tutorialEvent)
    {
        switch (tutorialEvent)
        {
            case TutorialEvent.PointAtPassReward:
                BattlePassController.Instance.OnTutorialTriggered();
                break;
            case TutorialEvent.SparePassOwner:
                BattlePassController.Instance.PrepareLastTutorialStep();
                break;
            case TutorialEvent.UnlockEquipment:
                EquipmentButtonBadge.instance.unlock();
                break;
            case TutorialEvent.PointAtNewHero:
                HeroController.Instance.HeroCollection.OnHeroOpenedTutorialTriggered();
                break;
            case TutorialEvent.PointAtHeroToUpgrade:
                HeroController.Instance.HeroCollection.OnHeroUpgradeTutorialTriggered();
                break;
        }
    }
}
