/*
 * A ready-made blue button whose click opens the SDK's support page.
 */
namespace Zenvar.Game.Shell.Settings;

public sealed class SupportButton()
    : KitButton("Support", "#settings_support", "ui/support", () => OmbrelSdk.Instance.Pages.ShowSupport(""), Tone.Blue);
