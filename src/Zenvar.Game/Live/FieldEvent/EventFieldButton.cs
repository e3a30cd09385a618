namespace Zenvar.Game.Live.FieldEvent;

/// <summary>The way into the running event, with the time that is left of it. A wide screen has room for a broader form.</summary>
public sealed class EventFieldButton : Row
{
    private const float widestNarrowScreen = .5625f;

    private readonly HudButton narrow = Kit.HudButton("FieldEvent", "ui/event", "", Enter);
    private readonly KitButton wide = Kit.Button("FieldEvent", "", Enter, Tone.Gold, "ui/event").Sized(320, 124);
    private TimerView countdown = null!;

    public EventFieldButton() => (Active, Children) = (false, [narrow, wide]);

    protected override void OnWake()
    {
        var screen = Stage.Current.Root.Size;
        wide.Active = screen.X / screen.Y > widestNarrowScreen;
        narrow.Active = !wide.Active;
        countdown = narrow.Active ? narrow.Add(new TimerView(narrow.Caption)) : wide.Add(new TimerView(wide.Caption));
    }

    protected override void OnEnable() => countdown.Setup(EventController.instance.timer);

    private static void Enter() => EventController.instance.eventShowRoomClick();
}
