namespace Zenvar.Engine.Scene;

/// <summary>The callbacks of a node. The first three run every frame.</summary>
internal enum Phase
{
    FixedUpdate, Update, LateUpdate, Wake, Enable, Start, Disable, Destroy, FocusGained, FocusLost, Paused, Resumed, Quit
}
