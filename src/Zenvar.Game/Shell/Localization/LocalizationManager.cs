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

    public static string GetLanguageCode(LanguageId language) => language.Code();

    public void Initialize() => LoadTranslations(CurrentLanguage);

    /// <summary>
    /// Sets the language's translations (with the no-break spaces that its rules ask for), genders, number rules and text language
    /// together, once its file has been read; a file that is missing or unreadable leaves English's in their place, so that the game
    /// is never half in one language and half in another.
    /// </summary>
    public void LoadTranslations(LanguageId language)
    {
        var code = GetLanguageCode(language);
        if (Read(code) is not { } translations)
        {
            translations = code == "en" ? [] : Read("en") ?? [];
            code = "en";
        }

        var rules = LanguageRules.For(code);
        _currentTranslations = translations.ToDictionary(entry => entry.Key, entry => rules.KeepTogether(entry.Value));
        (genders, Rules) = (ReadGenders(code), rules);
        Stage.Current.TextLanguage = code;
        CustomDebug.Log($"[LocalizationManager] Loaded {_currentTranslations.Count} translations for {language}", SKColors.Lime);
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

    /// <summary>The translation table of a language code; null, with a line in the log, when its file is missing or unreadable.</summary>
    private static Dictionary<string, string>? Read(string code)
    {
        var path = "Ombrel/Localizations/ombrel_localization_" + code;
        if (Assets.ReadText($"locales/{path}.json") is not { } text)
        {
            CustomDebug.LogWarning("[LocalizationManager] Localization file not found: " + path);
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<LocalizationData>(text)?.strings ?? [];
        }
        catch (JsonException error)
        {
            CustomDebug.LogError("[LocalizationManager] Failed to parse localization file: " + error.Message);
            return null;
        }
    }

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
