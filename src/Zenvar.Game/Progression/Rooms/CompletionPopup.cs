/*
 * Builds a popup from a ribbon and a continue button, whose action the subclasses supply. Whoever
 * shows it calls DelayContinue to hold the button back; without that call the button is there at
 * once.
 */
namespace Zenvar.Game.Progression.Rooms;

/// <summary>Congratulations over the tour of a furnished room. Its button appears when the tour is over.</summary>
public abstract class CompletionPopup : Popup
{
    private const float continueDelay = 7;

    private readonly string title;
    private readonly Button continueButton;

    protected CompletionPopup(string title, Action onContinue) =>
        (this.title, continueButton) = (title, Kit.Button("Continue", "#continue", onContinue));

    protected override bool HasShade => false;

    public void DelayContinue()
    {
        // Older tweens are stopped first, or they could bring the button back early. It then waits
        // 7 seconds at no size and grows for half a second, so it is full size after 7.5.
        continueButton.KillTweens();
        continueButton.Scale = Vector2.Zero;
        continueButton.TweenScale(1, .5f).Delayed(continueDelay).Eased(Ease.InOutElastic);
    }

    protected override Node Build() =>
        new Group("Content", new Ribbon(title, 820, Tone.Gold).At(Align.Top, 0, 150), continueButton.At(Align.Bottom, 0, -70))
        {
            BlocksInput = true,
        };
}

/// <summary>
/// The controller is looked up at the press, not when the popup is made.
/// </summary>
public sealed class RoomCompletePopup() : CompletionPopup("#room_complete", () => RoomController.instance.openRoomClick());

public sealed class EventCompletePopup() : CompletionPopup("#event_complete", () => EventController.instance.hideEventCompletePopup());
