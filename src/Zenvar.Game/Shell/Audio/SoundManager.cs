namespace Zenvar.Game.Shell.Audio;

public sealed class SoundManager
{
    public static SoundManager Instance => MainScene.Get<SoundManager>();

    public bool IsSoundOn => Prefs.GetInt("SOUNDS", 1) == 1;

    public bool IsMusicOn => Prefs.GetInt("MUSIC_ON", 1) == 1;

    public void SetSoundOnState(bool state) => Prefs.SetInt("SOUNDS", state ? 1 : 0);

    public void SetMusicOnState(bool state) => Prefs.SetInt("MUSIC_ON", state ? 1 : 0);

    public void PlaySound(string soundKey) { }

    public void PlayMusic(string musicKey) { }

    public void StopSound(string soundKey) { }

    public void MuteCurrentMusic(bool isMuted) { }
}
