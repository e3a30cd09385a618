/*
 * Opens the level popup when pressed and, at level 1, points a hand at itself once the next level
 * is within reach. The counter's LevelReached starts the hint at the end of the frame; if popups
 * are queued, the hint waits for the queue to empty.
 */
namespace Zenvar.Game.Board.Currencies.Bar;

/// <summary>The experience counter of the bar. It points a new player to the first level-up.</summary>
public sealed class LevelExpControl : CurrencyControl
{
    private Routine? hint;

    public LevelExpControl() : this(new LevelCounter(ItemType.Exp, CounterSize))
    {
    }

    private LevelExpControl(LevelCounter counter) : base("Experience", counter, nameof(LevelPopup)) => counter.LevelReached += () =>
    {
        // LevelReached can fire at several steps of one count, so a pending hint is not started
        // twice.
        if (LevelController.level == 1 && hint is not { IsRunning: true })
            hint = After(Wait.EndOfFrame, HintOnceNoPopupShows);
    };

    public void TryStartLevelUpTutorial()
    {
        UIController.instance.OnWindowQueueEmptied -= TryStartLevelUpTutorial;
        if (LevelController.level == 1 && IsActiveInHierarchy)
            TutorialHand.InstantiateHandSeparately(this, this, "#tutorial_level_up");
    }

    protected override void OnWake() => LevelController.RaiseExpToLevel();

    private void HintOnceNoPopupShows()
    {
        var ui = UIController.instance;
        // Unsubscribing first keeps repeated hints from stacking up handlers.
        ui.OnWindowQueueEmptied -= TryStartLevelUpTutorial;
        if (ui.GetQueueCount() <= 0)
            TryStartLevelUpTutorial();
        else
            ui.OnWindowQueueEmptied += TryStartLevelUpTutorial;
    }
}
