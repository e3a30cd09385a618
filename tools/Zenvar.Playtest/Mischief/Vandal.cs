using System.Text.RegularExpressions;
using Zenvar.Playtest.Bot;

namespace Zenvar.Playtest.Mischief;

/// <summary>One thing gone wrong while the game was closed.</summary>
internal sealed record Damage(string Description, DriverOptions Options);

/// <summary>Damages a good save in one way at a time, and sees whether the game can still be played.</summary>
internal static partial class Vandal
{
    private static readonly object[] badNumbers = ["garbage", -7, 987654];
    private static readonly object[] badTexts = [7, "garbage", "", "null", "{}", "[null]", ",-7,,987654"];

    /// <summary>Every kind of stored key with every bad value, and a clock that has jumped. Keys of a kind differ only in their numbers.</summary>
    public static IEnumerable<Damage> Damages(DriverOptions good)
    {
        yield return new("the clock a day back", good with { Now = good.Now.AddDays(-1) });
        yield return new("the clock a year ahead", good with { Now = good.Now.AddYears(1) });
        foreach (var (key, value) in good.Save.Values.OrderBy(entry => entry.Key, StringComparer.Ordinal).Reverse().DistinctBy(KindOf))
        {
            foreach (var bad in value is string ? badTexts : badNumbers)
                yield return new($"{key} = {(bad is string ? $"\"{bad}\"" : bad)}", good with { Save = good.Save.With(key, bad) });
        }
    }

    /// <summary>Starts the game, opens all that the campaign screen leads to, and starts it again. Null when nothing went wrong.</summary>
    public static string? Survive(Damage damage)
    {
        try
        {
            using var game = new Driver(damage.Options) { FrameSeconds = 1f / 20 };
            game.GoHome();
            foreach (var entrance in game.Buttons.Select(game.NameOf).ToList())
            {
                game.TryTap(entrance);
                game.Wait(.5f);
                game.GoHome();
            }

            game.Restart();
            return null;
        }
        catch (PlaytestException failure)
        {
            return $"{damage.Description}: {failure.Message}";
        }
    }

    private static string KindOf(KeyValuePair<string, object> entry) => Numbers().Replace(entry.Key, "#");

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Numbers();
}
