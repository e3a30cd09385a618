/*
 * Base of the skills that add a strike to an event of their owner. The base class subscribes
 * Apply, which must pass a target check, a chance roll and the cool-down before it deals damage.
 */
namespace Zenvar.Game.Battle.Skills;

/// <summary>Deals the other unit of the event extra damage: the owner's damage times the level's value less one.</summary>
public abstract class StrikeSkill<TData, TLevel>(string logText) : UnitSkillBase<TData, TLevel>
    where TData : StrikeSkillData<TLevel> where TLevel : StrikeLevelData
{
    public override bool CheckIfCanApply(Unit owner, Unit? target) => Roll(LevelOf(owner).Chance);

    public override void Apply(Unit owner, Unit? target)
    {
        // A failed roll leaves the cool-down untouched, since only a strike that lands reaches
        // RecordUse.
        if (target is null || !CheckIfCanApply(owner, target) || !CheckDelay(owner))
            return;
        // With damage 10 and value 2.5 the extra is 15.
        var amount = owner.Damage * (LevelOf(owner).Value - 1);
        Data.ShowEffect(Data.EffectPrefab, target);
        CustomDebug.Log(FormattableString.Invariant($"{logText}{amount}"));
        target.onGotHit(owner, MathF.Round(amount));
        RecordUse(owner);
    }
}

public abstract class StrikeSkillData<TLevel> : SkillDataBase<TLevel> where TLevel : StrikeLevelData
{
    public BattleEffect? EffectPrefab;
}

public abstract class StrikeLevelData(float chance) : SkillLevelDataBase
{
    /// <summary>In percent.</summary>
    public float Chance = chance;
}
