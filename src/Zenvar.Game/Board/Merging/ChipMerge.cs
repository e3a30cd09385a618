/*
 * Turns a pair that passed CanMerge into one chip of the next level. Merge makes the result for
 * the target's cell, hands on bonuses and skills, and then sets off what follows: experience, a
 * bubble roll and the opening of nearby boxes. Both old chips are kept until those steps are done,
 * since the steps read their items, cells and positions. Only then are the two removed, the hint
 * search run and the general progress reported.
 */
namespace Zenvar.Game.Board.Merging;

/// <summary>Two equal chips become one of the next level, with all that follows from it.</summary>
public static class ChipMerge
{
    /// <summary>
    /// A chip at the top of its chain has no next item and is refused here; MakeResult relies on
    /// that and does not check again.
    /// </summary>
    public static bool CanMerge(Chip dragged, Chip target) =>
        dragged.item.level == target.item.level && dragged.item.SharesChainWith(target.item) && dragged.item.next is not null
        && !dragged.IsBubble && !target.IsBubble;

    internal static void Merge(Chip dragged, Chip target)
    {
        // Held in a local because ReportProgress needs it after both chips are removed.
        var item = dragged.item;
        if (item.unit is not null)
            QuestController.Instance.MakeQuestStep(QuestActionType.MergeUnits, 1);

        target.Land();
        var result = MakeResult(dragged, target);
        Chip.RaiseMerged(target);
        TutorialController.Instance.CompleteStep(TutorialStepType.Merge);
        if (item.expOnMerge)
            DropExperience(dragged, target);
        BubbleRoll.Roll(dragged, target, result);
        OpenBoxesBeside(result);

        // Neither removal searches for a hint, so the single search below sees the board with both
        // chips gone.
        dragged.remove(needSearchHint: false);
        target.remove(needSearchHint: false);
        FieldController.searchHint(target, fromCreate: false, fromMove: true);
        ReportProgress(item);
        SoundManager.Instance.PlaySound(SoundsKeys.SourceSound);
    }

    /// <summary>
    /// Bonuses and skills are read from both sources here, so this must run before either is
    /// removed.
    /// </summary>
    private static Chip MakeResult(Chip dragged, Chip target)
    {
        var result = Chip.create(dragged.item.next!, target.CellId)!;
        MergeBoostersProcessor.MergeBoosterEffects(result, dragged, target);
        MergeSkillsProcessor.MergeSkills(result, dragged, target);
        result.Pop();
        AnalyticsController.CurrentMergeCount++;
        // Stat boosters are tested first and so send only their own report, even if isBooster
        // holds for them too.
        if (dragged.item.IsStatBooster)
            MergeBoostersProcessor.SendStatBoosterMerged(result, dragged.item);
        else if (dragged.item.isBooster)
            MergeBoostersProcessor.SendBoosterMerged(result);
        return result;
    }

    // On a full board it takes the cell that the dragged chip is about to leave.
    private static void DropExperience(Chip dragged, Chip target)
    {
        var type = EventController.isEvent ? ItemType.GoldenStar : ItemType.Exp;
        var cellId = target.freeNearestCell is >= 0 and var free ? free : dragged.CellId;
        if (ItemsController.items.FirstOrDefault(item => item.type == type && item.level == 1) is { } experience)
            Chip.create(experience, cellId)?.jump(target.WorldPosition);
    }

    private static void OpenBoxesBeside(Chip result)
    {
        foreach (var cell in FieldController.instance.cellsList)
        {
            if (!CellGrid.AreNeighbours(cell.Index, result.Cell!.Index) || cell.Chip is not { Trash: Cover.Box } boxed)
                continue;

            // A box becomes a web rather than a free chip. DropRules refuses a drop on anything
            // covered more heavily than a web, so from now on a matching chip can be merged onto
            // this one.
            boxed.Trash = Cover.Web;
            boxed.UpdateView();
            boxed.Punch(.5f, .4f);
            boxed.Burst(BoardEffects.Splinters);
        }
    }

    private static void ReportProgress(Item item)
    {
        if (EquipmentController.isEqField)
            QuestController.Instance.MakeQuestStep(QuestActionType.MergeGear, 1);
        if (item.isSource)
            QuestController.Instance.MakeQuestStep(QuestActionType.MergeAnySource, 1);
        EpicTask.setStep(EpicTaskType.Merge, 1);
        // The flag keeps later merges from sending EventPlayed again for as long as it stays set.
        if (EventController.isEvent && !EventController.eventPlayed)
        {
            AnalyticsController.sendEvent("EventPlayed");
            EventController.eventPlayed = true;
        }
    }
}
