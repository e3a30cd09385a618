/*
 * Two saved flags and one field in memory decide whether the rating popup appears. A dislike or
 * dismissal sets RateUsHasShown at once, while a like sets RateUsHasClicked and opens the store,
 * and the next focus completes the answer through setReward.
 */
namespace Zenvar.Game.Shell.Settings;

/// <summary>Asks for a rating once a run, from the fifth level on, until the player has answered. Rating earns nothing.</summary>
public sealed class RateController : Node
{
    public const string RATE_US = "RATE_US";
    public const string RATE_US_CLICK = "RATE_US_CLICK";

    private const int requiredTaskAmount = 4;
    private const string applicationId = "com.zenvar.game";

    /// <summary>
    /// Not saved, so a popup left unanswered can come up again in the next run, but not twice in
    /// this one.
    /// </summary>
    private bool popupShown;

    public static RateController instance => MainScene.Get<RateController>();

    public bool RateUsHasShown { get => Prefs.GetFlag(RATE_US); set => SaveController.save(RATE_US, value); }

    public bool RateUsHasClicked { get => Prefs.GetFlag(RATE_US_CLICK); set => SaveController.save(RATE_US_CLICK, value); }

    public void showPopup()
    {
        var enablePopup = TasksController.currentLevel > requiredTaskAmount && !RateUsHasShown;
        CustomDebug.Log($"RateController showPopup enablePopup: {enablePopup}");
        CustomDebug.Log($"RateController popupShown: {popupShown}");
        if (!enablePopup || popupShown)
            return;

        UIController.instance.ShowPopup<RateUsPopup>();
        popupShown = true;
    }

    public void rateClick()
    {
        OmbrelSdk.Instance.Pages.ShowRate(5);
        RateUsHasClicked = true;
        GameRun.Current.Options.OpenBrowser(new Uri("market://details?id=" + applicationId));
    }

    /// <summary>
    /// Called by RateUsPopup.Close; the saved flag stops showPopup from then on.
    /// </summary>
    public void OnRateUsPopupHidden() => RateUsHasShown = true;

    public void setReward()
    {
        RateUsHasShown = true;
        (UIController.instance.GetActivePopup() as RateUsPopup)?.hidePopup();
    }

    protected override void OnFocus(bool focused)
    {
        // Both flags are saved, so a click still counts if focus returns only in a later run. Once
        // RateUsHasShown is set, further focus changes do nothing.
        if (focused && RateUsHasClicked && !RateUsHasShown)
            setReward();
    }
}
