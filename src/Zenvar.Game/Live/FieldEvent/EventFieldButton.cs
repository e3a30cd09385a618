namespace Zenvar.Game.Live.FieldEvent;

/// <summary>The way into the running event, with the time that is left of it.</summary>
public sealed class EventFieldButton : HudButton
{
    private readonly TimerView countdown;

    public EventFieldButton() : base("FieldEvent", "ui/event", "", () => EventController.instance.eventShowRoomClick()) =>
        (countdown, Active) = (Add(new TimerView(Caption)), false);

    protected override void OnEnable() => countdown.Setup(EventController.instance.timer);
}
