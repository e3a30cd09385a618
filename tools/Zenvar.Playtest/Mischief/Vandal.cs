using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using Zenvar.Engine.Storage;
using Zenvar.Game.Board.Production;

namespace Zenvar.Playtest.Mischief;

/// <summary>
/// One thing gone wrong while the game was closed: a stored value or a remote key replaced by garbage, the save replaced by a file
/// of another shape, beside a good backup, or a file of the data folder replaced by something else.
/// </summary>
/// <param name="IsRemote">Whether the key is a remote one, which the game reads whole at every start.</param>
/// <param name="SaveSchema">The statements that make the save that stands in for the good one, which then serves as the backup.</param>
internal sealed record Damage(string Description, string Key, DriverOptions Options, bool IsRemote = false, string? SaveSchema = null)
{
    /// <summary>The words of the log that name this damage.</summary>
    public string Mark => IsFile ? Key : SaveSchema is null ? $"'{Key}'" : "The damaged save is kept as";

    /// <summary>The good value that the damage replaced.</summary>
    public string Was { get; init; } = "";

    /// <summary>Whether the key is a file of the data folder, which the game reads or writes at every start.</summary>
    public bool IsFile { get; init; }

    /// <summary>Damages the data folder that it is given once the game has started, while it plays.</summary>
    public Action<string>? WhilePlaying { get; init; }
}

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

    /// <summary>Saves of two keys that read, or seem to, but are not the game's table, or do not take its writes.</summary>
    private static readonly (string Shape, string Sql)[] oddSaves =
    [
        ("no table prefs", "CREATE TABLE other(key, value); INSERT INTO other VALUES ('a', 1), ('b', 2)"),
        ("prefs(k, v)", "CREATE TABLE prefs(k, v); INSERT INTO prefs VALUES ('a', 1), ('b', 2)"),
        ("prefs(key, value) without its primary key", "CREATE TABLE prefs(key, value); INSERT INTO prefs VALUES ('a', 1), ('b', 2)"),
        ("prefs with a column that must be filled",
            "CREATE TABLE prefs(key TEXT PRIMARY KEY, value, owner NOT NULL); INSERT INTO prefs VALUES ('a', 1, 'x'), ('b', 2, 'x')"),
        ("a strict prefs of integers",
            "CREATE TABLE prefs(key TEXT PRIMARY KEY, value INTEGER) STRICT; INSERT INTO prefs VALUES ('a', 1), ('b', 2)"),
        ("a view prefs",
            "CREATE TABLE rows(key, value); INSERT INTO rows VALUES ('a', 1), ('b', 2); CREATE VIEW prefs AS SELECT * FROM rows"),
        ("prefs with a trigger that refuses writes", """
            CREATE TABLE prefs(key TEXT PRIMARY KEY, value); INSERT INTO prefs VALUES ('a', 1), ('b', 2);
            CREATE TRIGGER kept BEFORE INSERT ON prefs BEGIN SELECT raise(ABORT, 'read only'); END
            """),
    ];

    /// <summary>So many listed chip ids without chips of their own, as a long-played save may hold after damage.</summary>
    private const int emptyChipIds = 1_300_000;

    /// <summary>
    /// Every kind of stored key with every bad value, then every remote key. Stored keys of a kind differ only in their numbers.
    /// </summary>
    public static IEnumerable<Damage> Damages(DriverOptions good)
    {
        foreach (var (key, value) in good.Save.Values.OrderBy(entry => entry.Key, StringComparer.Ordinal).Reverse().DistinctBy(KindOf))
        {
            foreach (var bad in value is string ? badTexts : badNumbers)
                yield return new($"{key} = {(bad is string ? $"\"{bad}\"" : bad)}", key, good with { Save = good.Save.With(key, bad) })
                {
                    Was = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
                };
        }

        foreach (var (shape, sql) in oddSaves)
            yield return new($"save.db: {shape}", "save.db", good, SaveSchema: sql);

        var ids = (string)good.Save.Values["CHIPS_IDS"];
        var firstEmpty = ids.Split(',').Select(id => int.TryParse(id, CultureInfo.InvariantCulture, out var number) ? number : 0).Max() + 1;
        var emptyIds = string.Concat(Enumerable.Range(firstEmpty, emptyChipIds).Select(id => $",{id}"));
        yield return new(
            $"CHIPS_IDS + {emptyChipIds} ids without chips", "CHIPS_IDS",
            good with { Save = good.Save.With("CHIPS_IDS", ids + emptyIds) });

        foreach (var (file, intruders) in strangers)
        {
            foreach (var intruder in intruders)
            {
                var options = good with { LayFiles = folder => Lay(intruder, Path.Combine(folder, file)) };
                yield return new($"{file}: {Describe(intruder)}", file, options) { IsFile = true };
            }
        }

        var ledgerWithAHole = good with
        {
            LayFiles = folder => File.WriteAllText(Path.Combine(folder, "billing.json"), """{ "owned": ["removeads", null] }"""),
        };
        yield return new("billing.json: an empty entry among what was bought", "billing.json", ledgerWithAHole) { IsFile = true };

        yield return new("remote-config.json: a pipe in its place while the game plays", "remote-config.json", good)
        {
            IsFile = true,
            WhilePlaying = folder => Lay(Intruder.Pipe, Path.Combine(folder, "remote-config.json")),
        };

        foreach (var key in typeof(OmbrelGameConfig).GetFields())
        {
            foreach (var bad in key.FieldType == typeof(string) ? badRemoteTexts : badRemoteNumbers)
            {
                var remote = good with { RemoteConfig = $$"""{ "{{key.Name}}": {{bad}} }""" };
                yield return new($"remote {key.Name}: {bad}", key.Name, remote, IsRemote: true);
            }
        }
    }

    /// <summary>
    /// Files that the game reads or writes at every start, and what may stand in their place: something that is not a file, or a file
    /// far larger than it could be. The drafts are where a file is written before it takes the file's place.
    /// </summary>
    private static readonly (string File, Intruder[] Intruders)[] strangers =
    [
        ("remote-config.json", [Intruder.Pipe, Intruder.EndlessDevice, Intruder.Folder, Intruder.Oversize]),
        ("billing.json", [Intruder.Pipe, Intruder.EndlessDevice, Intruder.Folder, Intruder.Oversize]),
        ("notifications.json", [Intruder.Pipe, Intruder.EndlessDevice, Intruder.Folder]),
        ("notifications.json.draft", [Intruder.Pipe, Intruder.Folder]),
        ("events.jsonl", [Intruder.Pipe, Intruder.EndlessDevice, Intruder.Folder]),
        ("game.log", [Intruder.Pipe, Intruder.EndlessDevice, Intruder.Folder]),
    ];

    private enum Intruder
    {
        Pipe,
        EndlessDevice,
        Folder,
        Oversize,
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
        var folder = damage.SaveSchema is { } schema ? LayOddSave(damage.Options.Save, schema) : null;
        var options = folder is null ? damage.Options : damage.Options with { DataDirectory = folder, Save = Saves.New };
        try
        {
            var read = new HashSet<string>();
            using var game = new Driver(options with { ReadKeys = read }) { FrameSeconds = 1f / 20 };
            var lost = good.Lost(Holdings.Now(), damage).ToList();
            var wasNamed = game.LogLines.Any(line => line.Contains(damage.Mark));
            damage.WhilePlaying?.Invoke(game.DataDirectory);
            game.VisitEverything(further: true);
            game.Restart();
            var broken = Audit.Check().ToList();
            var failure = lost.Concat(broken).ToList() is [_, ..] faults ? string.Join("; ", faults) : null;
            wasNamed = wasNamed || game.LogLines.Any(line => line.Contains(damage.Mark));
            return new(damage, failure, wasNamed, damage.IsRemote || damage.IsFile || folder is not null || read.Contains(damage.Key));
        }
        catch (PlaytestException failure)
        {
            return new(damage, failure.Message, false, true);
        }
        finally
        {
            if (folder is not null)
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A data folder whose backup is the good save, and whose save is made by the statements.</summary>
    private static string LayOddSave(Save good, string schema)
    {
        var folder = Directory.CreateTempSubdirectory("zenvar-").FullName;
        using (var store = PreferenceStore.Open(folder, _ => { }))
            good.WriteTo(store);
        foreach (var file in Directory.GetFiles(folder, "save.db*"))
            File.Delete(file);

        SaveSql.Run(folder, schema);
        return folder;
    }

    private static string Describe(Intruder intruder) => intruder switch
    {
        Intruder.Pipe => "a pipe",
        Intruder.EndlessDevice => "a link to a device without end",
        Intruder.Folder => "a folder",
        _ => "a file of 16 MB",
    };

    private static void Lay(Intruder intruder, string path)
    {
        File.Delete(path);
        switch (intruder)
        {
            case Intruder.Pipe:
                if (mkfifo(path, 0b110_110_110) != 0)
                    throw new IOException($"Cannot make a pipe at {path}");
                break;
            case Intruder.EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Intruder.Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Intruder.Oversize:
                // Valid JSON, only far longer than anything the game writes or reads.
                File.WriteAllText(path, new string(' ', 16 << 20) + "{}");
                break;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    private static string KindOf(KeyValuePair<string, object> entry) => Numbers().Replace(entry.Key, "#");

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Numbers();

    /// <summary>The chips and balances of a started game, which a damaged value must leave alone unless they are its own.</summary>
    internal sealed record Holdings(List<Audit.Placement> Chips, Dictionary<string, int> Balances)
    {
        public static Holdings Now() =>
            new(Audit.Remember(), Currency.currencies.Values.ToDictionary(money => $"{money.type}", money => money.value));

        /// <summary>
        /// A balance is the damage's own when the damaged key is that balance's own, or when the good value was the claims still to be
        /// paid and one of them pays that currency: the good game paid it at the start, and the damaged one has nothing left to pay.
        /// A key or a value that merely mentions a currency, as another currency's key, a rival's record or a claim's source may,
        /// excuses nothing.
        /// </summary>
        public IEnumerable<string> Lost(Holdings now, Damage damage)
        {
            var own = Numbers().Matches(damage.Key).Select(number => int.Parse(number.Value, CultureInfo.InvariantCulture)).ToHashSet();
            foreach (var chip in Chips.Except(now.Chips).Where(chip => !own.Contains(chip.Id)))
                yield return $"lost {chip}";
            var owed = Owed(damage);
            foreach (var (money, value) in Balances.Where(balance =>
                !owed.Contains(balance.Key) && now.Balances[balance.Key] < balance.Value))
                yield return $"{money} fell from {value} to {now.Balances[money]}";
        }

        /// <summary>
        /// The currency whose balance the damaged key holds, or the currencies that the damaged value, read as the stored claims, still
        /// had to pay.
        /// </summary>
        private static HashSet<string> Owed(Damage damage)
        {
            if (Currency.currencies.Values.FirstOrDefault(money => money.Key == damage.Key) is { } balance)
                return [$"{balance.type}"];
            if (damage.Key != PendingClaims.Key)
                return [];
            try
            {
                var claims = JsonSerializer.Deserialize<List<PendingClaims.Claim?>>(damage.Was) ?? [];
                return [.. claims.Where(claim => claim is { Count: > 0 })
                    .Select(claim => ItemsController.itemCollection.GetValueOrDefault(claim!.Item ?? ""))
                    .Where(item => item is not null && Currency.currencies.ContainsKey(item.type)).Select(item => $"{item!.type}")];
            }
            catch (JsonException)
            {
                return [];
            }
        }
    }
}
