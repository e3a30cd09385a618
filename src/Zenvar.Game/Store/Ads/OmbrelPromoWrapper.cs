/*
 * Shows the promo card after a wait that restarts whenever this node is enabled. ShowOmbrelPromo
 * starts the ShowWhenIdle routine if the configuration value is 1 and otherwise hides the card.
 * HideOmbrelPromo, also run on disable, stops the routine as well, so a pending wait cannot bring
 * the card up later.
 */
using Zenvar.Publisher.Ads;

namespace Zenvar.Game.Store.Ads;

/// <summary>Brings up the publisher's cross-promotion on the campaign screen, where the remote configuration asks for it.</summary>
public sealed class OmbrelPromoWrapper : Column
{
    private readonly PromoCard widget = new();
    private Routine? pendingShow;

    public OmbrelPromoWrapper() => Add(widget.Inactive());

    public static OmbrelPromoWrapper Instance => MainScene.Get<OmbrelPromoWrapper>();

    /// <summary>Starts the wait from its beginning.</summary>
    public void ShowOmbrelPromo()
    {
        // Ends an earlier wait first, so that two routines never compete to show the card.
        StopShowChecks();
        if (OmbrelSdk.Instance.GameConfig.ombrelPromoEnabled == 1)
            pendingShow = StartRoutine(ShowWhenIdle());
        else
            HideOmbrelPromo();
    }

    public void HideOmbrelPromo()
    {
        widget.Hide();
        widget.Active = false;
        StopShowChecks();
    }

    public void StopShowChecks() => pendingShow?.Stop();

    protected override void OnEnable() => ShowOmbrelPromo();

    protected override void OnDisable() => HideOmbrelPromo();

    private IEnumerable<Wait> ShowWhenIdle()
    {
        // Checks every frame until IsRatePopupShown turns true; only then does the configured
        // delay begin.
        while (!OmbrelSdk.Instance.Pages.IsRatePopupShown)
            yield return Wait.NextFrame;

        yield return Wait.Seconds(OmbrelSdk.Instance.GameConfig.ombrelPromoIdleTimeSecond);
        widget.Active = true;
        widget.Show();
    }
}
