/*
 * Animates the first child of tween; a subclass calls PlayShowAnimation when it is enabled and
 * HideAnimated in place of a plain Close.
 */
namespace Zenvar.Game.Live.Tournaments;

/// <summary>A window that springs open, and shrinks away before it is hidden.</summary>
public abstract class AnimatedPopup : Popup
{
    private const float showSeconds = .35f, hideSeconds = .8f;

    private Node Content => tween.Children[0];

    protected void PlayShowAnimation()
    {
        // A hide may still be running or have left the content small and transparent, so tweens,
        // scale and alpha are all reset.
        Content.KillTweens();
        (Content.Scale, Content.Alpha) = (new(.7f), 1);
        Content.TweenScale(1, showSeconds).Eased(Ease.OutBack);
    }

    protected void HideAnimated()
    {
        Content.KillTweens();
        Content.TweenScale(.2f, hideSeconds).Eased(Ease.InBack);
        Content.TweenAlpha(0, hideSeconds).Eased(Ease.InQuad);
        // Given the tweens' own length, so that the popup is not hidden before they end.
        hidePopup(hideSeconds);
    }
}
