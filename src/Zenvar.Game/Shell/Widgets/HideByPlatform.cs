namespace Zenvar.Game.Shell.Widgets;

public enum Platforms { None, Android, iOS }

/// <summary>Add it to a node that one store's build must not show. This build stands in for the Android one.</summary>
public sealed class HideByPlatform(Platforms platform) : Node
{
    protected override void OnWake()
    {
        if (platform == Platforms.Android)
            Parent!.Active = false;
    }
}
