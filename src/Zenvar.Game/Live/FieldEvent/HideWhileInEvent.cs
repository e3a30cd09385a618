/*
 * Keeps the wrapped node's Active flag opposite to the field event's state: it takes the state
 * once on start, then follows GameModeChanged until it is destroyed.
 */
namespace Zenvar.Game.Live.FieldEvent;

/// <summary>Shows its content only outside the field event.</summary>
public sealed class HideWhileInEvent : Row
{
    private readonly Node target;

    public HideWhileInEvent(Node target) => this.target = Add(target);

    protected override void OnStart()
    {
        // Subscribing replays nothing, so the current state is applied by hand.
        OnGameModeChanged(EventController.isEvent);
        EventController.instance.GameModeChanged += OnGameModeChanged;
    }

    protected override void OnDestroy() => MainScene.Find<EventController>()?.GameModeChanged -= OnGameModeChanged;

    private void OnGameModeChanged(bool isEvent) => ShowEventButton(!isEvent);

    private void ShowEventButton(bool shown)
    {
        Log.Info($"{nameof(HideWhileInEvent)}.{nameof(ShowEventButton)}({shown})");
        target.Active = shown;
    }
}
