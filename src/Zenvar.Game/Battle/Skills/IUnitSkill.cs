using System.Text.Json.Serialization;

namespace Zenvar.Game.Battle.Skills;

/// <summary>A passive ability that a unit chip carries at a level. One object serves every owner and keeps no state of theirs.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(CriticalStrikeSkill), "CriticalStrike")]
[JsonDerivedType(typeof(LightningShieldSkill), "LightningShield")]
[JsonDerivedType(typeof(NecromancySkill), "Necromancy")]
[JsonDerivedType(typeof(FrontConeForceWaveSkill), "FrontConeForceWave")]
public abstract class IUnitSkill
{
    public int ID { get; init; }

    /// <summary>Binds the skill to one of the owner's events.</summary>
    public abstract void Init(Unit owner);

    public abstract ISkillData GetData();
}
