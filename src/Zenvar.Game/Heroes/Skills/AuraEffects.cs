/*
 * Sweeps one side's units when a hero's skill runs and treats each by its distance from the hero
 * at that moment. AuraEffect owns the walk, the distance test and the marks; a subclass picks the
 * side through Units and makes the change in Affect. Nothing is measured between runs, so a unit
 * that walks in or out keeps what it got until the next one.
 */
namespace Zenvar.Game.Heroes.Skills;

/// <summary>An effect that treats the units of one side by whether they stand within a radius of the hero. The hero is left out.</summary>
public abstract class AuraEffect : HeroSkillEffect
{
    public float _radius;

    /// <summary>Shown at the units within the radius.</summary>
    public BattleEffect? _targetEffect;

    protected virtual List<Unit> Units => BattleController.playerUnits;

    public sealed override void ApplyEffect(Unit owner)
    {
        var marks = 0;
        foreach (var unit in Units)
        {
            if (unit == owner)
                continue;
            // Compares squares, which needs no root. The edge counts as within: with radius 5, a
            // unit 3 across and 4 along gives 25 <= 25.
            var isWithin = Vector2.DistanceSquared(unit.Position, owner.Position) <= _radius * _radius;
            Affect(unit, isWithin);
            if (isWithin && !unit.isDead && marks++ < MostMarks)
                ShowAt(unit, _targetEffect);
        }
    }

    protected abstract void Affect(Unit unit, bool isWithin);
}

public sealed class HeroSkillEffect_HPBonus : AuraEffect
{
    public float _multiplier;

    /// <summary>
    /// A multiplier of 1.25 fills in 25.
    /// </summary>
    public override string SetupDescription(string descriptionText) => Fill(descriptionText, (_multiplier - 1) * 100);

    /// <summary>
    /// Writing 1 outside the radius takes back a bonus left by an earlier run.
    /// </summary>
    protected override void Affect(Unit unit, bool isWithin) => unit.HeroSkillHealthBonus = isWithin ? _multiplier : 1;
}

public sealed class HeroSkillEffect_RangeBonus : AuraEffect
{
    public float _rangeBonus;

    protected override void Affect(Unit unit, bool isWithin) => unit.HeroSkillAttackDistanceBonus = isWithin ? _rangeBonus : 1;
}

public sealed class HeroSkillEffect_Shield : AuraEffect
{
    public float _damageReductionValue;

    protected override void Affect(Unit unit, bool isWithin) => unit.HeroSkillDamageReductionValue = isWithin ? _damageReductionValue : 1;
}

public sealed class HeroSkillEffect_SpeedBonus : AuraEffect
{
    public float _multiplier;
    public float _duration;

    protected override void Affect(Unit unit, bool isWithin)
    {
        // Unlike the other auras, this resets nothing outside the radius.
        if (isWithin)
            unit.EnableSpeedBoost(_multiplier, _duration);
    }
}

public sealed class HeroSkillEffect_Slow : AuraEffect
{
    public float _magnitude;

    protected override List<Unit> Units => BattleController.enemyUnits;

    protected override void Affect(Unit unit, bool isWithin) => unit.Slowdown(isWithin ? _magnitude : 1);
}
