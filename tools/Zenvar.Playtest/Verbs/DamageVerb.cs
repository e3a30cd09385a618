using System.CommandLine;
using Zenvar.Playtest.Bot;
using Zenvar.Playtest.Mischief;

namespace Zenvar.Playtest.Verbs;

internal sealed class DamageVerb : Verb
{
    private readonly Option<int> days;
    private readonly Option<int> every;
    private readonly Option<string> only;

    public DamageVerb() : base("damage", "Replace each kind of stored value by garbage in turn, and see that the game still plays")
    {
        days = Option("--after-days", "How many days the bot plays to make the save", 3);
        every = Option("--every", "Try only every so-manyth damage", 1);
        only = Option("--only", "Try only the damages whose description holds this text", "");
    }

    protected override (object Figures, bool Succeeded) Run(ParseResult arguments, DriverOptions options)
    {
        var (stride, wanted) = (Math.Max(1, arguments.GetValue(every)), arguments.GetRequiredValue(only));
        var damages = Vandal.Damages(FreePlayer.After(arguments.GetValue(days), options with { DataDirectory = null }))
            .Where((damage, index) => (index < 2 || index % stride == 0) && damage.Description.Contains(wanted))
            .ToList();
        var failures = damages.AsParallel().Select(Vandal.Survive).OfType<string>().ToList();
        failures.ForEach(Console.Error.WriteLine);
        return (new { damages = damages.Count, failures = failures.Count }, failures.Count == 0);
    }
}
