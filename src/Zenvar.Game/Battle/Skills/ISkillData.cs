namespace Zenvar.Game.Battle.Skills;

public interface ISkillData
{
    string UiIcon { get; }

    int MaxAllowedLevel { get; }
}
