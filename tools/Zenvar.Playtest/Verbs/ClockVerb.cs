/*
 * Has the bot play some days to make a save, then sends that save through the journeys of
 * TimeTravel. The journeys have all ended before the first fault is printed, and a single fault
 * fails the verb.
 */
using System.CommandLine;
using Zenvar.Playtest.Bot;
using Zenvar.Playtest.Mischief;

namespace Zenvar.Playtest.Verbs;

internal sealed class ClockVerb : Verb
{
    private readonly Option<int> days;

    public ClockVerb() : base(
        "clock", "Set the clock back a day and forward a year, at a start and while playing, and see that no countdown goes wrong")
    {
        days = Option("--after-days", "How many days the bot plays to make the save", 3);
    }

    protected override (object Figures, bool Succeeded) Run(ParseResult arguments, DriverOptions options)
    {
        var faults = TimeTravel.Travel(FreePlayer.After(arguments.GetValue(days), options with { DataDirectory = null })).ToList();
        faults.ForEach(Console.Error.WriteLine);
        return (new { journeys = TimeTravel.Count, faults = faults.Count }, faults.Count == 0);
    }
}
