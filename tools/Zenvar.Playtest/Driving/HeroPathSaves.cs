namespace Zenvar.Playtest.Driving;

public static class HeroPathSaves
{
    /// <summary>A player for whom an event starts as soon as its window is open.</summary>
    public static Save Open => BountySaves.Open.Without(HPEventController.PauseDaysKey);

    /// <summary>Pauses the event for decades, so that it does not announce itself on some days of the week.</summary>
    public static Save WithoutHeroPath(this Save save) =>
        save.With(HPEventController.PauseTitle + "Timer", "01/01/2020 00:00:00").With(HPEventController.PauseDaysKey, 20000);

    /// <summary>
    /// Fights the selected task from the tasks popup until a fight is won, as a player tries again. The enemy is drawn at random from
    /// units of every level, so any one fight may be lost however the army stands.
    /// </summary>
    public static void WinPathFight(this Driver game, int tries = 10)
    {
        for (var tried = 1; ; tried++)
        {
            game.Tap("HPEventTasksPopup/Fight");
            if (game.FightToTheEnd())
                return;
            if (tried == tries)
                throw new PlaytestException($"Lost the path's fight {tries} times");
            game.Tap("Continue");
        }
    }

    /// <summary>Comes back on the next Thursday, when the window is open.</summary>
    public static void AwaitHeroPath(this Driver game) =>
        game.RestartAfter(TimeSpan.FromDays((DayOfWeek.Thursday - Clock.UtcNow.DayOfWeek + 7) % 7));
}
