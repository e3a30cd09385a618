/*
 * Plays a game at random and reports what broke. The level option and then the days of bot play
 * settle the starting state, both by replacing the driver options before the game is built from
 * them. After the monkey's steps the game is quit, samples of the flaws go to standard error, and
 * the counts become the figures, with success only when both are zero.
 */
using System.CommandLine;
using Zenvar.Playtest.Bot;
using Zenvar.Playtest.Mischief;

namespace Zenvar.Playtest.Verbs;

internal sealed class MonkeyVerb : Verb
{
    private const int mostPrinted = 10;

    private readonly Option<int> steps;
    private readonly Option<int> level;
    private readonly Option<int> days;

    public MonkeyVerb() : base("monkey", "Tap, drag, jump the clock and restart at random, checking the board and the balances")
    {
        steps = Option("--steps", "How many steps to take", 2000);
        level = Option("--level", "Start as a wealthy player at this campaign level; 0 starts from the data folder as it is", 0);
        days = Option("--after-days", "Let the bot play so many days first", 0);
    }

    protected override (object Figures, bool Succeeded) Run(ParseResult arguments, DriverOptions options)
    {
        // Zero or less leaves the save in the options untouched.
        if (arguments.GetValue(level) is > 0 and var start)
            options = options with
            {
                Save = Saves.AtLevel(start).With("PLAYER_LEVEL", 5).With("CURRENCY_Gem", 5000).With("CURRENCY_Coin", 20000),
            };
        if (arguments.GetValue(days) is > 0 and var played)
            options = FreePlayer.After(played, options);

        using var game = new Driver(options with { StopsAtException = false });
        var monkey = new Monkey(game, options.Seed);
        var count = arguments.GetValue(steps);
        monkey.Play(count);
        var chipsMade = Chip.lastId + 1;
        game.Quit();

        // Only exceptions are stripped of repeats, and the cap holds for each list, so at most 20
        // lines appear; the counts below include repeats.
        foreach (var flaw in game.Exceptions.Distinct().Take(mostPrinted).Concat(monkey.Violations.Take(mostPrinted)))
            Console.Error.WriteLine(flaw);
        var (exceptions, violations) = (game.Exceptions.Count, monkey.Violations.Count);
        return (
            new { steps = count, exceptions, violations, restarts = monkey.Restarts, trapChecks = monkey.TrapChecks, chipsMade },
            exceptions + violations == 0);
    }
}
