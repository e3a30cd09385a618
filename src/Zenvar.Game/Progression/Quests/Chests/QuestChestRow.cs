/*
 * Lays out one quest period as an energy bar with its chests and a countdown. The constructor
 * builds the fixed parts and adds a view and a caption for each chest of the period; UpdateView
 * then copies the period's energy into the number and the bar and passes the call on to the chest
 * views. The row does not watch the period, so UpdateView must be called after energy or chest
 * states change.
 */
using System.Globalization;

namespace Zenvar.Game.Progression.Quests.Chests;

/// <summary>A period's energy bar, with a chest at each threshold, and the time that is left to fill it.</summary>
internal sealed class QuestChestRow : Box
{
    public const string EnergyIcon = "ui/quest_energy";
    public const float RowHeight = 290;

    private const float barLeft = 100, barWidth = 730, barY = 160;

    private readonly QuestPeriod period;
    private readonly Label energyText = Kit.Caption("", 44).Named("Energy");
    private readonly Meter energyBar = new(Tone.Gold) { Size = new(barWidth, 46) };
    /// <summary>
    /// Find gives a default pair when no entry matches, so FootOf returns null for a chest of
    /// another period.
    /// </summary>
    private readonly List<(QuestChestView View, Label Threshold)> chests = [];
    private readonly TimerView countdown;

    public QuestChestRow(QuestPeriod period) : base(Theme.Plate(period.Type == RegularQuestType.Daily ? Tone.Blue : Tone.Violet))
    {
        (this.period, Stretch, Size) = (period, Axes.X, new(0, RowHeight));
        var time = Kit.Caption("", 32);
        countdown = Add(new TimerView(time));
        Add(Kit.Caption("#quests_renew_in", 32).Sized(560, 56).LeftAligned().At(Align.TopLeft, 30, 20));
        Add(Kit.TimerChip(time, 300).At(Align.TopRight, -22, 18));
        Add(energyBar.At(Align.TopLeft, barLeft, barY - 10));
        EnergyTarget = Add(new Picture(EnergyIcon, 116) { Anchor = Align.TopLeft, Position = new(78, barY + 8) });
        Add(energyText.With(text => (text.Anchor, text.Position) = (Align.TopLeft, new(78, barY + 88))));
        foreach (var (index, chest) in period.Chests.Index())
        {
            var threshold = QuestPeriod.ThresholdOf(index);
            // The threshold's share of the bar, in floats: 20 of 100 gives 100 + 730 * 0.2 = 246,
            // and 100 gives 830, the bar's right end.
            var x = barLeft + barWidth * threshold / QuestPeriod.MaxEnergy;
            var view = Add(new QuestChestView(chest, index + 1) { Anchor = Align.TopLeft, Position = new(x, barY) });
            var caption = Add(Kit.Caption($"{threshold}", 32).Named($"Threshold{index + 1}")
                .With(text => (text.Anchor, text.Position) = (Align.TopLeft, new(x, barY + 88))));
            chests.Add((view, caption));
        }
    }

    /// <summary>Where the energy pieces fly.</summary>
    public Node EnergyTarget { get; }

    /// <summary>The foot of a chest: the energy it asks, which stands under it. A note about the chest hangs below that.</summary>
    public Node? FootOf(QuestChest chest) => chests.Find(entry => entry.View.Chest == chest).Threshold;

    public void UpdateView()
    {
        energyText.Text = NumberText.Format(period.QuestEnergy);
        // Without the cast the integer division would give 0 for every energy below 100.
        energyBar.Value = (float)period.QuestEnergy / QuestPeriod.MaxEnergy;
        chests.ForEach(entry => entry.View.UpdateView());
    }

    protected override void OnEnable() => countdown.Setup(period.Timer);
}
