/*
 * Finds a skill by a linear search, giving null for unknown ids.
 */
namespace Zenvar.Game.Battle.Skills;

public sealed class SkillsMap
{
    public const int BossSkillId = 4;

    public List<IUnitSkill> skills = [];

    public IUnitSkill? GetSkillById(int id) => skills.Find(skill => skill.ID == id);
}
