namespace Zenvar.Playtest.Gallery;

/// <summary>
/// Times the first frames of each screen and popup as it opens, drawing included: where a player would feel a stutter, since the art
/// and texts that it shows are painted then for the first time.
/// </summary>
internal sealed class OpeningTimes
{
    /// <summary>The frame in which a view appears and the few after it.</summary>
    private const int framesTimed = 3;

    private string? view;
    private int framesLeft;

    /// <summary>A view, as screen/popup, and its slowest opening frame in milliseconds.</summary>
    public Dictionary<string, double> Slowest { get; } = [];

    public void Time(Driver game, double milliseconds)
    {
        var shown = game.Run.IsLoaded ? $"{game.Screen}/{game.Popup}" : "loading/";
        if (shown != view)
            (view, framesLeft) = (shown, framesTimed);
        if (framesLeft-- > 0)
            Slowest[view] = Math.Max(Slowest.GetValueOrDefault(view), milliseconds);
    }
}
