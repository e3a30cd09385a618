namespace Zenvar.Game.Live.Bounty;

/// <summary>A unit chip of the main board, as the quests see it. Sending it leaves the chip where it is, free to merge and fight.</summary>
public sealed record BountyUnit(int ChipId, Item Item, bool IsAway = false)
{
    public int FractionId => Item.fraction?.id ?? 0;

    /// <summary>The units that are fit to go, in cell order, those already away included.</summary>
    public static IEnumerable<BountyUnit> OnBoard(BountyBoardController bounties)
    {
        var away = bounties.CurrentBusyUnitChipIdsList.ToHashSet();
        return FieldController.instance.cellsList1
            .Select(cell => cell.Chip)
            .OfType<Chip>()
            .Where(chip => chip is { unit.isDead: false, IsFree: true } && !chip.isStillWounded)
            .Select(chip => new BountyUnit(chip.id, chip.item, away.Contains($"{chip.id}")));
    }

    public static IEnumerable<BountyUnit> Free(BountyBoardController bounties) => OnBoard(bounties).Where(unit => !unit.IsAway);

    /// <summary>No unit is legendary, so epic ones do for legendary quests.</summary>
    public bool Qualifies(RarityType rarity) => Item.rarity == ItemRarity.EPIC || (int)Item.rarity - 1 >= (int)rarity;
}
