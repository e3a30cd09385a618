namespace Zenvar.Game.Foundation.Utilities;

public static class L
{
    /// <summary>The text of a localization key in the current language.</summary>
    public static string s(string key) => LocalizationManager.Instance.GetTranslation(key);

    /// <summary>
    /// The text of a key with its placeholders and plural blocks filled, numbers written as the language writes them
    /// (<see cref="MessageText"/>). Pass counts as numbers, so that the text can take the form they need.
    /// </summary>
    public static string s(string key, params object?[] values) =>
        MessageText.Format(s(key), LocalizationManager.Instance.Rules, values);
}
