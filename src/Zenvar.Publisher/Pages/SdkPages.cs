using System.Globalization;
using Zenvar.Engine.Ui;

namespace Zenvar.Publisher.Pages;

/// <summary>
/// The rate, support and privacy pages: an http(s) address in the browser where a setting names one, else a plain dialog.
/// </summary>
public sealed class SdkPages(OmbrelSdk sdk)
{
    public const string RateSetting = "OMBREL_RATE_URL", SupportSetting = "OMBREL_SUPPORT_URL", PrivacySetting = "OMBREL_PRIVACY_URL";

    private SdkDialog? dialog;

    public bool IsRatePopupShown { get; private set; }

    /// <summary>Whether the sheet of a page stands open, in place of a page in the browser.</summary>
    public bool IsSheetShown => dialog is { IsDestroyed: false };

    /// <summary>Raised as the sheet of a page opens and as it closes.</summary>
    public event Action? SheetChanged;

    /// <summary>Either way the application regains focus when the player is back from rating.</summary>
    public void ShowRate(int stars)
    {
        IsRatePopupShown = true;
        Show("rate", RateSetting, [Stars(stars)], onClosed: () =>
        {
            Stage.Current.SetFocused(false);
            Stage.Current.SetFocused(true);
        });
    }

    /// <summary>The support page, which names the folder that holds the log to send, where there is one.</summary>
    public void ShowSupport(string extra) => Show("support", SupportSetting, extra.Length > 0 ? [sdk.Host.Look.Paragraph(extra)] : [],
        after: sdk.Host.DataDir is { } folder
            ? [sdk.Host.Look.Paragraph(string.Format(CultureInfo.InvariantCulture, sdk.Text("ombrel_support_folder"), folder))]
            : []);

    public void ShowPrivacy() => Show("privacy", PrivacySetting, []);

    public void WithdrawConsent()
    {
        sdk.Events.StopRecording();
        ShowDialog("privacy", [sdk.Host.Look.Paragraph(sdk.FindString("ombrel_consent_withdrawn") ?? "")]);
    }

    /// <summary>Five stars, as many of them lit as the player gave.</summary>
    private static Row Stars(int stars) =>
        new(Enumerable.Range(0, 5).Select(star => new Picture(star < stars ? "ombrel/star" : "ombrel/star_empty", 96)))
        {
            Spacing = 14,
        };

    private void Show(string page, string setting, Node[] lead, Action? onClosed = null, Node[]? after = null)
    {
        if (Uri.TryCreate(sdk.Host.Setting(setting), UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            sdk.Host.OpenInBrowser(address);
            return;
        }

        ShowDialog(page, [.. lead, sdk.Host.Look.Paragraph(sdk.FindString($"ombrel_{page}_text") ?? ""), .. after ?? []], onClosed);
    }

    private void ShowDialog(string page, Node[] content, Action? onClosed = null)
    {
        dialog?.Destroy();
        var ok = new SdkChoice("Ok", sdk.FindString("ombrel_ok") ?? "OK", () =>
        {
            onClosed?.Invoke();
            SheetChanged?.Invoke();
        });
        dialog = SdkDialog.Show(sdk.FindString($"ombrel_{page}_title") ?? page, $"ombrel/{page}", content, ok);
        SheetChanged?.Invoke();
    }
}
