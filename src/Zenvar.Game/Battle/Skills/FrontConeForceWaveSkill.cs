/*
 * Pushes foes away from the owner when the cooldown has passed and a chance roll succeeds. Apply
 * tests each opposing unit against the cone, moves those inside, then records the use, plays the
 * roar and has the owner pick a new target. The numbers come from the owner's level data.
 */
namespace Zenvar.Game.Battle.Skills;

/// <summary>A roar that throws back the foes in a cone before the owner.</summary>
public sealed class FrontConeForceWaveSkill : UnitSkillBase<FrontConeForceWaveSkillData, FrontConeForceWaveSkillLevelData>
{
    public override bool CheckIfCanApply(Unit owner, Unit? target) => Roll(LevelOf(owner).Chance);

    public override void Apply(Unit owner, Unit? target)
    {
        // The delay is checked first, so no roll is made during the cooldown. A failed roll
        // records no use, whereas a successful one does even if the cone is empty.
        if (!CheckDelay(owner) || !CheckIfCanApply(owner, target))
            return;
        var level = LevelOf(owner);
        // The chip tells the side: an owner without one is treated as an enemy, whose foes are the
        // player's units.
        foreach (var foe in owner.chip is null ? BattleController.playerUnits : BattleController.enemyUnits)
        {
            if (foe.Holder is not null && CheckIfInCone(owner, foe, level))
                ApplyPushEffect(owner, foe, level);
        }

        RecordUse(owner);
        owner.TryPlayCustomAnimation(Data.AnimationId);
        owner.attackNewTarget();
    }

    /// <summary>
    /// An owner with no chip level but with a boss skill takes the delay of that skill's level 1.
    /// </summary>
    protected override float CooldownOf(Unit owner) =>
        ChipLevel(owner) is null && owner.GetBossSkill() is { } boss ? boss.GetData().GetDataForLevelBase(1).Delay : base.CooldownOf(owner);

    private static bool CheckIfInCone(Unit owner, Unit foe, FrontConeForceWaveSkillLevelData level)
    {
        var direction = owner.Position.DirectionTo(foe.Position);
        // Rounding can push the dot product just past 1, where Acos gives NaN and a foe straight
        // ahead would fail the test; hence the clamp. A foe on the owner's own spot has no
        // direction and counts as 0 degrees.
        var radians = direction == Vector2.Zero ? 0 : MathF.Acos(Math.Clamp(Vector2.Dot(owner.Forward, direction), -1, 1));
        return Vector2.Distance(owner.Position, foe.Position) <= level.MaxDistance && float.RadiansToDegrees(radians) <= level.Angle;
    }

    private void ApplyPushEffect(Unit owner, Unit foe, FrontConeForceWaveSkillLevelData level)
    {
        // The push follows the line from owner to foe, not the owner's forward direction: a foe 2
        // away with a push of 1 ends up 3 away.
        foe.Position += owner.Position.DirectionTo(foe.Position) * level.PushDistance;
        Data.ShowEffect(Data.EffectPrefab, foe);
    }
}

public sealed class FrontConeForceWaveSkillData : SkillDataBase<FrontConeForceWaveSkillLevelData>
{
    public string AnimationId = "golem_roar";
    public BattleEffect? EffectPrefab;
}

public sealed class FrontConeForceWaveSkillLevelData : SkillLevelDataBase
{
    /// <summary>In percent.</summary>
    public float Chance = .1f;

    public float MaxDistance = 3;
    public float PushDistance = 1;

    /// <summary>Degrees from the owner's forward direction to the cone's edge.</summary>
    public float Angle = 25;
}
