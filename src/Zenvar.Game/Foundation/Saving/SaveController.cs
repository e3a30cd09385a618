namespace Zenvar.Game.Foundation.Saving;

/// <summary>The write path of the player's state: every property writes its own key as it is set.</summary>
public sealed class SaveController : Node
{
    public static void save(string key, int value) => Prefs.SetInt(key, value);

    public static void save(string key, bool value) => save(key, value ? 1 : 0);

    public static void save(string key, float value) => Prefs.SetFloat(key, value);

    public static void save(string key, string value) => Prefs.SetString(key, value);
}
