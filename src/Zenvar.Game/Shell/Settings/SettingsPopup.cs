/*
 * The toggles write straight to SoundManager, and RefreshUI copies its state back into them
 * whenever the popup is enabled, so changes made elsewhere show up. The controls that later code
 * must reach are fields, and Build only places them.
 */
namespace Zenvar.Game.Shell.Settings;

public sealed class SettingsPopup : Popup
{
    private readonly Toggle soundButton = new("Sound", on => SoundManager.Instance.SetSoundOnState(on));
    private readonly Toggle musicButton = new("Music", on => SoundManager.Instance.SetMusicOnState(on));
    /// <summary>
    /// Created with the popup rather than in Build, so that OnWake can switch it on or off without
    /// searching the tree.
    /// </summary>
    private readonly Node withdrawConsentButtonObject =
        Kit.Button("WithdrawConsent", "#settings_withdraw_consent", Link.WithdrawConsentClick, Tone.Wood);

    public void RefreshUI() => (soundButton.IsOn, musicButton.IsOn) = (SoundManager.Instance.IsSoundOn, SoundManager.Instance.IsMusicOn);

    public void OnLanguageChanged() =>
        CustomDebug.Log($"[SettingsPopup] Language changed to: {LocalizationManager.Instance.CurrentLanguage}");

    protected override Node Build() => Kit.Dialog("#settings", onDismiss: Close,
    [
        Kit.Well(
            Setting("ui/sound", "#settings_sound", soundButton),
            Setting("ui/music", "#settings_music", musicButton),
            Setting("ui/language", "#settings_language", new LanguageUiSelector())),
        Kit.Row(
            new SupportButton().Sized(400, 120),
            Kit.Button("Privacy", "#settings_privacy", Link.OmbrelPrivacyPolicyClick, Tone.Blue, "ui/privacy").Sized(400, 120)),
        withdrawConsentButtonObject.Sized(560, 92),
        Kit.Body("Zenvar " + BuildVersionPresenter.VersionText, 30),
    ]);

    protected override void OnWake()
    {
        // The comparison with true also hides the button while the answer is null, that is, not
        // known.
        withdrawConsentButtonObject.Active = OmbrelSdk.Instance.ConsentApplies == true;
        LocalizationManager.Instance.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnEnable() => RefreshUI();

    /// <summary>
    /// Pairs with the subscription in OnWake; without it the manager's event would keep the
    /// destroyed popup referenced and go on calling it.
    /// </summary>
    protected override void OnDestroy() => LocalizationManager.Instance.LanguageChanged -= OnLanguageChanged;

    private static Row Setting(string icon, string title, Node control) =>
        Kit.Card(new Picture(icon, 80), Kit.Heading(title, 40).LeftAligned().Flexible(), control);
}
