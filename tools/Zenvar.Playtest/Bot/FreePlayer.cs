namespace Zenvar.Playtest.Bot;

/// <summary>Comes three times a day, goes through the habits for as long as any has something to do, and closes the game.</summary>
internal sealed class FreePlayer(Driver game, IEnumerable<IHabit> habits, TextWriter diary)
{
    // A player's frames need no smoothness, and an idle game's may be as long as the engine allows.
    private const float busyFrameSeconds = 1f / 20, idleFrameSeconds = 1f / 3, idleSeconds = 30;

    private static readonly TimeSpan[] sittingStarts = [TimeSpan.Zero, TimeSpan.FromHours(5), TimeSpan.FromHours(11)];
    private static readonly TimeSpan longestSitting = TimeSpan.FromMinutes(20), patience = TimeSpan.FromMinutes(3.5);

    private readonly List<IHabit> round = [.. habits.OrderBy(habit => habit.Order)];
    private readonly Career career = new(game.WallClock);

    private DateTimeOffset Now => game.WallClock.Now;

    /// <summary>The options that take a game up where so many days of free play leave it.</summary>
    public static DriverOptions After(int days, DriverOptions options)
    {
        using var game = new Driver(options with { DataDirectory = null });
        new FreePlayer(game, Discovery.All<IHabit>(), TextWriter.Null).Play(days);
        return options with { Save = Save.CopyOf(Prefs), Now = game.WallClock.Now };
    }

    public BotFigures Play(int days)
    {
        var firstStart = Now;
        for (var day = 0; day < days; day++)
        {
            foreach (var start in sittingStarts.Select(hour => firstStart.AddDays(day) + hour))
            {
                if (start > Now)
                    game.RestartAfter(start - Now);
                career.Watch();
                Sit();
                diary.WriteLine($"{start:MM-dd HH:mm}, {(Now - start).TotalMinutes:F0} min: {career}");
            }

            career.EndDay();
        }

        return career.Figures;
    }

    private void Sit()
    {
        var (end, lastBusy) = (Now + longestSitting, Now);
        while (Now < end && Now - lastBusy < patience)
        {
            game.FrameSeconds = busyFrameSeconds;
            if (round.TakeWhile(_ => Now < end).Count(Follow) > 0)
            {
                lastBusy = Now;
                game.Frames();
            }
            else
            {
                game.FrameSeconds = idleFrameSeconds;
                game.Wait(idleSeconds);
            }
        }

        game.FrameSeconds = busyFrameSeconds;
    }

    private bool Follow(IHabit habit)
    {
        game.GoHome();
        try
        {
            var acted = habit.Play(game);
            career.Note(acted ? habit.Feature : null);
            return acted;
        }
        catch (PlaytestException interruption) when (game.Exceptions.Count == 0 && game.IsInterrupted)
        {
            // Lessons and popups come when they please; the habit has its turn again in the next round.
            diary.WriteLine($"{habit.Feature} was interrupted: {interruption.Message}");
            return true;
        }
    }
}
