namespace Zenvar.Publisher;

/// <summary>The SDK's own texts, which <c>data/Ombrel/Strings.json</c> holds by key and then by language code.</summary>
internal static class SdkStrings
{
    private const string fallbackLanguage = "en";

    public static string? Find(string key, string language) =>
        Assets.TryLoad<Dictionary<string, Dictionary<string, string>>>("Ombrel/Strings")?.GetValueOrDefault(key) is { } texts
            ? texts.GetValueOrDefault(language) ?? texts.GetValueOrDefault(fallbackLanguage)
            : null;
}
