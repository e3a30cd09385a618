namespace Zenvar.Game.Shell.Audio;

/// <summary>A button that clicks audibly, with a small bounce.</summary>
public class ButtonClickSound(string name, Action? onClick, params IEnumerable<Node> face) : Button(name, onClick, face)
{
    private Vector2 restingScale = Vector2.One;

    protected override void OnStart() => restingScale = Scale;

    protected override void OnClicked()
    {
        CustomDebug.Log($"[SoundManager] ButtonClick {Clock.Now.ToString("mm:ss:fff", CultureInfo.InvariantCulture)}");
        SoundManager.Instance.PlaySound(SoundsKeys.ButtonClick);
        this.KillTweens(complete: true);

        // Completing a bounce that was still swelling has begun its way back.
        this.KillTweens();
        this.TweenScale(restingScale * 1.2f, .1f).Then(() => this.TweenScale(restingScale, .05f));
        base.OnClicked();
    }
}
