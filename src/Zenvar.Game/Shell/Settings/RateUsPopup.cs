/*
 * Both answers go to RateController: a like leaves the popup open until focus returns from the
 * store, while a dislike or dismissal closes it and records the answer.
 */
namespace Zenvar.Game.Shell.Settings;

public sealed class RateUsPopup : Popup
{
    public void OnLikeClick() => RateController.instance.rateClick();

    /// <summary>
    /// Hides the base Close instead of overriding it, so a call through a Popup reference does not
    /// reach the recording step.
    /// </summary>
    public new void Close()
    {
        UIController.instance.ClosePopup(this);
        RateController.instance.OnRateUsPopupHidden();
    }

    protected override Node Build() => Kit.Dialog("#rate_us_title", onDismiss: Close,
    [
        Kit.Showcase(new Doll("units/King_6") { Size = new(340), Pose = DollPose.Cheer }, 380),
        new Row(Enumerable.Range(0, 5).Select(_ => new Picture("ui/star", 124))) { Spacing = 10 },
        Kit.Body("#rate_us_text"),
        Kit.Row(
            Kit.Button("Dislike", "#rate_us_dislike", Close, Tone.Blue, "ui/thumbs_down").Sized(400, 132),
            Kit.Button("Like", "#rate_us_like", OnLikeClick, Tone.Green, "ui/thumbs_up").Sized(400, 132)),
    ]);
}
