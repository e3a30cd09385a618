/*
 * Turns typed calls into event names with fixed keys, and writes them to the SDK's event log under
 * the Publisher family. Each form ends in Send, which reaches the log through OmbrelSdk.Instance.
 * The strings here are what the log and its listeners see, so changing one changes the recorded
 * format.
 */
namespace Zenvar.Publisher.Events;

public enum LevelOutcome { Started, Completed, Failed }

public enum CurrencyFlow { SoftIncome, SoftOutcome, HardIncome, HardOutcome }

/// <summary>The forms of the publisher's event report.</summary>
public static class PublisherEvents
{
    /// <summary>
    /// A form without numbers leaves their keys out and does not write zeros, so reading number1
    /// from such an event throws.
    /// </summary>
    public static void Track(string name, string extra1, string extra2) => Send(name, new() { ["extra1"] = extra1, ["extra2"] = extra2 });

    public static void Track(string name, int number1, string extra1, string extra2) =>
        Send(name, new() { ["number1"] = number1, ["extra1"] = extra1, ["extra2"] = extra2 });

    public static void Track(string name, int number1, int number2, string extra1, string extra2) =>
        Send(name, new() { ["number1"] = number1, ["number2"] = number2, ["extra1"] = extra1, ["extra2"] = extra2 });

    public static void Tagged(string name, string tag, int number1, int number2, string extra1, string extra2) =>
        Send(name, new() { ["tag"] = tag, ["number1"] = number1, ["number2"] = number2, ["extra1"] = extra1, ["extra2"] = extra2 });

    public static void RewardedOffer(string place, string extra, bool limited) =>
        Send("rewarded_offer", new() { ["place"] = place, ["limited"] = limited, ["extra"] = extra });

    /// <summary>
    /// The argument number is recorded under the key number1. Any outcome but Started and Completed
    /// falls to level_failed, so a new member of LevelOutcome needs an arm of its own.
    /// </summary>
    public static void Level(LevelOutcome outcome, string tag, int level, int score, string extra1, int number, string extra2) => Send(
        outcome switch { LevelOutcome.Started => "level_started", LevelOutcome.Completed => "level_completed", _ => "level_failed" },
        new() { ["tag"] = tag, ["level"] = level, ["score"] = score, ["number1"] = number, ["extra1"] = extra1, ["extra2"] = extra2 });

    /// <summary>
    /// The direction is told by the event's name alone, as amount is written just as it is given. A
    /// new flow without its own arm would be recorded as hard_outcome.
    /// </summary>
    public static void Currency(CurrencyFlow flow, int amount, int total, string place, string extra) => Send(
        flow switch
        {
            CurrencyFlow.SoftIncome => "soft_income",
            CurrencyFlow.SoftOutcome => "soft_outcome",
            CurrencyFlow.HardIncome => "hard_income",
            _ => "hard_outcome",
        },
        new() { ["amount"] = amount, ["total"] = total, ["place"] = place, ["extra"] = extra });

    public static void Screen(string screen) => Send("screen", new() { ["screen"] = screen });

    public static void TutorialStep(string tutorial, string step) =>
        Send("tutorial_step", new() { ["tutorial"] = tutorial, ["step"] = step });

    /// <summary>
    /// The empty brackets make a dictionary without entries, so the log line still has a data
    /// object, written as {}.
    /// </summary>
    public static void TutorialCompleted() => Send("tutorial_completed", []);

    public static void ApplicationLoaded() => Send("application_loaded", []);

    private static void Send(string name, Dictionary<string, object> data) =>
        OmbrelSdk.Instance.Events.Write(EventFamily.Publisher, name, data);
}
