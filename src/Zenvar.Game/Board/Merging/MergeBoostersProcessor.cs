/*
 * Keeps a unit's bonuses as fractions on its chip and adds to them in two ways: ApplyBoosterToUnit
 * spends a booster on a unit, and MergeBoosterEffects sums what merged chips carried. DropRules
 * asks CanMerge before it applies a booster. CanUpgrade and Absorb are the test and the finish
 * that MergeSkillsProcessor shares.
 */
namespace Zenvar.Game.Board.Merging;

/// <summary>The damage and health bonuses that stat boosters give a unit, and that its merges hand on.</summary>
public static class MergeBoostersProcessor
{
    public static bool CanMerge(Chip owner, Chip target) => owner.item.IsStatBooster && CanUpgrade(owner, target);

    /// <summary>Adds the booster's bonus to the unit and uses the booster up.</summary>
    public static void ApplyBoosterToUnit(Chip? target, Chip? booster)
    {
        if (target is null || booster is null)
            return;

        var item = booster.item;
        if (!item.IsStatBooster)
        {
            CustomDebug.LogError(item.type.GetCategory() == ItemCategory.Booster
                ? $"Undefined booster {item.type}. Skip"
                : $"Cannot apply booster {item.id} {item.type} to {target.id}");
            return;
        }

        // A booster of 15 percent adds .15. Bonuses are summed, not multiplied, so two of them
        // give .3.
        var bonus = item.valuePercents / 100f;
        // A stat booster that is not DamageUp counts as health, so a further kind would need its
        // own branch.
        if (item.type == ItemType.DamageUp)
            target.AdditionalDamage += bonus;
        else
            target.AdditionalHealth += bonus;
        Absorb(booster, target);
        SendStatBoosterApplied(target, item, bonus);
    }

    /// <summary>
    /// Adds to what the target already has, so calling it twice for one result would double the
    /// bonus. Without a second source, as when a chip is duplicated, the bonuses of the first are
    /// carried over alone.
    /// </summary>
    public static void MergeBoosterEffects(Chip target, Chip source1, Chip? source2 = null)
    {
        target.AdditionalHealth += source1.AdditionalHealth + (source2?.AdditionalHealth ?? 0);
        target.AdditionalDamage += source1.AdditionalDamage + (source2?.AdditionalDamage ?? 0);
    }

    public static void SendStatBoosterApplied(Chip target, Item booster, float value) =>
        BoardReports.BoosterUsed("characteristic", (int)booster.type, booster.level, value, target);

    public static void SendStatBoosterMerged(Chip target, Item booster) => BoardReports.StatBoosterMerged(target, booster);

    public static void SendBoosterMerged(Chip target) =>
        BoardReports.BoosterMerged("booster", target, target.item.skillLevel, target.item.count);

    internal static bool CanUpgrade(Chip owner, Chip target) =>
        target != owner && !owner.IsBubble && target is { canDrag: true, IsBubble: false, item.unit: not null };

    internal static void Absorb(Chip upgrade, Chip target)
    {
        upgrade.remove(needSearchHint: false);
        target.UpdateView();
        target.Pop(from: .7f);
    }
}
