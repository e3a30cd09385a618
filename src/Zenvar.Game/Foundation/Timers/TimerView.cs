/*
 * Copies a timer's last ticked time into the label, at once on Setup and then from the frame
 * update; it does not advance the timer itself.
 */
namespace Zenvar.Game.Foundation.Timers;

/// <summary>Keeps a label showing a timer's remaining time, once a second.</summary>
public sealed class TimerView(Label text) : Node
{
    private Timer? timer;
    /// <summary>
    /// Starting at 1 makes the first update refresh.
    /// </summary>
    private float secondsPassed = 1;

    public void Setup(Timer shown)
    {
        timer = shown;
        Refresh();
    }

    public void Refresh()
    {
        if (timer is not null)
            text.Text = Tools.getTimeStr(timer.timer);
    }

    protected override void OnUpdate()
    {
        secondsPassed += Time.Delta;
        if (secondsPassed < 1)
            return;

        Refresh();
        secondsPassed = 0;
    }
}
