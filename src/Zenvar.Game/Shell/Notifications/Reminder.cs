namespace Zenvar.Game.Shell.Notifications;

/// <summary>One local notification. Its title and text are localization keys, which are the English texts themselves.</summary>
internal sealed record Reminder(int Id, TimeSpan Delay, string Title, string Text)
{
    private const string missYou = "Hey! 👋 We miss you!", notFought = "You haven't fought for a while. 😢 Tap to fix that! 😜";

    /// <summary>The reminders whose time does not depend on the board, in the order in which they are scheduled.</summary>
    public static IReadOnlyList<Reminder> Fixed { get; } =
    [
        new(1, TimeSpan.FromDays(1), "💪 You're FULL of energy, sources...", "...and strength. 😲 Tap to come back and fight! 😎 💪"),
        new(2, TimeSpan.FromDays(3), "🏆 Where is our world's best general? 🏆", "It's you! ❤️ Tap here to defeat monsters! 😘"),
        new(3, TimeSpan.FromDays(6), missYou, notFought),
        new(4, TimeSpan.FromDays(9), missYou, notFought),
        .. Enumerable.Range(0, 10).Select(repeat => new Reminder(
            8 + repeat,
            TimeSpan.FromDays(21 + 14 * repeat),
            "😭 We miss your amazing skill! 😭",
            "Tap to come back and check out our love! 😍😍😍")),
        new(5, TimeSpan.FromHours(6), "⚡ Your energy is fully restored. 😀", "Tap here to continue conquer kingdoms! 😍"),
    ];

    public static Reminder SourcesRefilled(TimeSpan delay) =>
        new(6, delay, "🎁 All sources are refilled!", "Tap here to get new things from Town Hall, Barracks, and others! 😜😜😜");
}
