namespace Zenvar.Game.Live.FieldEvent;

public sealed class EventController
{
    public static bool isEvent => false;
}
