/*
 * Keeps skills as a dictionary from skill id to level. ApplySkillToUnit adds one rune's skill to a
 * unit, while MergeSkills gives a merge result the combined skills of its sources. Both paths add
 * levels through AddSkillData, which is where the cap is applied.
 */
namespace Zenvar.Game.Board.Merging;

/// <summary>The skills that runes teach a unit, and that its merges hand on. Levels add up, each as far as its skill allows.</summary>
public static class MergeSkillsProcessor
{
    private const int unknownSkillCap = 100;

    public static bool CanMerge(Chip owner, Chip target) =>
        owner.item.type == ItemType.Skills && MergeBoostersProcessor.CanUpgrade(owner, target);

    /// <summary>Teaches the unit the skill and uses the skill chip up.</summary>
    public static void ApplySkillToUnit(Chip target, Chip skill)
    {
        target.Skills = AddSkillData(target.Skills, skill.item.skillIdToAdd, skill.item.skillLevel);
        SendSkillApplied(target, skill.item);
        MergeBoostersProcessor.Absorb(skill, target);
    }

    /// <summary>
    /// Changes the dictionary passed in and returns that same one. A skill not yet known starts
    /// from 0; with a cap of 5, level 4 plus 3 gives 5, and the surplus is lost.
    /// </summary>
    public static Dictionary<int, int> AddSkillData(Dictionary<int, int> target, int skillId, int skillLevel)
    {
        target[skillId] = Math.Clamp(target.GetValueOrDefault(skillId) + skillLevel, 0, GetMaxSkillLevel(skillId));
        return target;
    }

    /// <summary>
    /// Replaces the target's skills, unlike MergeBoosterEffects, which adds to what is there.
    /// </summary>
    public static void MergeSkills(Chip target, Chip source1, Chip? source2 = null)
    {
        target.Skills = MergeSkillDictionaries(source1.Skills, source2?.Skills, out var hasAnyMerge);
        if (hasAnyMerge)
            SendSkillMerged(target);
    }

    public static Dictionary<int, int> MergeSkillDictionaries(
        Dictionary<int, int> source1, Dictionary<int, int>? source2, out bool hasAnyMerge)
    {
        Dictionary<int, int> merged = [];
        foreach (var (skillId, level) in source1.Concat(source2 ?? []))
            AddSkillData(merged, skillId, level);
        // True as soon as either source has a skill, even if no two levels were added together.
        hasAnyMerge = merged.Count > 0;
        return merged;
    }

    /// <summary>
    /// The fallback applies when the skill is missing from the map, has no data or states no cap.
    /// </summary>
    public static int GetMaxSkillLevel(int skillId) =>
        BattleController.instance.SkillsMap.GetSkillById(skillId)?.GetData()?.MaxAllowedLevel ?? unknownSkillCap;

    public static void SendSkillApplied(Chip target, Item skill) =>
        BoardReports.BoosterUsed("skill", skill.id, skill.skillLevel, skill.count, target);

    public static void SendSkillMerged(Chip target) => BoardReports.BoosterMerged("skill", target, target.item.level, target.item.count);
}
