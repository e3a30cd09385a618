/*
 * Plays many damaged copies of one good save and reports which of them broke the game. The bot
 * first makes the save, Vandal lists the damages and notes what the good game holds, and PlayAll
 * then runs Vandal.Survive on several threads against those holdings. A damage counts as a failure
 * when its fate carries one or when its game outlasts the patience. Any failure fails the verb.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Threading;
using Zenvar.Playtest.Bot;
using Zenvar.Playtest.Mischief;

namespace Zenvar.Playtest.Verbs;

internal sealed class DamageVerb : Verb
{
    /// <summary>
    /// Limits only the failures printed; the figures count them all, and the --unnamed list is not
    /// cut.
    /// </summary>
    private const int mostPrinted = 40;

    private readonly Option<int> days;
    private readonly Option<int> every;
    private readonly Option<string> only;
    private readonly Option<int> jobs;
    private readonly Option<int> patience;
    private readonly Option<bool> unnamed;

    public DamageVerb() : base(
        "damage", "Replace each kind of stored value and each remote key by garbage in turn, and see that the game still plays")
    {
        days = Option("--after-days", "How many days the bot plays to make the save", 3);
        every = Option("--every", "Try only every so-manyth damage", 1);
        only = Option("--only", "Try only the damages whose description holds this text", "");
        jobs = Option("--jobs", "How many damaged games play at once", 4);
        patience = Option("--patience", "Seconds after which a damaged game counts as hung", 60);
        unnamed = Option(
            "--unnamed",
            "List the damages that the game played through without naming the key in its log, and whether it read the key",
            false);
    }

    protected override (object Figures, bool Succeeded) Run(ParseResult arguments, DriverOptions options)
    {
        // A stride below 1 is raised to 1, which tries every damage and keeps the remainder below
        // from dividing by zero.
        var (stride, wanted) = (Math.Max(1, arguments.GetValue(every)), arguments.GetRequiredValue(only));
        var good = FreePlayer.After(arguments.GetValue(days), options with { DataDirectory = null });
        // The index is the place in the whole list, not among the damages that match --only. With
        // --every 10, a matching damage is tried only if it stands at place 0, 10, 20 and so on.
        // The match is case-sensitive.
        var damages = Vandal.Damages(good).Where((damage, index) => index % stride == 0 && damage.Description.Contains(wanted)).ToList();
        var holdings = Vandal.Look(good);
        // Started here so that the seconds reported leave out the bot's days and the look at the
        // good game.
        var clock = Stopwatch.StartNew();
        var (fates, hung) = PlayAll(
            damages, damage => Vandal.Survive(damage, holdings), arguments.GetValue(jobs), arguments.GetValue(patience));
        var failures = fates.Where(fate => fate.Failure is not null).Select(fate => $"{fate.Damage.Description}: {fate.Failure}")
            .Concat(hung.Select(damage => $"{damage.Description}: still playing after {arguments.GetValue(patience)} s"))
            .ToList();
        failures.Take(mostPrinted).ToList().ForEach(Console.Error.WriteLine);
        if (arguments.GetValue(unnamed))
        {
            // Damages that failed are left out, as they are reported above. Sorting by the whole
            // line puts the keys never read before those read but unnamed.
            fates.Where(fate => fate is { Failure: null, WasNamed: false })
                .Select(fate => $"{(fate.WasRead ? "read, unnamed" : "never read")}: {fate.Damage.Description}")
                .Order(StringComparer.Ordinal).ToList().ForEach(Console.Error.WriteLine);
        }

        var figures = new
        {
            damages = damages.Count,
            failures = failures.Count,
            hung = hung.Count,
            named = fates.Count(fate => fate.WasNamed),
            readUnnamed = fates.Count(fate => fate is { Failure: null, WasNamed: false, WasRead: true }),
            seconds = Math.Round(clock.Elapsed.TotalSeconds),
        };
        return (figures, failures.Count == 0);
    }

    /// <summary>
    /// Plays the damages on a few threads of their own. One that takes longer than its patience is given up, and its thread with it:
    /// a hung game cannot be stopped from outside, and the process ends soon after.
    /// </summary>
    private static (List<Fate> Fates, List<Damage> Hung) PlayAll(List<Damage> damages, Func<Damage, Fate> play, int jobs, int seconds)
    {
        var queue = new ConcurrentQueue<Damage>(damages);
        var fates = new ConcurrentBag<Fate>();
        var playing = new ConcurrentDictionary<Damage, Stopwatch>();
        // Background threads do not keep the process alive, so a hung game cannot hold up its end.
        var workers = Enumerable.Range(0, Math.Max(1, jobs)).Select(_ => new Thread(PlayInTurn) { IsBackground = true }).ToList();
        workers.ForEach(worker => worker.Start());

        var patience = TimeSpan.FromSeconds(seconds);
        // The wait ends when the queue is played out or as soon as one game overruns. Damages
        // still queued, or in play within their patience, are then in neither list.
        while (workers.Any(worker => worker.IsAlive) && !playing.Values.Any(clock => clock.Elapsed > patience))
            Thread.Sleep(100);
        return ([.. fates], [.. playing.Where(game => game.Value.Elapsed > patience).Select(game => game.Key)]);

        void PlayInTurn()
        {
            while (queue.TryDequeue(out var damage))
            {
                playing[damage] = Stopwatch.StartNew();
                // The fate is added before the damage leaves the games in play, so a finished game
                // is at no moment missing from both.
                fates.Add(play(damage));
                playing.TryRemove(damage, out Stopwatch? _);
            }
        }
    }
}
