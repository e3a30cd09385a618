/*
 * Shows a card for each day, a line about what waits and the time to the next day. The constructor
 * makes the cards, so the controller can set them up through Days whether or not the window is
 * open. The rest is asked of the controller: its timer on enabling, its waiting day while the
 * window updates.
 */
namespace Zenvar.Game.Progression.DailyBonus;

/// <summary>The calendar: six days in two rows, and the last one across the whole window.</summary>
public sealed class DailyBonusPopup : Popup
{
    private const int columns = 3;
    private const float cardWidth = 276, gap = 18;

    private readonly Label time = Kit.Caption("", 32);
    private readonly TimerView countdown;
    private readonly Node timerChip;

    public DailyBonusPopup(List<DailyReward> days)
    {
        countdown = new TimerView(time) { IgnoreLayout = true };
        timerChip = Kit.TimerChip(time);
        // The last card fills a row: 3 * (276 + 18) - 18 = 864, one gap less than the cards. With
        // seven days Chunk leaves it alone in the third row.
        Days = days.ConvertAll(day => new DailyRewardView(day, day == days[^1] ? columns * (cardWidth + gap) - gap : cardWidth));
    }

    public List<DailyRewardView> Days { get; }

    protected override Node Build() => Kit.Dialog("#daily_bonus_title", onDismiss: Close,
    [
        Kit.Body("#daily_bonus_text", 34),
        new Column(Days.Chunk(columns).Select(row => new Row(row) { Spacing = gap })) { Spacing = gap },
        Kit.Row(Kit.Text("", Theme.Heading with { FontSize = 36 }).With(label => label.Source = Outlook), timerChip),
        countdown,
    ], width: 960, Tone.Gold);

    protected override void OnEnable() => countdown.Setup(DailyBonusController.Instance.DailyBonusTimer);

    // The countdown to the next day matters only once nothing is left to claim.
    protected override void OnUpdate() => timerChip.Active = DailyBonusController.Instance.WaitingDay is null;

    private static string Outlook() =>
        DailyBonusController.Instance.WaitingDay is { } day ? L.s("#daily_bonus_waiting", day.Id) : L.s("#daily_bonus_next");
}
