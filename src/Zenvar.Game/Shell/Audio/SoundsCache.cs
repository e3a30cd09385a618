using Zenvar.Engine.Audio;

namespace Zenvar.Game.Shell.Audio;

/// <summary>The clips that this run has loaded.</summary>
public static class SoundsCache
{
    /// <summary>Hands over the clip: at once when it is cached, otherwise in the next frame.</summary>
    public static void GetClip(AssetReferenceAudioClip link, Action<AudioClip>? onGet = null)
    {
        var file = Path.Combine(Assets.Folder, "audio", link.Id + ".ogg");
        AssetLoadUtils.GetAssetAsync<AudioClip>(file, () => AudioClip.Load(file), clip => onGet?.Invoke(clip!));
    }

    public static void PreWarmCache(IEnumerable<AudioConfig> configs)
    {
        foreach (var config in configs.Where(config => config.PreloadOnStartup))
            GetClip(config.Clip);
    }
}
