namespace Zenvar.Game.Shell.Frames;

/// <summary>The cover under which screens and boards are switched.</summary>
public sealed class SplashPopup : Group
{
    public SplashPopup() => Image = Add(new Solid(Theme.Ink) { Name = "Cover", Stretch = Axes.Both, BlocksInput = true, Active = false });

    public Node Image { get; }
}
