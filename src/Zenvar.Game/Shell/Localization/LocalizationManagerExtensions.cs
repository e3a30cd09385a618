namespace Zenvar.Game.Shell.Localization;

/// <summary>Maps between the system's languages and the publisher's, by their English names.</summary>
public static class LocalizationManagerExtensions
{
    public static LanguageId ToOmbrel(this CultureInfo systemLanguage) =>
        Enum.TryParse<LanguageId>(systemLanguage.EnglishName.Split(' ')[0], out var language) ? language : LanguageId.Unknown;

    public static CultureInfo ToSystem(this LanguageId language) =>
        Array.Find(CultureInfo.GetCultures(CultureTypes.NeutralCultures), culture => culture.EnglishName == language.ToString())
        ?? CultureInfo.InvariantCulture;
}
