namespace Zenvar.Game.Battle.Skills;

public interface ISkillData
{
    string UiIcon { get; }

    int MaxAllowedLevel { get; }

    string LocaleName { get; }
    string LocaleDescription { get; }

    (float Value, int Level) GetDataForLevelBase(int level);
}
