namespace Zenvar.Game.Shell.Localization;

/// <summary>Maps between the system's languages and the publisher's, by tag: the executable has no culture data.</summary>
public static class LocalizationManagerExtensions
{
    // In the order of LanguageId, ten to a line.
    private static readonly string[] tags =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl",
        "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro",
        "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
        "zh-Hans", "zh-Hant", "", "hi",
    ];

    public static LanguageId ToOmbrel(this CultureInfo systemLanguage) =>
        Array.IndexOf(tags, systemLanguage.Name.Split('-')[0]) is >= 0 and var index ? (LanguageId)index : LanguageId.Unknown;

    public static CultureInfo ToSystem(this LanguageId language) => new(tags.ElementAtOrDefault((int)language) ?? "");
}
