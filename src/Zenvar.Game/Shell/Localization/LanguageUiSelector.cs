namespace Zenvar.Game.Shell.Localization;

/// <summary>The language dropdown. Each language is named in its own words.</summary>
public sealed class LanguageUiSelector() : Dropdown("Language")
{
    /// <summary>
    /// Lists the languages on offer with the current one chosen. A stored language that is not on offer is chosen nowhere, so that
    /// any choice, English's too, is stored; the caption then names the language whose texts the game reads.
    /// </summary>
    public void FillDropDown()
    {
        var languageStrings = Assets.Load<Dictionary<LanguageId, string>>("Configs/LanguageNames");
        var (manager, offered) = (LocalizationManager.Instance, GlobalLanguageSettings.AvailableLanguages.ToList());
        Changed -= OnSelected;
        Options = [.. offered.Select(language => languageStrings.GetValueOrDefault(language, language.ToString()))];
        Value = offered.IndexOf(manager.CurrentLanguage);
        if (Value < 0)
            Text = Options[Math.Max(0, offered.FindIndex(language => language.Code() == manager.Rules.Code))];
        Changed += OnSelected;
    }

    public void OnSelected(int itemIndex) =>
        LocalizationManager.Instance.ChangeLanguage(GlobalLanguageSettings.AvailableLanguages[itemIndex]);

    protected override void OnWake() => FillDropDown();
}
