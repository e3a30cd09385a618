using static Zenvar.Game.Board.Items.ItemType;

namespace Zenvar.Game.Board.Merging;

/// <summary>The accelerator and the duplicator.</summary>
internal static class SpecialBoosters
{
    /// <summary>False when the chip is no booster, is still in its bubble, or has no effect on the target.</summary>
    public static bool TryUse(Chip booster, Chip target)
    {
        if (booster.IsBubble)
            return false;

        if (booster.item.type == BoosterAccelerator && target.item.isSource && !target.DropAvailable)
            Accelerate(booster, target);
        else if (booster.item.type == BoosterDuplicator && CanCopy(target, upToLevel: booster.item.count))
            Duplicate(booster, target);
        else
            return false;
        return true;
    }

    private static bool CanCopy(Chip target, int upToLevel) =>
        target is { IsBubble: false, item: { isSource: false, isBooster: false } } && target.item.level <= upToLevel
        && target.item.type is not (Coin or Gem or Energy or Exp)
        && target.item.type is not (Barrack or FlowerPot or ArcherTower or DragonRock or MagicSource or TownHall);

    private static void Accelerate(Chip booster, Chip source)
    {
        source.LastDropTime = source.LastDropTime.AddMinutes(-booster.item.count);
        source.RechargeCountdown?.Stop();
        source.UpdateView();
        source.Pop(from: .7f);
        Consume(booster, "booster", source);
    }

    // The copy goes to the first free cell; only on a full board does it take the cell that the duplicator leaves.
    private static void Duplicate(Chip booster, Chip original)
    {
        var cellId = FieldController.firstFreeCellId is >= 0 and var free ? free : booster.CellId;
        Consume(booster, "booster ", original);
        var copy = Chip.create(original.item, cellId)!;
        MergeBoostersProcessor.MergeBoosterEffects(copy, original);
        copy.Skills = original.CreateNewSkillsDictionaryFromPrefs();
        copy.Pop();
        FieldController.searchHint(copy, fromCreate: true, fromMove: false);
    }

    private static void Consume(Chip booster, string reportedType, Chip target)
    {
        BoardReports.BoosterUsed(reportedType, booster.item.type.ToString(), booster.item.level, booster.item.count, target);
        booster.remove(needSearchHint: true);
    }
}
