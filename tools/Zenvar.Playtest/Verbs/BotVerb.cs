/*
 * Lets a simulated free player play for a number of days with every habit that Discovery finds,
 * and reports the figures of that play. With --drawn the game also draws its frames, and a memory
 * curve is sampled along the way and returned beside the figures. The verb fails if the game has
 * collected any exception by the time it has quit.
 */
using System.CommandLine;
using Zenvar.Engine.Drawing;
using Zenvar.Playtest.Bot;

namespace Zenvar.Playtest.Verbs;

internal sealed class BotVerb : Verb
{
    private readonly Option<int> days;
    private readonly Option<bool> verbose;
    private readonly Option<bool> drawn;

    public BotVerb() : base("bot", "Play as a free player does, three sittings a day, and report how far that gets")
    {
        days = Option("--days", "How many days to play", 1);
        verbose = Option("--verbose", "Tell of every sitting, and of every habit that was interrupted", false);
        drawn = Option(
            "--drawn", "Draw every frame in software, as the window does, and report the memory every ten minutes of play", false);
    }

    protected override (object Figures, bool Succeeded) Run(ParseResult arguments, DriverOptions options)
    {
        var memory = arguments.GetValue(drawn) ? new MemoryCurve(TimeSpan.FromMinutes(10)) : null;

        // Painted images come and go here as in the window, so the allocator is set as the window sets it.
        if (memory is not null)
            NativeHeap.Tune();

        // Without --drawn the options pass unchanged; otherwise the curve's sampling is hooked to
        // each drawn frame.
        using var game = new Driver(
            memory is null ? options : options with { Drawing = new Viewport(540, 960), FrameDrawn = memory.Sample });
        var player = new FreePlayer(game, Discovery.All<IHabit>(), arguments.GetValue(verbose) ? Console.Error : TextWriter.Null);
        var figures = player.Play(arguments.GetValue(days));
        game.Quit();
        // Exceptions are counted only after Quit, so one recorded while quitting fails the verb
        // too.
        return (memory is null ? figures : new { figures, memory = memory.Samples }, game.Exceptions.Count == 0);
    }
}
