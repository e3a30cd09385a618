/*
 * Reveals a tag by moving it inside a clipping node, between X 0, out of sight, and rigthmost,
 * fully out. CupIconAnimator sets the number with SetValue and then either keeps the tag out with
 * Show or runs ShowAsync, which slides it out, holds it and slides it back.
 */
namespace Zenvar.Game.Live.Tournaments;

/// <summary>The points just gained, on a tag that slides out from behind the cup.</summary>
public sealed class CupsGainedPanel : Node
{
    private const float animationDuration = 1, displayDuration = 1, rigthmost = 176;

    private readonly Label cupsText = Kit.Caption("", 36);
    /// <summary>
    /// Its right edge is pinned to the node's left edge, so at X 0 all of it is clipped and at 176,
    /// its own width, all of it shows.
    /// </summary>
    private readonly Box panel = new(Theme.Pill) { Size = new(176, 58), Anchor = Align.Left, Pivot = Align.Right };

    public CupsGainedPanel()
    {
        (Size, ClipsChildren) = (new(rigthmost, 80), true);
        Add(panel).Add(cupsText.Filling(new Insets(40, 2, 12, 2)));
    }

    public void SetValue(int points)
    {
        PlayClip();
        cupsText.Text = "+" + NumberText.Format(points);
    }

    public void Show()
    {
        panel.KillTweens();
        PlayClip();
        panel.X = rigthmost;
    }

    public void Hide()
    {
        panel.KillTweens();
        panel.X = 0;
    }

    public IEnumerable<Wait> ShowAsync()
    {
        panel.KillTweens();
        // A tag already partly out needs less time: from 88 the move takes half a second.
        yield return MoveAsync(rigthmost, animationDuration * (1 - panel.X / rigthmost));
        yield return Wait.Seconds(displayDuration);
        yield return MoveAsync(0, animationDuration);
    }

    /// <summary>
    /// The tween starts at the call; the returned wait only tells when it has stopped.
    /// </summary>
    public Wait MoveAsync(float x, float duration)
    {
        PlayClip();
        var move = panel.TweenX(x, duration);
        return Wait.Until(() => !move.IsRunning);
    }

    private void PlayClip()
    {
        // The previous punch is completed first, so that quick gains do not start from a label
        // still distorted.
        cupsText.KillTweens(complete: true);
        cupsText.Punch(.25f);
    }
}
