/*
 * Draws one day as locked, claimable or claimed, and pays it when its button is pressed. The
 * constructor makes one reward view for each slot but leaves them empty; Setup fills them from the
 * day's saved draw and must run again whenever the current day, the draw or the claim changes. The
 * controller calls it for the calendar, and the card calls it for itself after a claim.
 */
namespace Zenvar.Game.Progression.DailyBonus;

/// <summary>A day's card in the calendar.</summary>
public sealed class DailyRewardView : Box
{
    private const float cellSize = 156;

    private readonly DailyReward day;
    private readonly List<(RewardUI View, Node Info)> slots = [];
    private readonly Node _receiveButtonObject;
    private readonly Node _receivedCheckObject = new Picture("ui/check", 84).At(Align.Bottom, 0, -20);
    private readonly Node lockIcon = new Picture("ui/lock", 68).At(Align.Bottom, 0, -28);

    public DailyRewardView(DailyReward day, float width) : base(Theme.Card)
    {
        (this.day, Name, Size) = (day, $"Day{day.Id}", new(width, 350));
        Add(Kit.Caption("", 38).Sized(width - 30, 56).At(Align.Top, 0, 12)).Source = () => L.s("#daily_bonus_day", day.Id);
        var row = Add(Kit.Row().At(Align.Top, 0, 72));
        for (var i = 0; i < day.Slots; i++)
        {
            var view = row.Add(new RewardUI(cellSize));
            var info = Kit.Clickable("Info", new(56), view.chip.showInfoClick, new Picture("ui/info", 52));
            slots.Add((view, view.Add(info.At(Align.TopRight, 14, -10))));
        }

        var claim = Kit.Button("Claim", "#claim", TakeRewardClick).Sized(Math.Min(width - 36, 360), 92);
        _receiveButtonObject = Add(claim.At(Align.Bottom, 0, -20));
        Add(_receivedCheckObject);
        Add(lockIcon);
    }

    public void Setup(int currentDay)
    {
        var isClaimed = currentDay >= day.Id && day.Received != 0;
        _receiveButtonObject.Active = day.IsClaimable(currentDay);
        (_receivedCheckObject.Active, lockIcon.Active) = (isClaimed, currentDay < day.Id);
        // The current day wins over the other tones. On day 5, a claimed day 3 is grey, day 5 is
        // gold even when claimed, and a later day is violet if it has several slots.
        var tone = currentDay == day.Id ? Tone.Gold : isClaimed ? Tone.Grey : day.Slots > 1 ? Tone.Violet : Tone.Paper;
        Style = Theme.Plate(tone) with { Lip = 8 };
        // The draw has exactly as many entries as the day has slots, so Zip leaves no view
        // unfilled.
        foreach (var ((view, info), reward) in slots.Zip(day.DrawnRewards()))
        {
            view.init(reward);
            info.Active = reward.Type == RewardType.Item;
            if (isClaimed)
                view.Tone = Tone.Grey;
        }
    }

    public void TakeRewardClick()
    {
        var currentDay = DailyBonusController.Instance.CurrentDay;
        if (!day.IsClaimable(currentDay))
            return;

        // The claim is saved before anything is paid, so another click stops at the check above.
        // Setup comes next and loads the drawn rewards into the views, which then pay them.
        day.Received = 1;
        Setup(currentDay);
        slots.ForEach(slot => slot.View.claim("Daily Bonus"));
        UIController.instance.Effects.Burst(Bursts.Stars, 14, WorldCenter);
        DailyBonusController.UpdateBadges();
        day.TrackClaim();
    }
}
