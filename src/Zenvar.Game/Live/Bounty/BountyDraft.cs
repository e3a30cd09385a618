namespace Zenvar.Game.Live.Bounty;

/// <summary>
/// Staffs quests by faction. It prefers units of the quest's rarity but, unlike a party chosen by hand, does not insist on them.
/// </summary>
public static class BountyDraft
{
    /// <summary>A party for each available quest that can have one. Earlier quests choose first, and no unit goes twice.</summary>
    public static List<BountyParty> Propose(IEnumerable<BountyBoardQuestData> quests, IEnumerable<BountyUnit> freeUnits)
    {
        var pool = freeUnits.ToList();
        return [.. quests.Where(quest => quest.IsExpeditionAvailable).Select(quest => Draft(quest, pool)).OfType<BountyParty>()];
    }

    private static BountyParty? Draft(BountyBoardQuestData quest, List<BountyUnit> pool)
    {
        var party = new BountyParty(quest);
        foreach (var fractionId in quest.UnitFractionValues)
        {
            var candidates = pool.FindAll(unit => unit.FractionId == fractionId);
            if (candidates.Count == 0)
            {
                pool.AddRange(party.Units);
                return null;
            }

            var qualified = party.HasRarity ? null : candidates.Find(unit => unit.Qualifies(quest.Rarity));
            var taken = qualified ?? candidates[0];
            pool.Remove(taken);
            party.TryAdd(taken);
        }

        return party;
    }
}
