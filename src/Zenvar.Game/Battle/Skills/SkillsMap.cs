namespace Zenvar.Game.Battle.Skills;

public sealed class SkillsMap
{
    public IUnitSkill? GetSkillById(int id) => null;
}
