namespace Zenvar.Playtest.Mischief;

/// <summary>
/// The wall clock set back and forward, before a start and while the game runs. After each jump everything is opened once, and then
/// no countdown may be below zero or longer than it lasts and the clock went back, and no one who went back and came forth again may
/// be richer than one who stayed.
/// </summary>
internal static class TimeTravel
{
    private static readonly TimeSpan day = TimeSpan.FromDays(1), year = TimeSpan.FromDays(365);

    /// <summary>
    /// The jumps, each as seen by the driver. The first does not jump, and the one that ends where it began is held against it.
    /// </summary>
    private static readonly (string Name, TimeSpan AtStart, TimeSpan[] WhilePlaying)[] journeys =
    [
        ("the clock stays", TimeSpan.Zero, [TimeSpan.Zero, TimeSpan.Zero]),
        ("a day back at start", -day, []),
        ("a year ahead at start", year, []),
        ("a day back while playing", TimeSpan.Zero, [-day]),
        ("a year ahead while playing", TimeSpan.Zero, [year]),
        ("a day back and forth again while playing", TimeSpan.Zero, [-day, day]),
    ];

    public static int Count => journeys.Length;

    /// <summary>Plays every journey from the save; gives back what went wrong, each in a line.</summary>
    public static IEnumerable<string> Travel(DriverOptions good)
    {
        Wealth? stayed = null;
        foreach (var (name, atStart, whilePlaying) in journeys)
        {
            List<string> faults;
            Wealth wealth;
            try
            {
                using var game = new Driver(good with { Now = good.Now + atStart }) { FrameSeconds = 1f / 20 };
                var back = -atStart;
                faults = [.. Look(game, back)];
                foreach (var jump in whilePlaying)
                {
                    game.Skip(jump);
                    back -= jump;
                    faults.AddRange(Look(game, back));
                }

                game.Restart();
                faults.AddRange(Look(game, back));
                wealth = Wealth.Now();
            }
            catch (PlaytestException failure)
            {
                faults = [failure.Message];
                wealth = stayed ?? new([]);
            }

            stayed ??= wealth;
            if (whilePlaying is [_, _] && whilePlaying.Sum(jump => jump.Ticks) == 0)
                faults.AddRange(wealth.Gains(stayed).Select(gain => $"{gain} more than without the journey"));
            foreach (var fault in faults.Distinct())
                yield return $"{name}: {fault}";
        }
    }

    /// <param name="back">How far the clock stands behind where it began, by which a countdown may last longer.</param>
    private static IEnumerable<string> Look(Driver game, TimeSpan back)
    {
        game.VisitEverything();
        var slack = TimeSpan.FromSeconds(1) + (back > TimeSpan.Zero ? back : TimeSpan.Zero);
        foreach (var timer in TimerController.timers.Values.Where(timer => timer.ticking))
        {
            if (timer.timer < TimeSpan.Zero)
                yield return $"the countdown {timer.title} stands at {timer.timer}";
            else if (timer.timer > TimeSpan.FromSeconds(timer.duration) + slack)
                yield return $"the countdown {timer.title} of {timer.duration} s has {timer.timer} to go";
        }

        foreach (var regeneration in new[] { EnergyRegeneration.Main, EnergyRegeneration.Equipment })
        {
            var left = TimeSpan.FromSeconds(regeneration.energyTimerSecondsLeft);
            if (left < TimeSpan.Zero || left > TimeSpan.FromSeconds(Currency.energyMaxSeconds) + slack)
                yield return $"the energy comes in {left}";
        }

        foreach (var breach in Audit.Check())
            yield return breach;
    }

    /// <summary>The balances, and the chips of each item.</summary>
    private sealed record Wealth(Dictionary<string, int> Holdings)
    {
        public static Wealth Now() => new(Currency.currencies.Values.Select(money => ($"{money.type}", money.value))
            .Concat(ItemsController.chips.CountBy(chip => chip.item.id).Select(chips => (chips.Key, chips.Value)))
            .ToDictionary());

        public IEnumerable<string> Gains(Wealth other) => Holdings
            .Where(holding => holding.Value > other.Holdings.GetValueOrDefault(holding.Key))
            .Select(holding => $"{holding.Value - other.Holdings.GetValueOrDefault(holding.Key)} {holding.Key}");
    }
}
