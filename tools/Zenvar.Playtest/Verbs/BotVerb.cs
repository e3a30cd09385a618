using System.CommandLine;
using Zenvar.Playtest.Bot;

namespace Zenvar.Playtest.Verbs;

internal sealed class BotVerb : Verb
{
    private readonly Option<int> days;
    private readonly Option<bool> verbose;

    public BotVerb() : base("bot", "Play as a free player does, three sittings a day, and report how far that gets")
    {
        days = Option("--days", "How many days to play", 1);
        verbose = Option("--verbose", "Tell of every sitting, and of every habit that was interrupted", false);
    }

    protected override (object Figures, bool Succeeded) Run(ParseResult arguments, DriverOptions options)
    {
        using var game = new Driver(options);
        var player = new FreePlayer(game, Discovery.All<IHabit>(), arguments.GetValue(verbose) ? Console.Error : TextWriter.Null);
        var figures = player.Play(arguments.GetValue(days));
        game.Quit();
        return (figures, game.Exceptions.Count == 0);
    }
}
