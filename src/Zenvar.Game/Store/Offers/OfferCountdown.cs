/*
 * Shows an offer's remaining time, rewriting the text only when the whole second changes.
 */
namespace Zenvar.Game.Store.Offers;

/// <summary>The time that an offer has left.</summary>
public sealed class OfferCountdown(Offer offer, float fontSize) : Label("", Theme.Caption with { FontSize = fontSize, Wrap = false })
{
    private int shownSeconds;

    // No running countdown shows -1, so the first update writes the text even at 0 seconds.
    protected override void OnEnable() => shownSeconds = -1;

    protected override void OnUpdate()
    {
        if ((int)offer.TimeLeft.TotalSeconds is var seconds && seconds != shownSeconds)
            (shownSeconds, Text) = (seconds, Tools.getTimeStr(offer.TimeLeft).TrimEnd());
    }
}
