namespace Zenvar.Game.Shell.Localization;

/// <summary>The language dropdown. Each language is named in its own words.</summary>
public sealed class LanguageUiSelector() : Dropdown("Language")
{
    public void FillDropDown()
    {
        var languageStrings = Assets.Load<Dictionary<LanguageId, string>>("Configs/LanguageNames");
        var manager = LocalizationManager.Instance;
        Changed -= OnSelected;
        Options = [.. manager.AvailableLanguages.Select(language => languageStrings.GetValueOrDefault(language, language.ToString()))];
        Value = Math.Max(0, manager.AvailableLanguages.ToList().IndexOf(manager.CurrentLanguage));
        Changed += OnSelected;
    }

    public void OnSelected(int itemIndex) =>
        LocalizationManager.Instance.ChangeLanguage(GlobalLanguageSettings.AvailableLanguages[itemIndex]);

    protected override void OnWake() => FillDropDown();
}
