namespace Zenvar.Game.Battle.Skills;

public interface IUnitSkill
{
    ISkillData GetData();
}
