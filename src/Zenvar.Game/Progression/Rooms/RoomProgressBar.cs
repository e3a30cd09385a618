namespace Zenvar.Game.Progression.Rooms;

/// <summary>Drops in from above, fills up, and pays a room's reward. Each part is captioned with what it is.</summary>
public sealed class RoomProgressBar : Row
{
    private const float hiddenY = -260, shownY = 380, slideSeconds = .7f;

    private readonly Meter taskProgressSlider = new(Tone.Gold);
    private readonly RewardCell taskProgressRewardChip = new(150);

    public RoomProgressBar()
    {
        (Background, Padding, Spacing, Dock, Y, Visible) = (Theme.Card, 28, 24, Align.Top, hiddenY, false);
        Children =
        [
            new Column(Kit.Caption("#room_complete", 44), taskProgressSlider) { Spacing = 12 },
            new Column(taskProgressRewardChip, Kit.Caption("#reward_title", 34)) { Spacing = 4 },
        ];
    }

    /// <param name="paid">Runs in the frame of the payment, so that both are saved together.</param>
    public void Pay(Room room, Action paid)
    {
        this.KillTweens();
        taskProgressRewardChip.Show(room.reward.icon);
        (taskProgressSlider.Value, Visible) = (0, true);
        this.TweenY(shownY, slideSeconds).Delayed(.5f);
        this.TweenProgress(1, share => taskProgressSlider.Value = share).Delayed(1.5f).Then(() =>
        {
            OfferItemExtensions.ClaimChip(room.reward, taskProgressRewardChip.WorldCenter, "on task complete");
            paid();
        });
        this.TweenY(hiddenY, slideSeconds).Delayed(4.6f).Then(() => Visible = false);
    }
}
