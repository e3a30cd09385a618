namespace Zenvar.Game.Shell.Widgets;

/// <summary>Actions for buttons that lead out of the game.</summary>
public sealed record Link(string url)
{
    public static void OmbrelPrivacyPolicyClick() => OmbrelSdk.Instance.Pages.ShowPrivacy();

    public static void WithdrawConsentClick() => OmbrelSdk.Instance.Pages.WithdrawConsent();

    public void click()
    {
        CustomDebug.Log("Link click: " + url);
        GameRun.Current.Options.OpenBrowser(new Uri(url));
    }
}
