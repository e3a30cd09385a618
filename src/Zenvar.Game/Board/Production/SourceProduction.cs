/*
 * Turns a tap on a source into a new chip, or into the reason why there is none. Produce checks
 * charge, energy and a free cell in that order, and only when they all pass does Drop create the
 * product, take the energy and book the drop. A box that is used up then vanishes. Two analytics
 * states remember that a shortage was reported, so that repeated taps do not report it again.
 */
namespace Zenvar.Game.Board.Production;

/// <summary>What a tap on the selected source brings. Without a free cell nothing is made and nothing is spent.</summary>
internal static class SourceProduction
{
    /// <summary>
    /// The equipment field has an energy of its own, so the check, the cost and the popup all
    /// depend on which field is open.
    /// </summary>
    private static Currency Energy => EquipmentController.isEqField ? Currency.eqEnergy : Currency.energy;

    public static void Produce(Chip source)
    {
        if (!source.DropAvailable)
            ReportAllRecharging();
        else if (source.item.isEnergySpending && Energy.value < 1)
            AskForEnergy();
        else if (source.freeNearestCell is >= 0 and var cellId)
            Drop(source, cellId);
        else
            TutorialController.Instance.CompleteStep(TutorialStepType.ClickSource);
    }

    private static void Drop(Chip source, int cellId)
    {
        // Picking can advance the source's drop script or cycle, so it happens only once a cell is
        // known; otherwise a blocked tap would use up a step.
        var product = Chip.create(DropPicker.Next(source.item), cellId)!;
        product.jump(source.WorldPosition);
        FieldController.searchHint(product, fromCreate: true, fromMove: false);
        ReportProduct(product.item);
        if (source.item.isEnergySpending)
        {
            Energy.value--;
            EpicTask.setStep(EpicTaskType.SpendEnergy, 1);
            QuestController.Instance.MakeQuestStep(QuestActionType.SpendEnergy, 1);
        }

        source.UseDrop();
        // UseDrop has already counted this drop: a box with 1 left now has 0 and vanishes. A
        // source without the flag stays at 0 and recharges.
        if (source.DropsLeft == 0 && source.item.removeAfterDroppingAllItems)
        {
            Vanish(source);
            return;
        }

        source.UpdateView();
        TutorialController.Instance.CompleteStep(TutorialStepType.ClickSource);
        SoundManager.Instance.PlaySound(SoundsKeys.SourceSound);
    }

    private static void Vanish(Chip box)
    {
        // What remains takes the box's own cell, not a neighbouring one, and counts as one more
        // production.
        if (box.item.itemAfterRemoving is { } remains)
        {
            Chip.create(remains, box.CellId);
            AnalyticsController.CurrentProduceCount++;
        }

        box.Burst(BoardEffects.Vanishing);
        box.remove(needSearchHint: true);
    }

    private static void ReportProduct(Item product)
    {
        AnalyticsController.CurrentProduceCount++;
        BoardReports.BoosterReceived(product, "chest");
        // A new product ends the shortage, so the next time everything recharges it can be
        // reported again.
        if (AnalyticsController.Instance.cannotProduceSourcesState == 1)
            AnalyticsController.Instance.cannotProduceSourcesState = 0;
        if (EquipmentController.isEqField)
            QuestController.Instance.MakeQuestStep(QuestActionType.CreateGear, 1);
        if (product.unit is not null)
        {
            QuestController.Instance.MakeQuestStep(QuestActionType.SummonUnits, 1);
            QuestController.Instance.MakeQuestStep(QuestActionType.SummonFractionUnit, 1, product.fraction);
        }
    }

    private static void AskForEnergy()
    {
        UIController.instance.showPopup(EquipmentController.isEqField ? "EquipmentEnergyPopup" : "EnergyPopup");
        // The popup opens on every such tap, but the report goes out only while the state is 0.
        if (AnalyticsController.Instance.cannotProduceEnergyState != 0)
            return;

        BoardReports.CannotProduce("energy");
        AnalyticsController.Instance.cannotProduceEnergyState = 1;
    }

    private static void ReportAllRecharging()
    {
        // One ready building elsewhere on the field means that the player is not stuck, so nothing
        // is reported.
        if (AnalyticsController.Instance.cannotProduceSourcesState != 0 || ItemsController.chips.Exists(IsWorkingBuilding))
            return;

        AnalyticsController.Instance.cannotProduceSourcesState = 1;
        BoardReports.CannotProduce("timer");
    }

    /// <summary>
    /// Chests of both kinds are left out, so a ready chest alone does not prevent the report.
    /// </summary>
    private static bool IsWorkingBuilding(Chip chip) =>
        chip is { item: { isSource: true, isChest: false }, InField: true, Trash: Cover.None } && !chip.item.IsSimpleChest()
            && chip.DropAvailable;
}
