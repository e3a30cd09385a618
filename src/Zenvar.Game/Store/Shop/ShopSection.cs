namespace Zenvar.Game.Store.Shop;

/// <summary>One part of the shop's list: a ribbon over a dark panel.</summary>
public sealed class ShopSection : Column
{
    private static readonly BoxStyle panel = Theme.Plate(Tone.Night) with { Radius = 44 };

    public ShopSection(string name, string title, Tone tone, params IEnumerable<Node> content) : base(content)
    {
        (Name, Background, Padding, Spacing, Stretch, Margin) = (name, panel, new(24, 112, 24, 32), 24, Axes.X, new(0, 56, 0, 0));
        Add(new Ribbon(title, 680, tone) { IgnoreLayout = true, Anchor = Align.Top, Y = 14 });
    }

    /// <summary>Cards in rows of three.</summary>
    public static Grid Shelf(IEnumerable<Node> cards) =>
        new(3, ShopCard.CardSize, cards) { Spacing = 22, CenterLastRow = true };

    /// <summary>The timer's remaining time on a chip, which holds the timer so that it keeps the label current.</summary>
    public static Node Countdown(Timer timer)
    {
        timer.timerText = Kit.Caption("", 34);
        return Kit.TimerChip(timer.timerText).With(chip => chip.Add(timer));
    }
}
