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
            new Picture("ui/heart", iconSize), healthText.Flexible(4.2f),
            damageIcon, damageText.Flexible(3.2f),
            new Picture("ui/range", iconSize), rangeText.Flexible(.6f),
        ];
    }

    public void Show(Chip? chip)
    {
        Active = chip?.unit is not null;
        if (chip?.unit is not { } unit)
            return;

        healthText.Text = Tools.getNumberString((int)unit.HealthBase) + Bonus(chip.AdditionalHealth, (int)(unit.Health - unit.HealthBase));
        damageText.Text = Tools.getNumberString(PerSecond(unit.DamageBase))
            + Bonus(chip.AdditionalDamage, PerSecond(unit.Damage - unit.DamageBase));
        rangeText.Text = NumberText.Format((decimal)unit.minAttackDistance);
        damageIcon.Art = chip.item.type switch
        {
            ItemType.Archer => "items/EQ_Bow_3",
            ItemType.Dwarf => "items/EQ_Anvil_3",
            ItemType.Mage or ItemType.Dragon => "items/EQ_Wand_3",
            _ => "ui/sword",
        };

        int PerSecond(float damage) => (int)MathF.Ceiling(damage / unit.attackCooldown);
    }

    private static Label Figure() =>
        new("", Theme.Heading with { FontSize = 28, Alignment = Align.Left, Wrap = false }) { Stretch = Axes.Y };

    private static string Bonus(float share, int amount) => share > 0 ? $"<color=#2f8a24>+{amount}</color>" : "";
}
