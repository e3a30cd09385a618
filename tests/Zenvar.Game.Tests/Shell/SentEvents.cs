using System.Text.Json;

namespace Zenvar.Game.Tests.Shell;

/// <summary>What the game has told the publisher, read back from its file of events.</summary>
internal static class SentEvents
{
    /// <summary>The data of every event of that name, in the order sent.</summary>
    public static IEnumerable<JsonElement> Reported(Driver game, string name) =>
        File.ReadLines(Path.Combine(game.DataDirectory, "events.jsonl")).Select(line => JsonElement.Parse(line))
            .Where(sent => sent.GetProperty("name").GetString() == name)
            .Select(sent => sent.GetProperty("data"));
}
