/*
 * Sends the heroes' reports through Report: a change of the battle slots, a hero ready to rise,
 * and a snapshot of the slots as a whole.
 */
namespace Zenvar.Game.Heroes.Roster;

internal static class HeroReports
{
    public static void SlotsChanged(string eventName, HeroData hero, int filledSlots) =>
        Report.Tagged(eventName, hero.Name, filledSlots, 0, new { rarity = hero.Rarity.ToString(), level = hero.Level });

    /// <summary>Goes out once a level.</summary>
    public static void LevelUpAvailable(HeroData hero)
    {
        // HeroCard.UpdateValuesView calls this at every refresh of a ready card, so the state set
        // below keeps the repeats silent.
        if (hero.ReadyToLevelUpTrackState != 0)
            return;
        var extra = new { rarity = hero.Rarity.ToString(), level = hero.Level, max_level = HeroController.Instance.MaxHeroLevel };
        Report.Tagged("hero_level_up_available", hero.Name, hero.Level + 1, 0, extra);
        hero.ReadyToLevelUpTrackState = 1;
    }

    /// <summary>Each filled or open slot as a JSON text of its own.</summary>
    public static void SlotState(IEnumerable<HeroData> slotted, IEnumerable<int> openSlots)
    {
        var slots = new Dictionary<string, string>();
        foreach (var (index, hero) in slotted.Index())
            slots[$"slot_{index + 1}"] = Report.Json(new { name = hero.Name, rarity = hero.Rarity.ToString(), level = hero.Level });
        // TryAdd leaves a filled slot's entry alone: with two heroes and open slots 0, 1 and 2,
        // only slot_3 gets the empty object.
        foreach (var index in openSlots)
            slots.TryAdd($"slot_{index + 1}", "{}");
        Report.Event("hero_state", slots);
    }
}
