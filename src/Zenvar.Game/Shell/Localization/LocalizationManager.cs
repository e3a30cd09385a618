using System.Text.Json;

namespace Zenvar.Game.Shell.Localization;

/// <summary>The translation table of the current language, and the grammatical genders of its names where the language has them.</summary>
public sealed class LocalizationManager : IPreInitializable
{
    private static readonly SKColor localizationMessagesColor = new(0, 153, 204);
    private static readonly RunLocal<LocalizationManager> instance = new();

    private Dictionary<string, string> _currentTranslations = [];
    private Dictionary<string, string> genders = [];

    public LocalizationManager() => instance.Value = this;

    public event Action? LanguageChanged;

    public static LocalizationManager Instance => instance.Value;

    public LanguageId CurrentLanguage => GlobalLanguageSettings.UserLanguage;

    public IReadOnlyList<LanguageId> AvailableLanguages => GlobalLanguageSettings.AvailableLanguages;

    public int Order => -10;

    /// <summary>How the loaded table's language writes numbers and counts.</summary>
    public LanguageRules Rules { get; private set; } = LanguageRules.English;

    public static string GetLanguageCode(LanguageId language) => language switch
    {
        LanguageId.Arabic => "ar",
        LanguageId.French => "fr",
        LanguageId.German => "de",
        LanguageId.Italian => "it",
        LanguageId.Japanese => "ja",
        LanguageId.Korean => "ko",
        LanguageId.Portuguese => "pt",
        LanguageId.Russian => "ru",
        LanguageId.Spanish => "es",
        LanguageId.Ukrainian => "uk",
        LanguageId.ChineseSimplified => "zh",
        LanguageId.Hindi => "hi",
        _ => "en",
    };

    public void Initialize() => LoadTranslations(CurrentLanguage);

    public void LoadTranslations(LanguageId language)
    {
        var path = "Ombrel/Localizations/ombrel_localization_" + GetLanguageCode(language);
        _currentTranslations = [];
        if (Assets.ReadText($"locales/{path}.json") is not { } text)
        {
            CustomDebug.LogWarning("[LocalizationManager] Localization file not found: " + path);
            return;
        }

        genders = ReadGenders(GetLanguageCode(language));
        try
        {
            _currentTranslations = JsonSerializer.Deserialize<LocalizationData>(text)?.strings ?? [];
            Stage.Current.TextLanguage = GetLanguageCode(language);
            Rules = LanguageRules.For(GetLanguageCode(language));
            CustomDebug.Log($"[LocalizationManager] Loaded {_currentTranslations.Count} translations for {language}", SKColors.Lime);
        }
        catch (JsonException error)
        {
            CustomDebug.LogError("[LocalizationManager] Failed to parse localization file: " + error.Message);
        }
    }

    public void ChangeLanguage(LanguageId language)
    {
        if (language == CurrentLanguage)
            return;

        GlobalLanguageSettings.UserLanguage = language;
        OmbrelSdk.Instance.Language = GetLanguageCode(language);
        LoadTranslations(language);
        CustomDebug.Log(
            $"[LocalizationManager] Language changed to: {language}, loaded {_currentTranslations.Count} translations", SKColors.Lime);
        LanguageChanged?.Invoke();
    }

    /// <summary>The table's text, else the publisher's, else the key itself.</summary>
    public string GetTranslation(string key)
    {
        if (string.IsNullOrEmpty(key))
            return key;
        if (_currentTranslations.TryGetValue(key, out var text))
            return text;
        if (OmbrelSdk.Instance.FindString(key) is { Length: > 0 } message && message != key)
            return message;

        CustomDebug.LogWarning("[Localization] Have not translation for key " + key, localizationMessagesColor);
        return key;
    }

    /// <summary>
    /// The grammatical gender of a name key ("m", "f" or "n"), for the labels that agree with the name; <see cref="Genders.None"/>
    /// where the language gives the name none.
    /// </summary>
    public string GenderOf(string nameKey) => genders.GetValueOrDefault(nameKey) ?? Genders.None;

    /// <summary>The language's genders file; a language whose labels need no agreement has none.</summary>
    private static Dictionary<string, string> ReadGenders(string code)
    {
        var path = $"locales/genders/genders_{code}.json";
        if (Assets.ReadText(path) is not { } text)
            return [];
        try
        {
            var read = JsonSerializer.Deserialize<GendersData>(text)?.genders ?? [];
            return read.Where(entry => Genders.All.Contains(entry.Value)).ToDictionary();
        }
        catch (JsonException error)
        {
            CustomDebug.LogError($"[LocalizationManager] Failed to parse {path}: {error.Message}");
            return [];
        }
    }

    private sealed record LocalizationData(Dictionary<string, string>? strings);

    private sealed record GendersData(Dictionary<string, string>? genders);
}
