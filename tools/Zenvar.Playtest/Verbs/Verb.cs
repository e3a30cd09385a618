/*
 * Connects the parsed command line to a command's work. The constructor adds the shared options
 * and sets an action that builds the driver options, calls the derived Run, prints its figures and
 * turns its success flag into exit code 0 or 1. Derived constructors add their own options
 * afterwards, which is in time because the action runs only after parsing.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zenvar.Playtest.Verbs;

/// <summary>A command with the options that all share. It ends with one JSON line, and fails when a step does or the game throws.</summary>
internal abstract class Verb : Command
{
    /// <summary>
    /// The web defaults write property names in camel case, and the relaxed encoder leaves
    /// characters such as &amp; and accented letters readable instead of escaping them.
    /// </summary>
    private static readonly JsonSerializerOptions json =
        new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    protected Verb(string name, string description) : base(name, description)
    {
        var dataDirectory = Option<string?>("--data-dir", "The data folder; a temporary one when left out", null);
        var seed = Option("--seed", "The seed of all chance", 1);
        // The "s" format carries no offset, so the default relies on the parse below taking such a
        // time as UTC. An offset given by the user is honoured: 10:00+02:00 means 08:00 UTC.
        var now = Option("--now", "The moment at which the clock starts: ISO 8601, UTC", DriverOptions.DefaultNow.ToString("s"));
        var environment = Option("--environment", "release or debug", EnvironmentType.Release);
        SetAction(arguments =>
        {
            try
            {
                var (figures, succeeded) = Run(arguments, new DriverOptions
                {
                    DataDirectory = arguments.GetValue(dataDirectory),
                    Seed = arguments.GetValue(seed),
                    Now = DateTimeOffset.Parse(
                        arguments.GetRequiredValue(now), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal),
                    // The system's zone, as the game's own clock has it: TZ sets another.
                    Zone = TimeZoneInfo.Local,
                    Environment = arguments.GetValue(environment),
                });
                Print(figures);
                return succeeded ? 0 : 1;
            }
            catch (Exception error) when (error is PlaytestException or FormatException or IOException or ContentException)
            {
                Console.Error.WriteLine(error.Message);
                Print(new { error = error.Message });
                return 1;
            }
        });
    }

    public static void Print(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures, json));

    protected abstract (object Figures, bool Succeeded) Run(ParseResult arguments, DriverOptions options);

    protected Option<T> Option<T>(string name, string description, T fallback)
    {
        // The factory supplies the fallback when the option is left out, so GetValue needs no
        // check by the caller.
        var option = new Option<T>(name) { Description = description, DefaultValueFactory = _ => fallback };
        Add(option);
        return option;
    }
}
