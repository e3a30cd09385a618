/*
 * Plays one player's visits over six weeks, in three time zones, to check that the event follows a
 * UTC window from Thursday to Sunday. The sittings are a fixed timetable: the test moves the clock
 * to each entry in turn, by a restart or with the game running, and checks the timers it finds. A
 * start not seen before goes into the events list and has a task claimed; later sittings of that
 * event must find the same 30 points. The list, the counters and the log of reports are compared
 * at the end.
 */
using System.Text.Json;

namespace Zenvar.Game.Tests.Live;

public sealed class HeroPathWeeksTests
{
    private static readonly DateTime monday = DriverOptions.DefaultNow.UtcDateTime.Date;

    // Days and hours from the first Monday, in UTC. Thursday to Sunday is the window. Several sittings fall on another
    // local date than the UTC one in the zones tested; the player misses two windows in a row, and comes back to the
    // sixth when a second of it is left at most.
    private static readonly (double Day, double Hour, bool Restart)[] sittings =
    [
        (3, 2, true), (3, 19, false), (4, 15, true), (6, 22, false), (7, 1, false), (8, 20, true),
        (10, 3, false), (10, 23, true), (12, 10, true),
        (30, 12, true), (31, 10, true), (33, 20, true), (34, 3, true), (35, 9, true),
        (41, 23 + 3599.0 / 3600, true), (42, 0.01, false), (42, 10, true),
    ];

    [Theory]
    [InlineData(-8)]
    [InlineData(0)]
    [InlineData(9)]
    public void Each_window_the_player_visits_has_one_event_that_pays_once(int offset)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(offset), null, null);
        using var game = new Driver(new DriverOptions { Save = HeroPathSaves.Open, Zone = zone });
        var events = new List<(DateTime Start, int Path)>();
        foreach (var (day, hour, restart) in sittings)
        {
            // Measured from the game's own clock, because the waits below move it on too and would
            // make fixed steps drift off the timetable.
            var absence = monday.AddDays(day).AddHours(hour) - game.WallClock.Now.UtcDateTime;
            if (restart)
                game.RestartAfter(absence);
            else
                game.Skip(absence);
            game.Wait(1);

            var service = HPEventController.instance;
            if (service.timerDelay.ticking)
            {
                // DayOfWeek counts Thursday as 4, so a Thursday start gives 8 - 4 = 4 days, up to
                // the Monday midnight that closes the window. The pause then runs three days, to
                // the next Thursday.
                var windowEnd = events[^1].Start.Date.AddDays(8 - (int)events[^1].Start.DayOfWeek);
                Assert.Equal(
                    (windowEnd, windowEnd.AddDays(3)),
                    (service.timerDelay.start, service.timerDelay.start.AddSeconds(service.timerDelay.duration)));
            }

            if (!HPEventController.available)
                continue;
            // The stored start keeps whole seconds.
            var start = service.timer.start.AddTicks(-(service.timer.start.Ticks % TimeSpan.TicksPerSecond));
            var end = service.timer.start.AddSeconds(service.timer.duration);
            Assert.InRange(end, start.Date.AddDays(8 - (int)start.DayOfWeek).AddSeconds(-2), start.Date.AddDays(8 - (int)start.DayOfWeek));
            if (events.Count == 0 || events[^1].Start != start)
            {
                events.Add((start, HPEventController.HPEventConfig.IDPair));
                Assert.Equal((0, false), (Currency.HPEventPoints.value, HPEventTask.Next.Claimed));
                HPEventTask.Next.MakeStep(1, null);
                HPEventTask.Next.Claim(default);
                game.Wait(2);
            }

            Assert.Equal(30, Currency.HPEventPoints.value);
        }

        // The starts are the first sittings inside windows one, two and five. The sixth window is
        // visited only in its last second, which must not begin an event.
        Assert.Equal(
            [monday.AddDays(3).AddHours(2), monday.AddDays(10).AddHours(3), monday.AddDays(31).AddHours(10)], events.Select(e => e.Start));
        Assert.Equal([1, 2, 1], events.Select(e => e.Path));
        Assert.Equal(
            (3, false, 0), (HPEventController.instance.CountStartEvents, HPEventController.available, Currency.HPEventPoints.value));
        // One JSON object stands on each line. Three starts and three ends show that no restart
        // repeated or dropped a report.
        var reports = File.ReadLines(Path.Combine(game.DataDirectory, "events.jsonl"))
            .Select(line => JsonElement.Parse(line).GetProperty("name").GetString()!).CountBy(name => name).ToDictionary();
        Assert.Equal((3, 3), (reports["event_started"], reports["event_completed"]));
    }
}
