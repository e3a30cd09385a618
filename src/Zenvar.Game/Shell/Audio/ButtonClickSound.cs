namespace Zenvar.Game.Shell.Audio;

/// <summary>A button that clicks audibly.</summary>
public class ButtonClickSound(string name, Action? onClick, params IEnumerable<Node> face) : Button(name, onClick, face)
{
    protected override void OnClicked()
    {
        SoundManager.Instance.PlaySound(SoundsKeys.ButtonClick);
        base.OnClicked();
    }
}
