namespace Zenvar.Game.Foundation.Sessions;

/// <summary>Turns going to the background and coming back into an event, and sees to the music on return.</summary>
public sealed class PauseController : AutoSingletonBehaviour<PauseController>
{
    public event Action<bool>? Paused;

    protected override void OnPause(bool paused)
    {
        Paused?.Invoke(paused);
        if (!paused && MainScene.Find<SoundManager>() is { IsMusicOn: true, CurrentMusic: { HasStarted: false } music })
            music.Play();
    }
}
