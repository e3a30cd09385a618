namespace Zenvar.Game.Foundation.Utilities;

public static class L
{
    /// <summary>The text of a localization key in the current language.</summary>
    public static string s(string key) => LocalizationManager.Instance.GetTranslation(key);

    /// <summary>The text of a key with its <c>{0}</c> placeholders filled.</summary>
    public static string s(string key, params object?[] values) => string.Format(CultureInfo.InvariantCulture, s(key), values);
}
