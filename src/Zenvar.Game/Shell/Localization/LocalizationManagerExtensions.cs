namespace Zenvar.Game.Shell.Localization;

/// <summary>
/// What a language is called outside the game: the system's tag, by which the device's language is recognised (the executable has no
/// culture data), and the code of its translation file, which is English's for a language that has no file of its own.
/// </summary>
public static class LocalizationManagerExtensions
{
    // In the order of LanguageId, five to a line: the system's tag, then the file's code.
    private static readonly (string Tag, string Code)[] names =
    [
        ("af", "en"), ("ar", "ar"), ("eu", "en"), ("be", "en"), ("bg", "en"),
        ("ca", "en"), ("zh", "en"), ("cs", "en"), ("da", "en"), ("nl", "en"),
        ("en", "en"), ("et", "en"), ("fo", "en"), ("fi", "en"), ("fr", "fr"),
        ("de", "de"), ("el", "en"), ("he", "en"), ("hu", "en"), ("is", "en"),
        ("id", "en"), ("it", "it"), ("ja", "ja"), ("ko", "ko"), ("lv", "en"),
        ("lt", "en"), ("no", "en"), ("pl", "en"), ("pt", "pt"), ("ro", "en"),
        ("ru", "ru"), ("sr", "en"), ("sk", "en"), ("sl", "en"), ("es", "es"),
        ("sv", "en"), ("th", "en"), ("tr", "en"), ("uk", "uk"), ("vi", "en"),
        ("zh-Hans", "zh"), ("zh-Hant", "en"), ("", "en"), ("hi", "hi"),
    ];

    public static LanguageId ToOmbrel(this CultureInfo systemLanguage) =>
        Array.FindIndex(names, name => name.Tag == systemLanguage.Name.Split('-')[0]) is >= 0 and var index
            ? (LanguageId)index
            : LanguageId.Unknown;

    public static CultureInfo ToSystem(this LanguageId language) => new(Named(language).Tag);

    /// <summary>The code of the language's translation file: "en" for every language that the game has no file of its own for.</summary>
    public static string Code(this LanguageId language) => Named(language).Code;

    private static (string Tag, string Code) Named(LanguageId language) =>
        (int)language >= 0 && (int)language < names.Length ? names[(int)language] : ("", "en");
}
