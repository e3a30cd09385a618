namespace Zenvar.Game.Live.Bounty;

/// <summary>The units chosen for a quest. Nothing is recorded until they are dispatched.</summary>
public sealed class BountyParty(BountyBoardQuestData quest)
{
    private readonly List<BountyUnit> units = [];
    private readonly string title = quest.Title;

    public BountyBoardQuestData Quest => quest;

    /// <summary>A refresh has put another quest in the place of the one that the party was chosen for.</summary>
    public bool IsOutdated => quest.Title != title;

    public IReadOnlyList<BountyUnit> Units => units;

    /// <summary>The units of the quest's rarity, counted up to the number that it asks for.</summary>
    public int QualifiedCount => Math.Min(units.Count(unit => unit.Qualifies(quest.Rarity)), quest.UnitSameRarityCount);

    public bool HasRarity => QualifiedCount == quest.UnitSameRarityCount;

    public bool MeetsDemands => HasRarity && Enumerable.Range(0, quest.UnitCount).All(Covers);

    /// <summary>Whether some unit answers that faction slot. A faction's slots fill from the left, wherever its units stand.</summary>
    public bool Covers(int slot)
    {
        var fractionId = quest.UnitFractionValues[slot];
        return units.Count(unit => unit.FractionId == fractionId) > quest.UnitFractionValues.Take(slot).Count(id => id == fractionId);
    }

    public bool CanTake(BountyUnit unit) => !unit.IsAway && !units.Contains(unit);

    public bool TryAdd(BountyUnit unit)
    {
        if (units.Count >= quest.UnitCount || !CanTake(unit))
            return false;

        units.Add(unit);
        return true;
    }

    public void Remove(BountyUnit unit) => units.Remove(unit);

    /// <param name="totalStartCount">For the report: the number of parties proposed together, or 0 for one chosen by hand.</param>
    public void Dispatch(int totalStartCount)
    {
        foreach (var unit in units)
            quest.SaveBusyUnitChipsIds(unit.ChipId);
        quest.StartQuest(totalStartCount);
    }
}
