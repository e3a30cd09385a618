/*
 * Binds the generic strike skill to its own data types, with a default chance of .1; all behaviour
 * is inherited.
 */
namespace Zenvar.Game.Battle.Skills;

public sealed class CriticalStrikeSkill() : StrikeSkill<CriticalStrikeSkillData, CriticalStrikeLevelData>("Apply critical strike ");

public sealed class CriticalStrikeSkillData : StrikeSkillData<CriticalStrikeLevelData>;

public sealed class CriticalStrikeLevelData() : StrikeLevelData(chance: .1f);
