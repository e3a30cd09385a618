/*
 * Feeds a script to the game line by line and reports how many steps ran. Run passes over blank
 * lines and those starting with #, and hands each other line to Step, which matches its words to
 * an action and carries it out before the next is read. A line that fits no form throws, which
 * ends the run and becomes a failure in the base class.
 */
using System.CommandLine;

namespace Zenvar.Playtest.Verbs;

internal sealed class PlayVerb : Verb
{
    private readonly Argument<string> script = new("script") { Description = "A file of steps, one a line, or - for standard input" };

    public PlayVerb() : base("play", "Run a script of steps") => Add(script);

    protected override (object Figures, bool Succeeded) Run(ParseResult arguments, DriverOptions options)
    {
        var path = arguments.GetRequiredValue(script);
        using var lines = path == "-" ? Console.In : File.OpenText(path);
        using var game = new Driver(options);
        var steps = 0;
        // Null, at the end of the input, ends the loop; a blank line trims to an empty string and
        // does not.
        while (lines.ReadLine()?.Trim() is { } line)
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;

            steps++;
            Step(game, line);
        }

        game.Quit();
        return (new { steps, exceptions = game.Exceptions.Count }, game.Exceptions.Count == 0);
    }

    private static void Step(Driver game, string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Keeps the spacing inside an argument of several words, which the split loses. The line
        // is trimmed and not empty, so words[0] exists and starts it.
        var rest = line[words[0].Length..].TrimStart();
        // Patterns without .. need the exact number of words, so "wait" alone, or a key name that
        // does not parse, falls through to the exception.
        Action step = words switch
        {
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["skip", var seconds] => () => game.Skip(TimeSpan.FromSeconds(double.Parse(seconds, CultureInfo.InvariantCulture))),
            ["tap", _, ..] => () => game.Tap(rest),
            ["tap-cell", var cell] => () => game.TapCell((int)Number(cell)),
            ["drag-cell", var from, var to] => () => game.DragCell((int)Number(from), (int)Number(to)),
            ["scroll", var name, var distance] => () => game.Scroll(name, Number(distance)),
            ["type", _, ..] => () => game.Type(rest),
            ["key", var name] when Enum.TryParse<Key>(name, ignoreCase: true, out var key) => () => game.Press(key),
            ["focus", "on" or "off"] => () => game.Focus(rest == "on"),
            ["restart"] => game.Restart,
            ["shot", _, ..] => () => game.Shot(rest),
            ["dump"] => () =>
                Print(new { screen = game.Screen, popup = game.Popup, texts = game.Texts, buttons = game.Buttons.Select(game.NameOf) }),
            _ => throw new PlaytestException($"Not a step: {line}"),
        };
        step();
    }

    /// <summary>
    /// A malformed number throws FormatException, which the base class reports. Cell numbers pass
    /// through here too and are cut by the cast: 3.7 becomes 3.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
