/*
 * Plays one configured sound through the stage's mixer and recycles its player. Pool.Spawn takes a
 * player and gives it a config, whose clip SoundsCache delivers at once or later; only then can
 * Play start a voice. A timer or a caller ends it through Stop, which raises OnFinished and, if
 * the config says so, returns the player to the pool. Otherwise it keeps its clip and can play
 * again.
 */
using Zenvar.Engine.Audio;

namespace Zenvar.Game.Shell.Audio;

/// <summary>A pooled player of one sound. It times the sound's end itself, so it behaves the same with no audio device.</summary>
public sealed class SoundWrapper : Node
{
    private readonly Pool pool;
    private AudioClip? currentClip;
    private Voice? voice;
    private Routine? endOfClip;

    private SoundWrapper(Pool pool) => this.pool = pool;

    public event Action<SoundWrapper>? OnFinished;

    public event Action<SoundWrapper>? OnDeSpawned;

    /// <summary>Null while the player is in the pool.</summary>
    public AudioConfig? Config { get; private set; }

    public bool IsReadyForPlay => currentClip is not null;

    public bool HasStarted => voice is not null;

    public bool IsDeSpawned => Config is null;

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            voice?.Mute = value;
        }
    }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        if (currentClip is null || Config is null)
        {
            Log.Error($"[SoundManager] Audio {Config?.Key} is not ready yet");
            return;
        }

        // Without this, a replay would leave the old voice sounding, and the old timer would cut
        // the new one short.
        Silence();
        voice = Stage.Current.Mixer.Play(currentClip, Config.Volume, Config.Pitch, Config.IsLooped, IsMuted);
        if (!Config.IsLooped)
            endOfClip = After(Wait.RealSeconds(currentClip.Length), Stop);
    }

    public void Stop()
    {
        if (IsDeSpawned)
            return;

        // This also cancels the timer, so a manual stop isn't followed by a second, timed one.
        Silence();
        OnFinished?.Invoke(this);
        if (Config is { DisposeWhenFinished: true })
            Despawn();
    }

    private void Spawn(AudioConfig config)
    {
        Config = config;
        // Set before the clip is requested, because a cached clip arrives inside GetClip and Play
        // passes IsMuted to the mixer.
        IsMuted = !SoundManager.Instance.IsAudible(config.Key);
        SoundsCache.GetClip(config.Clip, clip =>
        {
            // While the clip was loading, this player may have gone back to the pool or on to another sound.
            if (Config != config || IsReadyForPlay)
                return;

            currentClip = clip;
            if (config.PlayWhenReady)
                Play();
        });
    }

    private void Despawn()
    {
        (currentClip, OnFinished, IsMuted) = (null, null, false);
        // Config is cleared only after this call, so handlers can still read which sound is
        // leaving.
        OnDeSpawned?.Invoke(this);
        (OnDeSpawned, Config) = (null, null);
        pool.Return(this);
    }

    private void Silence()
    {
        voice?.Stop();
        endOfClip?.Stop();
        (voice, endOfClip) = (null, null);
    }

    public sealed class Pool
    {
        private const int initialSize = 5;

        private readonly NodePool<SoundWrapper> players;

        public Pool(Node parent)
        {
            players = new(parent, () => new SoundWrapper(this));
            // ToList takes all five players before the first goes back; returned one by one, a
            // single player could be taken repeatedly.
            Enumerable.Range(0, initialSize).Select(_ => players.Take()).ToList().ForEach(Return);
        }

        public SoundWrapper Spawn(AudioConfig config)
        {
            var player = players.Take();
            player.Spawn(config);
            return player;
        }

        internal void Return(SoundWrapper player) => players.Return(player);
    }
}
