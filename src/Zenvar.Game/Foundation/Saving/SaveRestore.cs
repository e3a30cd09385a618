using System.Text.RegularExpressions;

namespace Zenvar.Game.Foundation.Saving;

/// <summary>Values set aside while a restore is on offer, which are written to the save when the offer is turned down.</summary>
public sealed class SaveRestore(Node restorePopup) : Node
{
    private const int longestWait = 10;

    private static readonly string[] stringKeys =
        ["RIVALS_LAST_UPDATE", @"RIVAL_\w*_SCORE", "userDataLocal", "DAILY_DEALS_IDS", "LAST_MATCHES", @"\w*Timer"];

    private static readonly string[] floatKeys = [@"RIVAL_\w*_START_PERIOD", @"RIVAL_\w*_FREQUENCY_UPDATE", @"LEAGUE_\w*_DIFFICULTY"];

    private int waitTimer;

    public Dictionary<string, int> intPull { get; } = [];

    public Dictionary<string, float> floatPull { get; } = [];

    public Dictionary<string, string> stringPull { get; } = [];

    public bool canSave => waitTimer > longestWait;

    /// <summary>Logs, for some sample keys, whether each would be restored as a text ("!") or as a float ("!vv").</summary>
    public static void TestRegex()
    {
        string[] samples =
        [
            "RIVALS_LAST_UPDATE", "RIVAL_44_SCORE", "userDataLocal", "DAILY_DEALS_IDS", "LAST_MATCHES", "sdfsdTimer",
            "RIVAL_sddd_FREQUENCY_UPDATE",
        ];
        foreach (var sample in samples)
        {
            Log.Info("s: " + sample);
            if (stringKeys.Any(pattern => Regex.IsMatch(sample, pattern)))
                Log.Info("!");
            else if (floatKeys.Any(pattern => Regex.IsMatch(sample, pattern)))
                Log.Info("!vv");
        }
    }

    public void dontRestore()
    {
        waitTimer = longestWait + 1;
        foreach (var (key, value) in intPull)
            SaveController.save(key, value);
        foreach (var (key, value) in floatPull)
            SaveController.save(key, value);
        foreach (var (key, value) in stringPull)
            SaveController.save(key, value);
        restorePopup.Active = false;
    }

    protected override void OnWake() => After(Wait.RealSeconds(1), () => waitTimer++);
}
