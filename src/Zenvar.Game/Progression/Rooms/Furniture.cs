namespace Zenvar.Game.Progression.Rooms;

public sealed class Furniture : Node
{
    public void updateView() { }
}
