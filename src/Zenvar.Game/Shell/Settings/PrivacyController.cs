/*
 * A single Ok button leads to ContinueLaunch, which saves the confirmation, closes the popup, and
 * only then starts the ads and reports the event.
 */
namespace Zenvar.Game.Shell.Settings;

/// <summary>The game's own privacy confirmation. Consent is the publisher's to ask for, so nothing opens this.</summary>
public sealed class PrivacyController : Popup
{
    /// <summary>
    /// Reads as true whatever was saved; setting it still writes the key.
    /// </summary>
    public static bool confirmed { get => true; set => SaveController.save("PRIVACY_CONFIRMED", value); }

    public static bool idfaConfirmed { get => Prefs.GetFlag("IDFA_CONFIRMED"); set => SaveController.save("IDFA_CONFIRMED", value); }

    public void okClick() => ContinueLaunch();

    public void ContinueLaunch()
    {
        CustomDebug.Log("-----continueLaunch");
        confirmed = true;
        Close();
        AdController.init();
        AnalyticsController.sendEvent("PrivacyConfirmed");
    }

    /// <summary>
    /// No dismiss action is passed, so okClick is the one way on that is wired here.
    /// </summary>
    protected override Node Build() => Kit.Dialog("#settings_privacy", onDismiss: null,
    [
        Kit.Showcase(new Picture("ui/privacy", 220), 300),
        Kit.Body("#privacy_text"),
        Kit.Button("Ok", "#ok", okClick),
    ]);
}
