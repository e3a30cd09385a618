/*
 * Uses the cool-down of the skill base but no chance roll: once the delay has passed, a trigger
 * summons at the owner's position and records the use. The unit's health and damage come from the
 * level entry matching the owner's chip.
 */
namespace Zenvar.Game.Battle.Skills;

/// <summary>Raises a unit for the player where the owner stands; a level's value is its health.</summary>
public sealed class NecromancySkill : UnitSkillBase<NecromancySkillData, NecromancyLevelData>
{
    private const float spawnDelay = .1f;

    public override void Apply(Unit owner, Unit? target)
    {
        if (!CheckDelay(owner))
            return;
        CustomDebug.Log("Spawn Skeleton");
        DoSpawn(owner, LevelOf(owner));
        RecordUse(owner);
    }

    /// <summary>
    /// Neither checks nor records the cool-down, unlike Apply.
    /// </summary>
    public IEnumerable<Wait> DelayedSpawn(Unit owner, NecromancyLevelData currentLevelData)
    {
        yield return Wait.Seconds(spawnDelay);
        DoSpawn(owner, currentLevelData);
    }

    private void DoSpawn(Unit owner, NecromancyLevelData level)
    {
        Data.ShowEffect(level.UnitToSummonEffectPrefab, owner);
        var summon = level.UnitToSummonPrefab.Instantiate();
        // The cast drops any fraction, so a value of 12.9 gives 12 health.
        summon.health = (int)level.Value;
        summon.damage = level.Damage > 0 ? level.Damage : owner.damage;
        BattleController.instance.Summon(summon, owner.Position);
    }
}

public sealed class NecromancySkillData : SkillDataBase<NecromancyLevelData>;

public sealed class NecromancyLevelData : SkillLevelDataBase
{
    public required Unit UnitToSummonPrefab;
    public BattleEffect? UnitToSummonEffectPrefab;

    /// <summary>At 0 the summon has its owner's stored damage.</summary>
    public int Damage;
}
