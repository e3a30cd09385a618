/*
 * Shows a unit's three figures in one row, each beside its icon. Show hides the row when the chip
 * has no unit; otherwise it passes each figure through Fill, which adds the bonus and sets the
 * label's share of the row's width.
 */
namespace Zenvar.Game.Board.Screens;

/// <summary>A unit chip's health, damage a second and range, with what boosters have added.</summary>
internal sealed class UnitStats : Row
{
    private const float iconSize = 42;

    private readonly Label healthText = Figure(), damageText = Figure(), rangeText = Figure();
    private readonly Picture damageIcon = new(size: iconSize);

    public UnitStats()
    {
        (Stretch, Size, Spacing) = (Axes.X, new(0, 44), 4);
        Children =
        [
            new Picture("ui/heart", iconSize), healthText.Flexible(),
            damageIcon, damageText.Flexible(),
            new Picture("ui/range", iconSize), rangeText.Flexible(),
        ];
    }

    public void Show(Chip? chip)
    {
        Active = chip?.unit is not null;
        // The old texts may stay, as the row is already hidden and the next unit overwrites them.
        if (chip?.unit is not { } unit)
            return;

        // The chip's additional share only decides whether a bonus is shown; the amount itself is
        // the unit's current value less its base.
        Fill(healthText, Tools.getNumberString((int)unit.HealthBase), chip.AdditionalHealth, (int)(unit.Health - unit.HealthBase));
        var damage = PerSecond(unit.DamageBase);
        Fill(damageText, Tools.getNumberString(damage), chip.AdditionalDamage, PerSecond(unit.Damage - unit.DamageBase));
        // Zeros for share and amount leave the range without a bonus.
        Fill(rangeText, NumberText.Format((decimal)unit.minAttackDistance), 0, 0);
        damageIcon.Art = chip.item.type switch
        {
            ItemType.Archer => "items/EQ_Bow_3",
            ItemType.Dwarf => "items/EQ_Anvil_3",
            ItemType.Mage or ItemType.Dragon => "items/EQ_Wand_3",
            _ => "ui/sword",
        };

        // Rounds up, so 25 damage with a cooldown of 1.5 gives 17 and any small positive damage
        // shows at least 1.
        int PerSecond(float damage) => (int)MathF.Ceiling(damage / unit.attackCooldown);
    }

    private static Label Figure() =>
        new("", Theme.Heading with { FontSize = 25, Alignment = Align.Left, Wrap = false }) { Stretch = Axes.Y };

    // Each figure's room is in proportion to its text's width, so that a long one ("6,75 Tsd. (+675)") shrinks no more than the others.
    private static void Fill(Label label, string figure, float share, int amount)
    {
        label.Text = share > 0 ? L.s("#stat_with_bonus", figure, $"<color=#2f8a24>+{NumberText.Format(amount)}</color>") : figure;
        // Must follow the text, since the width is measured from it. The floor of 1 keeps an empty
        // label from having no share at all.
        label.Flex = Math.Max(1, label.TextWidth);
    }
}
