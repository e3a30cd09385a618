using Zenvar.Engine.Audio;

namespace Zenvar.Game.Shell.Audio;

/// <summary>The clips that this run has loaded.</summary>
public static class SoundsCache
{
    private static readonly RunLocal<Dictionary<string, AudioClip>> cache = new(() => new(20));

    /// <summary>Hands over the clip: at once when it is cached, otherwise in the next frame.</summary>
    public static void GetClip(AssetReferenceAudioClip link, Action<AudioClip>? onGet = null)
    {
        if (cache.Value.TryGetValue(link.Id, out var cached))
        {
            onGet?.Invoke(cached);
            return;
        }

        Stage.Current.Root.After(Wait.NextFrame, () =>
        {
            var clip = cache.Value[link.Id] = AudioClip.Load(Path.Combine(Assets.Folder, "audio", link.Id + ".ogg"));
            onGet?.Invoke(clip);
        });
    }

    public static void PreWarmCache(IEnumerable<AudioConfig> configs)
    {
        foreach (var config in configs.Where(config => config.PreloadOnStartup))
            GetClip(config.Clip);
    }
}
