/*
 * Owns the players of sounds and music and applies the two saved switches to them. The constructor
 * indexes the configs and warms the cache; Initialize then stores missing switches and starts the
 * main track. Each sound request spawns a new player, up to a cap, and the player leaves its list
 * when it despawns. Music has one player for each key, made on first use and kept. Switching off
 * only mutes, so a player that is still running is heard again when the switch comes back on.
 */
namespace Zenvar.Game.Shell.Audio;

/// <summary>Plays sounds and music by their <see cref="SoundsKeys"/>. What is switched off still plays, muted.</summary>
public sealed class SoundManager : ILateInitializable
{
    public const string SOUND_ON = "SOUNDS";
    public const string MUSIC_ON = "MUSIC_ON";

    /// <summary>
    /// Applies when a config sets no cap of its own: ten copies may play, and the eleventh request
    /// is refused.
    /// </summary>
    private const int fallbackCap = 10;

    private readonly SoundWrapper.Pool soundsPool;
    private readonly Dictionary<string, AudioConfig> soundsConfigs;
    private readonly Dictionary<string, AudioConfig> musicsConfigs;
    private readonly Dictionary<string, List<SoundWrapper>> soundInstances;
    private readonly Dictionary<string, SoundWrapper> musicInstances = [];

    public SoundManager(GlobalAudioConfig globalAudioConfig, SoundWrapper.Pool soundsPool)
    {
        this.soundsPool = soundsPool;
        // ToDictionary throws on a duplicate, so keys must be unique within each of the two lists.
        soundsConfigs = globalAudioConfig.Sounds.ToDictionary(config => config.Key);
        musicsConfigs = globalAudioConfig.Musics.ToDictionary(config => config.Key);
        // Every configured sound gets its list up front, which lets PlaySound index by key without
        // a check once the config is found.
        soundInstances = soundsConfigs.Keys.ToDictionary(key => key, _ => new List<SoundWrapper>());
        SoundsCache.PreWarmCache([.. globalAudioConfig.Musics, .. globalAudioConfig.Sounds]);
    }

    public static SoundManager Instance => MainScene.Get<SoundManager>();

    public int Order => 1;

    public SoundWrapper? CurrentMusic { get; private set; }

    public bool IsSoundOn
    {
        get => Prefs.GetFlag(SOUND_ON);
        private set => SaveController.save(SOUND_ON, value);
    }

    public bool IsMusicOn
    {
        get => Prefs.GetFlag(MUSIC_ON);
        private set => SaveController.save(MUSIC_ON, value);
    }

    public void Initialize()
    {
        // Only a missing key is filled in, so a player's earlier choice survives a launch. This
        // comes before PlayMusic so that the first track starts with its switch already stored.
        if (!Prefs.HasKey(SOUND_ON))
            SetSoundOnState(true);
        if (!Prefs.HasKey(MUSIC_ON))
            SetMusicOnState(true);
        PlayMusic(SoundsKeys.MainMetaMusic);
    }

    public bool IsMusic(string key) => musicsConfigs.ContainsKey(key);

    public void SetSoundOnState(bool state)
    {
        // The loop reaches only the players that exist now; for a key played later, IsAudible
        // gives the state of the switch.
        IsSoundOn = state;
        foreach (var player in soundInstances.Values.SelectMany(players => players))
            player.IsMuted = !state;
    }

    public void SetMusicOnState(bool state)
    {
        // Saved first, because MuteCurrentMusic reads the switch back.
        IsMusicOn = state;
        MuteCurrentMusic(!state);
    }

    /// <summary>
    /// The switch wins over the argument: with music off, a call with false leaves the track muted.
    /// Without a current track nothing happens.
    /// </summary>
    public void MuteCurrentMusic(bool isMuted) => CurrentMusic?.IsMuted = isMuted || !IsMusicOn;

    /// <summary>Null when the key is unknown or too many copies of it are playing.</summary>
    public SoundWrapper? PlaySound(string soundKey)
    {
        if (!soundsConfigs.TryGetValue(soundKey, out var config))
        {
            Log.Error($"Can not found AudioConfig for {soundKey}");
            return null;
        }

        var players = soundInstances[soundKey];
        // The list holds only players that have not despawned, so its length is the number of
        // copies in use.
        if (players.Count >= (config.MaxInstanceCount > 0 ? config.MaxInstanceCount : fallbackCap))
        {
            Log.Warning($"Try play {soundKey}. But limit exist {players.Count}/{config.MaxInstanceCount}");
            return null;
        }

        var player = soundsPool.Spawn(config);
        players.Add(player);
        // Gives the slot back. A player that does not despawn, such as one that keeps looping,
        // occupies its slot until it does.
        player.OnDeSpawned += despawned => players.Remove(despawned);
        return player;
    }

    /// <summary>Makes a track the current one; the current one itself starts over.</summary>
    public SoundWrapper? PlayMusic(string musicKey)
    {
        if (!musicsConfigs.TryGetValue(musicKey, out var config))
        {
            Log.Error($"Can not found MusicConfig for {musicKey}");
            return null;
        }

        // Records compare by value, and the key is part of the config, so this matches only the
        // same track. With no current music it is false.
        if (CurrentMusic?.Config == config)
        {
            CurrentMusic.Play();
            return CurrentMusic;
        }

        if (!musicInstances.ContainsKey(musicKey))
            musicInstances[musicKey] = soundsPool.Spawn(config);
        // Set before the loop, which stops every track except the current one; in the other order
        // the new track would be stopped too.
        CurrentMusic = musicInstances[musicKey];
        foreach (var other in musicInstances.Values.Where(player => player != CurrentMusic))
            other.Stop();
        return CurrentMusic;
    }

    /// <summary>
    /// Searches the sounds only; a key without a sound list yields an empty array, and the call
    /// does nothing.
    /// </summary>
    public void StopSound(string key)
    {
        // A copy, since a stopped player leaves the list unless it is configured to stay.
        foreach (var player in soundInstances.GetValueOrDefault(key)?.ToArray() ?? [])
            player.Stop();
    }

    /// <summary>
    /// A key that is not music, even an unknown one, follows the sound switch.
    /// </summary>
    internal bool IsAudible(string key) => IsMusic(key) ? IsMusicOn : IsSoundOn;
}
