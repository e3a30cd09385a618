namespace Zenvar.Game.Progression.Rooms;

[Definition("Rooms")]
public sealed class Room
{
    public string id = "";
}
