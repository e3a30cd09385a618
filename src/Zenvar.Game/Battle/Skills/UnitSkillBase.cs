namespace Zenvar.Game.Battle.Skills;

/// <summary>A skill that answers one of its owner's events, behind a chance roll and a cool-down.</summary>
public abstract class UnitSkillBase<TData, TLevel> : IUnitSkill where TData : SkillDataBase<TLevel> where TLevel : SkillLevelDataBase
{
    public enum TriggerType { OnAttack, OnDeath, OnHit }

    public TriggerType Trigger { get; init; }
    public required TData Data { get; init; }

    public override void Init(Unit owner)
    {
        switch (Trigger)
        {
            case TriggerType.OnAttack: owner.OnAttack += Apply; break;
            case TriggerType.OnDeath: owner.OnDeath += Apply; break;
            case TriggerType.OnHit: owner.OnHit += Apply; break;
        }
    }

    public override ISkillData GetData() => Data;

    public abstract void Apply(Unit owner, Unit? target);

    public virtual bool CheckIfCanApply(Unit owner, Unit? target) => true;

    protected static bool Roll(float percent) => Rng.Value <= percent / 100;

    /// <summary>The owner's chip's level of this skill, or null for an owner that was given the skill some other way.</summary>
    protected int? ChipLevel(Unit owner) => owner.chip is { } chip && chip.Skills.TryGetValue(ID, out var level) ? level : null;

    protected TLevel LevelOf(Unit owner) => Data.GetDataForLevel(ChipLevel(owner) ?? 1);

    protected virtual float CooldownOf(Unit owner) => LevelOf(owner).Delay;

    /// <summary>
    /// Cool-downs run on the wall clock, and so carry over from one fight to the next. They are timed in UTC, which a change of the
    /// local clocks leaves alone.
    /// </summary>
    protected bool CheckDelay(Unit owner) =>
        !owner.LastSkillsApplied.TryGetValue(ID, out var last) || (Clock.UtcNow - last).TotalSeconds > CooldownOf(owner);

    protected void RecordUse(Unit owner) => owner.LastSkillsApplied[ID] = Clock.UtcNow;
}
