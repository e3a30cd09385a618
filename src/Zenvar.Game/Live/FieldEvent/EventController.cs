namespace Zenvar.Game.Live.FieldEvent;

public sealed class EventController
{
    public static bool isEvent => false;

    public static bool eventPlayed { get => Prefs.GetInt("EVENT_PLAYED") == 1; set => SaveController.save("EVENT_PLAYED", value ? 1 : 0); }
}
