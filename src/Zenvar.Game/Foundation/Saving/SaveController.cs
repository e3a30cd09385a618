namespace Zenvar.Game.Foundation.Saving;

/// <summary>The write path of the player's state: every property writes its own key as it is set, unchecked and unbuffered.</summary>
public static class SaveController
{
#pragma warning disable RS0030 // the one door through which the game writes a stored key
    private static readonly RunLocal<bool> traced = new();

    /// <summary>A debugging aid: logs every number that is written.</summary>
    public static ref bool synced => ref traced.Value;

    public static void save(string key, int value)
    {
        Prefs.SetInt(key, value);
        Trace(key, value);
    }

    public static void save(string key, bool value) => save(key, value ? 1 : 0);

    public static void save(string key, float value)
    {
        Prefs.SetFloat(key, value);
        Trace(key, value);
    }

    public static void save(string key, string value) => Prefs.SetString(key, value);

    private static void Trace<T>(string key, T value)
    {
        if (synced)
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"save: {key} = {value}"));
    }
#pragma warning restore RS0030
}
