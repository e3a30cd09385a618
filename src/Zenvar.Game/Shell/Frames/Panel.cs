namespace Zenvar.Game.Shell.Frames;

/// <summary>One of the frames that replace each other at once, without cover or slide.</summary>
public abstract class Panel(string? name = null) : Popup(name)
{
    protected override bool HasShade => false;

    protected override bool Slides => false;

    public void showPanel()
    {
        CustomDebug.Log("showPanel " + Name);
        foreach (var other in UIController.instance.panels.Values.Where(panel => panel != this))
            other.Active = false;
        Active = true;
    }

    public void hidePanel() => Active = false;
}
