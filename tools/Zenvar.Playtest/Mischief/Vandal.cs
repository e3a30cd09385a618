using System.Text.RegularExpressions;

namespace Zenvar.Playtest.Mischief;

/// <summary>One thing gone wrong while the game was closed: a stored value or a remote key replaced by garbage.</summary>
/// <param name="IsRemote">Whether the key is a remote one, which the game reads whole at every start.</param>
internal sealed record Damage(string Description, string Key, DriverOptions Options, bool IsRemote = false);

/// <summary>
/// How a damaged game fared. <see cref="Failure"/> is null when it could still be played and lost nothing else. A damaged key that
/// the game never read cannot have been named; one that it read and did not name was either taken for a possible value or missed.
/// </summary>
internal sealed record Fate(Damage Damage, string? Failure, bool WasNamed, bool WasRead);

/// <summary>Damages a good save in one way at a time, and sees whether the game can still be played.</summary>
internal static partial class Vandal
{
    private static readonly object[] badNumbers = ["garbage", -7, 987654];
    private static readonly object[] badTexts = [7, "garbage", "", "null", "{}", "[null]", ",-7,,987654"];
    private static readonly string[] badRemoteNumbers = ["\"garbage\"", "-7", "987654321", "1e40", "{}", "[1]"];
    private static readonly string[] badRemoteTexts =
        ["\"garbage\"", "7", "{}", "[]", "\"{ broken\"", """{"Items": 7}""", """{"Items": [null]}""", """{"Items": [-7, {}]}"""];

    /// <summary>Every kind of stored key with every bad value, then every remote key. Stored keys of a kind differ only in their numbers.</summary>
    public static IEnumerable<Damage> Damages(DriverOptions good)
    {
        foreach (var (key, value) in good.Save.Values.OrderBy(entry => entry.Key, StringComparer.Ordinal).Reverse().DistinctBy(KindOf))
        {
            foreach (var bad in value is string ? badTexts : badNumbers)
                yield return new($"{key} = {(bad is string ? $"\"{bad}\"" : bad)}", key, good with { Save = good.Save.With(key, bad) });
        }

        foreach (var key in typeof(OmbrelGameConfig).GetFields())
        {
            foreach (var bad in key.FieldType == typeof(string) ? badRemoteTexts : badRemoteNumbers)
            {
                var remote = good with { RemoteConfig = $$"""{ "{{key.Name}}": {{bad}} }""" };
                yield return new($"remote {key.Name}: {bad}", key.Name, remote, IsRemote: true);
            }
        }
    }

    /// <summary>What the undamaged save shows at its first start, for <see cref="Survive"/> to compare with.</summary>
    public static Holdings Look(DriverOptions good)
    {
        using var game = new Driver(good);
        return Holdings.Now();
    }

    /// <summary>
    /// Starts the game, compares it with the good one, opens all that the campaign screen leads to and a step further, and starts it
    /// again.
    /// </summary>
    public static Fate Survive(Damage damage, Holdings good)
    {
        try
        {
            var read = new HashSet<string>();
            using var game = new Driver(damage.Options with { ReadKeys = read }) { FrameSeconds = 1f / 20 };
            var lost = good.Lost(Holdings.Now(), damage.Key).ToList();
            var wasNamed = game.LogLines.Any(line => line.Contains($"'{damage.Key}'"));
            game.VisitEverything(further: true);
            game.Restart();
            var broken = Audit.Check().ToList();
            var failure = lost.Concat(broken).ToList() is [_, ..] faults ? string.Join("; ", faults) : null;
            wasNamed = wasNamed || game.LogLines.Any(line => line.Contains($"'{damage.Key}'"));
            return new(damage, failure, wasNamed, damage.IsRemote || read.Contains(damage.Key));
        }
        catch (PlaytestException failure)
        {
            return new(damage, failure.Message, false, true);
        }
    }

    private static string KindOf(KeyValuePair<string, object> entry) => Numbers().Replace(entry.Key, "#");

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Numbers();

    /// <summary>The chips and balances of a started game, which a damaged value must leave alone unless they are its own.</summary>
    internal sealed record Holdings(List<Audit.Placement> Chips, Dictionary<string, int> Balances)
    {
        public static Holdings Now() => new(Audit.Remember(), Currency.currencies.Values.ToDictionary(money => $"{money.type}", money => money.value));

        public IEnumerable<string> Lost(Holdings now, string key)
        {
            var own = Numbers().Matches(key).Select(number => int.Parse(number.Value, CultureInfo.InvariantCulture)).ToHashSet();
            foreach (var chip in Chips.Except(now.Chips).Where(chip => !own.Contains(chip.Id)))
                yield return $"lost {chip}";
            foreach (var (money, value) in Balances.Where(balance => !key.Contains(balance.Key) && now.Balances[balance.Key] < balance.Value))
                yield return $"{money} fell from {value} to {now.Balances[money]}";
        }
    }
}
