namespace Zenvar.Publisher.Ads;

/// <summary>The stand-in for an ad network: it shows a placeholder, and always calls back when that has been closed.</summary>
public sealed class TestAds(OmbrelSdk sdk)
{
    /// <summary>Whether there is an ad to show. Tests switch it off.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>The ad on screen.</summary>
    public AdSheet? Showing => sdk.Children.OfType<AdSheet>().LastOrDefault();

    /// <summary>All placements share one supply, of rewarded ads and of interstitials alike.</summary>
    public bool IsAvailable(string placement) => HasFill && sdk.IsInitialized;

    /// <summary>The callback is told whether the ad was watched to its end.</summary>
    public void ShowRewarded(string placement, Action<bool> closed) => Show(placement, isRewarded: true, closed);

    public void ShowInterstitial(string placement, Action closed) => Show(placement, isRewarded: false, _ => closed());

    private void Show(string placement, bool isRewarded, Action<bool> closed)
    {
        if (IsAvailable(placement))
            sdk.Add(new AdSheet(placement, isRewarded, closed));
        else
            sdk.After(Wait.NextFrame, () => closed(false));
    }
}
