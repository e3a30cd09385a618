namespace Zenvar.Game.Progression.DailyBonus;

/// <summary>The calendar: six days in two rows, and the last one across the whole window.</summary>
public sealed class DailyBonusPopup : Popup
{
    private const int columns = 3;
    private const float cardWidth = 276, gap = 18;

    private readonly Label time = Kit.Caption("", 32);
    private readonly TimerView countdown;

    public DailyBonusPopup(List<DailyReward> days)
    {
        countdown = new TimerView(time) { IgnoreLayout = true };
        Days = days.ConvertAll(day => new DailyRewardView(day, day == days[^1] ? columns * (cardWidth + gap) - gap : cardWidth));
    }

    public List<DailyRewardView> Days { get; }

    protected override Node Build() => Kit.Dialog("#daily_bonus_title", onDismiss: Close,
    [
        Kit.Body("#daily_bonus_text", 34),
        new Column(Days.Chunk(columns).Select(row => new Row(row) { Spacing = gap })) { Spacing = gap },
        Kit.Row(Kit.Text("#daily_bonus_next", Theme.Heading with { FontSize = 36 }), Kit.TimerChip(time)),
        countdown,
    ], width: 960, Tone.Gold);

    protected override void OnEnable() => countdown.Setup(DailyBonusController.Instance.DailyBonusTimer);
}
