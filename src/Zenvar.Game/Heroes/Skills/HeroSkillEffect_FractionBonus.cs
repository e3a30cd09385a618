/*
 * Sets one damage factor on the player's units of a single faction, wherever they stand, and marks
 * the first living ones.
 */
namespace Zenvar.Game.Heroes.Skills;

/// <summary>Raises the damage of one faction all over the field, the hero's own included.</summary>
public sealed class HeroSkillEffect_FractionBonus : HeroSkillEffect
{
    public required Fraction _fraction;
    public float _powerMultiplier;
    public BattleEffect? _targetEffect;

    public override string SetupDescription(string descriptionText) => Fill(descriptionText, (_powerMultiplier - 1) * 100);

    public override void ApplyEffect(Unit owner)
    {
        var marks = 0;
        foreach (var unit in BattleController.playerUnits)
        {
            if (unit.item.fraction != _fraction)
                continue;
            // Assigned, not multiplied, so a repeated run doesn't stack. The dead get the factor
            // too, but use up none of the marks.
            unit.HeroSkillFractionDamageBonus = _powerMultiplier;
            if (!unit.isDead && marks++ < MostMarks)
                ShowAt(unit, _targetEffect);
        }
    }
}
