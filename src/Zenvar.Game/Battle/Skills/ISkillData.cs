namespace Zenvar.Game.Battle.Skills;

public interface ISkillData
{
    IReadOnlyList<SkillLevelDataBase> LvlData { get; }
    string UiIcon { get; }
    string LocaleName { get; }

    /// <summary>The key of a text whose <c>{0}</c> is a level's <see cref="SkillLevelDataBase.Value"/>.</summary>
    string LocaleDescription { get; }

    int MaxAllowedLevel { get; }

    SkillLevelDataBase GetDataForLevelBase(int level);
}
