namespace Zenvar.Game.Equipment;

/// <summary>The selected chip's faction, on the board screen's panel. A tap tells the faction's equipment bonus.</summary>
public sealed class FractionIcon : ButtonClickSound
{
    private static readonly RunLocal<FractionIcon?> current = new();

    private readonly Picture icon = new(size: 52);
    private readonly Label bonusText = Kit.Caption("", 32);
    private readonly Node tooltip;

    public FractionIcon() : base("Faction", null)
    {
        (Size, current.Value) = (icon.Size, this);
        Face.Add(icon);
        // Just below the icon, on the line of description, which gives way for the moment it shows: the rarity and level beside the
        // icon and the unit's name above stay in sight, and the buttons to the right would hide its end.
        tooltip = Add(new Row(Kit.Amount("ui/equipment", bonusText, 36))
        {
            Background = Theme.Pill,
            Padding = new(16, 2),
            Anchor = Align.Bottom,
            Pivot = Align.Top,
            Position = new(0, 6),
            InputEnabled = false,
            Active = false,
        });
        Clicked += showToltip;
    }

    public static FractionIcon? instance => current.Value;

    /// <summary>The line that the bonus stands on, hidden while the bonus shows.</summary>
    public Node? GivesWay { get; init; }

    public static void updateView()
    {
        if (instance is not { } view)
            return;

        var art = Chip.Instance?.item.fraction?.icon;
        if (art != view.icon.Art)
            view.HideBonus();
        (view.Active, view.icon.Art) = (art is not null, art);
    }

    public void showToltip()
    {
        if (Chip.Instance?.item.fraction is not { } fraction)
            return;

        tooltip.KillTweens();
        (tooltip.Scale, bonusText.Text, tooltip.Active) = (Vector2.Zero, "+" + L.s("#percent", fraction.eqBonus), true);
        GivesWay?.Visible = false;
        tooltip.TweenScale(1, .4f).Eased(Ease.OutBounce);
        tooltip.TweenScale(0, .2f).Delayed(2).Then(HideBonus);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HideBonus();
    }

    private void HideBonus()
    {
        tooltip.Active = false;
        GivesWay?.Visible = true;
    }
}
