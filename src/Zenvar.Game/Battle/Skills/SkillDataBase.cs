namespace Zenvar.Game.Battle.Skills;

public abstract class SkillDataBase<TData> : ISkillData where TData : SkillLevelDataBase
{
    public List<TData> LvlData { get; init; } = [];
    public string UiIcon { get; init; } = "";
    public string LocaleName { get; init; } = "";
    public string LocaleDescription { get; init; } = "";
    public Vector3 VfxOffset { get; init; }

    public int MaxAllowedLevel => LvlData.Count;

    IReadOnlyList<SkillLevelDataBase> ISkillData.LvlData => LvlData;

    /// <summary>Levels count from 1; one beyond the table gets the entry at its nearer end.</summary>
    public TData GetDataForLevel(int level) => LvlData[Math.Clamp(level, 1, LvlData.Count) - 1];

    public SkillLevelDataBase GetDataForLevelBase(int level) => GetDataForLevel(level);

    public void ShowEffect(BattleEffect? effect, Unit at) => BattleController.instance.FX.Spawn(effect, at.Position.Raised(0) + VfxOffset);
}

public class SkillLevelDataBase
{
    /// <summary>The skill's strength; what that means is the skill's own matter.</summary>
    public float Value;

    /// <summary>The cool-down in seconds.</summary>
    public float Delay;
}
