using System.CommandLine;
using Zenvar.Desktop;
using Zenvar.Desktop.Display;
using Zenvar.Engine.Content;
using Zenvar.Engine.Drawing;
using Zenvar.Engine.Storage;
using Zenvar.Game;
using Zenvar.Game.Foundation.Logging;

if (GraphicsProbe.IsAsked)
    return GraphicsProbe.Answer();

var isHeard = WindowsConsole.ReachStarter();
CollectorTuning.Apply();
AudioDevice.QuietenSoundServer();
NativeHeap.Tune();

const int failure = 1;
const int badUsage = 2;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder of the save and the logs",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath("Zenvar"),
};
var environment = Choice("--environment", "Debug adds the developer's tools and a fuller log", "release", "debug");
var renderer = Choice("--renderer", "Auto is OpenGL on a graphics card, otherwise software", "auto", "gl", "software");
var command = new RootCommand("Zenvar, a merge-and-battle game") { dataDir, environment, renderer };
command.SetAction(Play);

var parsed = command.Parse(args);
return parsed.Errors is [var mistake, ..]
    ? Fail($"{string.Join(' ', mistake.Message.Split().Where(word => word != ""))} (see --help)", badUsage)
    : parsed.Invoke();

int Play(ParseResult arguments)
{
    // The fonts, the art and the content that start-up reads are read on helper threads from here on, beside the rest of the start.
    _ = Task.Run(GameRun.WarmUp);
    try
    {
        var choice = Enum.Parse<RendererChoice>(arguments.GetRequiredValue(renderer), ignoreCase: true);

        // Started first, the probe has answered by the time the run's loading screen is ready to show.
        using var probe = choice == RendererChoice.Auto ? GraphicsProbe.Start() : null;
        using var folder = DataFolder.Acquire(arguments.GetRequiredValue(dataDir));
        var faults = new List<string>();
        StartupProfile.Start(folder.FullPath, faults.Add);
        using var video = new VideoSystem();
        var options = new GameOptions(folder.FullPath)
        {
            Environment = Enum.Parse<EnvironmentType>(arguments.GetRequiredValue(environment), ignoreCase: true),
            Seed = Random.Shared.Next(),
            SystemCulture = UserDesktop.Culture(),
            OpenBrowser = UserDesktop.OpenBrowser,
            ReadsArtAhead = true,
        };
        GameLoop.Play(options, choice, probe, faults);
        return 0;
    }
    catch (Exception error) when (error is DataFolderException or DisplayException or ContentException)
    {
        return Fail(error.Message, failure);
    }
}

static Option<string> Choice(string name, string description, params string[] values) =>
    new Option<string>(name) { Description = description, DefaultValueFactory = _ => values[0] }.AcceptOnlyFromAmong(values);

int Fail(string message, int exitCode)
{
    Console.Error.WriteLine($"Zenvar: {message}");

    // A player who started the game from the desktop has no console: a refusal to start, such as a second copy's, is shown instead.
    if (!isHeard)
        UserDesktop.Tell(message);
    return exitCode;
}
