namespace Zenvar.Game.DevTools.Cheats;

/// <summary>Switches the nodes that only developers should see. They start hidden.</summary>
public sealed class DebugGOs(List<Node> gos) : Node
{
    public bool IsActive { get; private set; }

    public void SetState(bool isActive)
    {
        IsActive = isActive;
        gos.ForEach(node => node.Active = isActive);
    }

    public void SwitchState() => SetState(!IsActive);

    protected override void OnWake() => SetState(false);
}
