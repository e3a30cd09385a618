/*
 * Checks the countdowns that TimerController keeps by name and stores between launches, and the
 * repeating SimpleTimer. The fixture holds one running game and a counter: Make creates the timer
 * named Test and hooks the counter to its end, so a test starts the timer, moves time on through
 * the game and reads how often it ended. xUnit builds a new instance for each case, so both begin
 * afresh.
 */
namespace Zenvar.Game.Tests.Foundation;

public sealed class TimerTests : IDisposable
{
    private readonly Driver game = new(Saves.AtLevel(1));
    private int ends;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_countdown_runs_on_while_the_game_is_closed_and_ends_a_frame_after_each_start()
    {
        using var culture = new GermanCulture();
        Make(600).startTimer();
        // The stored text keeps its month-first form with slashes under a German culture. The last
        // digit of the seconds is left open for the frames already run.
        Assert.StartsWith("03/02/2026 09:00:0", Prefs.GetString("TestTimer"));

        game.RestartAfter(TimeSpan.FromMinutes(5));
        var resumed = Make(600);
        resumed.init(false);
        game.Frames();
        Assert.InRange(resumed.timer.TotalSeconds, 295, 300);

        game.RestartAfter(TimeSpan.FromMinutes(5));
        // With all 600 seconds gone, init alone must not fire the end; a later frame does, and
        // only once in five.
        Make(600).init(false);
        Assert.Equal(0, ends);
        game.Frames(5);
        Assert.Equal(1, ends);
    }

    [Theory]
    [InlineData("", true, 30, true, 0)]
    [InlineData("not a date", true, 30, true, 0)]
    [InlineData("", true, 0, false, 1)]
    [InlineData("", false, 30, false, 0)]
    [InlineData("12/30/9999 23:00:00", true, 0, true, 0)]
    public void The_first_countdown_follows_its_own_rules(string saved, bool startOnInit, int firstDuration, bool ticks, int expectedEnds)
    {
        Prefs.SetString("TestTimer", saved);
        var timer = Make(7 * 86400);
        (timer.startOnInit, timer.firstDuration, timer.button) = (startOnInit, firstDuration, new Button("Claim"));

        timer.init(false);
        game.Frames(2);

        Assert.Equal((ticks, !ticks, expectedEnds), (timer.ticking, timer.button.Interactable, ends));
    }

    [Fact]
    public void A_daily_countdown_that_restarts_itself_ends_once_at_midnight()
    {
        var timer = Make(86400);
        timer.onlyDate = true;
        timer.actionEnd += timer.startTimer;
        timer.startTimer();
        var midnight = Clock.UtcNow.Date.AddDays(1);

        // Stops two seconds short of midnight, so the four-second wait crosses it and leaves time
        // for a wrong second end to show.
        game.Skip(midnight - Clock.UtcNow - TimeSpan.FromSeconds(2));
        game.Wait(4);

        Assert.Equal((1, midnight), (ends, timer.start));
    }

    [Fact]
    public void An_end_action_may_remove_and_add_timers()
    {
        var first = TimerController.Create("First", 2);
        var doomed = Make(2);
        first.actionEnd += () =>
        {
            // Both timers run for two seconds and fall due together, so this removal must hold
            // back an end that is already due.
            TimerController.Remove(doomed);
            TimerController.Create("Next", TimeSpan.FromSeconds(10.2)).startTimer();
        };
        first.startTimer();
        doomed.startTimer();

        game.Wait(3);

        Assert.Equal(0, ends);
        // 10.2 seconds become 11: the duration is rounded up, where rounding to the nearest would
        // give 10.
        Assert.True(TimerController.timers["Next"] is { ticking: true, duration: 11 });
    }

    [Fact]
    public void A_label_has_its_units_from_the_start_and_follows_the_language()
    {
        // This is 3 h 4 min 50 s; the spare 50 seconds keep the minutes from changing during the
        // frames run here.
        var timer = Make(3 * 3600 + 290);
        timer.timerText = new Label();
        timer.startTimer();
        game.Frames(2);
        Assert.Equal("3h 04m ", timer.timerText.Text);

        LocalizationManager.Instance.ChangeLanguage(LanguageId.Japanese);
        game.Frames();
        Assert.Equal("3時間 04分 ", timer.timerText.Text);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 1)]
    public void A_late_frame_brings_a_limited_series_of_ticks(int maxSeries, int ticks)
    {
        var timer = new SimpleTimer(.5f, _ => ends++, maxSeries, tickImmediately: true);

        // Without a limit (0), 1.7 s holds three steps of .5 and leaves .2, which with the next .4
        // makes a fourth. With a limit of 1, the missed steps are not made up. The 1 added below
        // is the immediate tick.
        timer.UpdateSelf(1.7f);
        timer.UpdateSelf(.4f);

        Assert.Equal(1 + ticks, ends);
    }

    private Timer Make(int seconds)
    {
        var timer = TimerController.Create("Test", seconds);
        timer.actionEnd += () => ends++;
        return timer;
    }
}
