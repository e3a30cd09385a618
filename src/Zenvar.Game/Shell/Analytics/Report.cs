/*
 * Forwards the game's events to PublisherEvents, turning each extra into text and adding a context
 * read at that moment. Nothing is stored or queued, so the context shows the player as of the
 * call, and state that belongs in it must be changed beforehand. Screen and tutorial events carry
 * no context and so skip the cost of building one.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zenvar.Game.Shell.Analytics;

/// <summary>
/// The publisher's events as the game sends them, with the player context as their last text. An <c>extra</c> is a text, which goes as
/// it is, or any other object, which goes as compact JSON.
/// </summary>
public static class Report
{
    private static readonly JsonSerializerOptions compact =
        new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Each read builds a new snapshot, so a method should use it once per event.
    /// </summary>
    private static string Context => AnalyticsController.Instance.context;

    /// <summary>
    /// Texts bypass the serializer, which would wrap them in quotes, and null becomes an empty text
    /// where the serializer would write "null".
    /// </summary>
    public static string Json(object? extra) => extra is null or string ? (string?)extra ?? "" : JsonSerializer.Serialize(extra, compact);

    public static void Event(string name, object? extra = null) => PublisherEvents.Track(name, Json(extra), Context);

    /// <summary>
    /// An int as second argument selects this overload and travels as a number; the same int typed
    /// as object would select the one above and travel as text. Two ints select the overload below.
    /// </summary>
    public static void Event(string name, int number, object? extra = null) => PublisherEvents.Track(name, number, Json(extra), Context);

    public static void Event(string name, int number1, int number2, object? extra = null) =>
        PublisherEvents.Track(name, number1, number2, Json(extra), Context);

    public static void Tagged(string name, string tag, int number1, int number2, object? extra = null) =>
        PublisherEvents.Tagged(name, tag, number1, number2, Json(extra), Context);

    public static void RewardedOffer(string place) => PublisherEvents.RewardedOffer(place, Context, limited: true);

    /// <summary>
    /// The three level methods differ only in the outcome. Their extra has no default, so a caller
    /// without one passes null, which goes as an empty text.
    /// </summary>
    public static void LevelStarted(string tag, int level, int score, object? extra, int number) =>
        PublisherEvents.Level(LevelOutcome.Started, tag, level, score, Json(extra), number, Context);

    public static void LevelCompleted(string tag, int level, int score, object? extra, int number) =>
        PublisherEvents.Level(LevelOutcome.Completed, tag, level, score, Json(extra), number, Context);

    public static void LevelFailed(string tag, int level, int score, object? extra, int number) =>
        PublisherEvents.Level(LevelOutcome.Failed, tag, level, score, Json(extra), number, Context);

    /// <summary>
    /// The four currency methods differ only in the flow. The amount is passed on with its sign
    /// unchanged, so the flow alone marks it as income or outcome.
    /// </summary>
    public static void SoftIncome(int amount, int total, string place) =>
        PublisherEvents.Currency(CurrencyFlow.SoftIncome, amount, total, place, Context);

    public static void SoftOutcome(int amount, int total, string place) =>
        PublisherEvents.Currency(CurrencyFlow.SoftOutcome, amount, total, place, Context);

    public static void HardIncome(int amount, int total, string place) =>
        PublisherEvents.Currency(CurrencyFlow.HardIncome, amount, total, place, Context);

    public static void HardOutcome(int amount, int total, string place) =>
        PublisherEvents.Currency(CurrencyFlow.HardOutcome, amount, total, place, Context);

    public static void Screen(string name) => PublisherEvents.Screen(name);

    public static void TutorialStep(string tutorial, string step) => PublisherEvents.TutorialStep(tutorial, step);

    public static void TutorialCompleted() => PublisherEvents.TutorialCompleted();
}
