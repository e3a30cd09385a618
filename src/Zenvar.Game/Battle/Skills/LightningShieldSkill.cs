/*
 * Gives the shared strike flow its own data and level types, with a default chance of 1 percent.
 */
namespace Zenvar.Game.Battle.Skills;

public sealed class LightningShieldSkill() : StrikeSkill<LightningShieldSkillData, LightningShieldLevelData>("Apply Lightning strike ");

public sealed class LightningShieldSkillData : StrikeSkillData<LightningShieldLevelData>;

public sealed class LightningShieldLevelData() : StrikeLevelData(chance: 1);
