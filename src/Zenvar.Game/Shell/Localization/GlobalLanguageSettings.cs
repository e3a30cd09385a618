namespace Zenvar.Game.Shell.Localization;

/// <summary>The languages on offer and the player's choice among them.</summary>
public static class GlobalLanguageSettings
{
    public const string userLanguageKey = "LANGUAGE";
    public const LanguageId DefaultLanguage = LanguageId.English;

    public static IReadOnlyList<LanguageId> AvailableLanguages { get; } =
    [
        LanguageId.English, LanguageId.Russian, LanguageId.German, LanguageId.French, LanguageId.Spanish,
        LanguageId.Italian, LanguageId.Portuguese, LanguageId.Japanese, LanguageId.Korean, LanguageId.Ukrainian,
    ];

    public static LanguageId UserLanguage { get => GetSavedSystemLanguage(); set => SaveController.save(userLanguageKey, (int)value); }

    /// <summary>
    /// The stored language, used as it is even when it is not on offer: a language without a file of its own reads English's. The
    /// first run, or a stored number that names no language, stores the device's language when it is on offer, else English.
    /// </summary>
    public static LanguageId GetSavedSystemLanguage()
    {
        if (Prefs.HasKey(userLanguageKey))
        {
            var stored = (LanguageId)Prefs.GetInt(userLanguageKey, -1);
            if (Enum.IsDefined(stored))
                return stored;
            Prefs.ReportUnreadable(userLanguageKey);
        }

        var system = GameRun.Current.Options.SystemCulture;
        return UserLanguage = IsAvailableSystemLanguage(system) ? system.ToOmbrel() : DefaultLanguage;
    }

    public static bool IsAvailableSystemLanguage(CultureInfo systemLanguage) => AvailableLanguages.Contains(systemLanguage.ToOmbrel());
}
