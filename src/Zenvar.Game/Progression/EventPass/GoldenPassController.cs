/*
 * Keeps the level, the purchase and the bundle claim in the saved preferences, and derives what
 * the stars allow from the current event's costs. Earning stars does not move the saved level; it
 * only makes availableToLevelUp true until GoldenPassPopup calls CatchUp. A purchase adds lasting
 * bonuses that Reset takes back by the same constants, so the two methods must change together.
 */
namespace Zenvar.Game.Progression.EventPass;

/// <summary>The player's state in the current event's pass. Its level catches up with the stars only when the pass is looked at.</summary>
public static class GoldenPassController
{
    public const int maxLevel = 30;

    /// <summary>What the purchase brings. The cap and the slots last until the event ends.</summary>
    public const int EnergyCapBonus = 25, ExtraSlots = 3, EnergyGift = 400;

    internal const string Source = "GoldenPass";

    private const string levelKey = "GOLDEN_PASS_LEVEL", boughtKey = "GOLDEN_PASS", bundleKey = "GOLDEN_PASS_FULL_BUNDLE_CLAIMED";

    public static int level { get => Prefs.GetInt(levelKey, 0, new(0, maxLevel)); set => SaveController.save(levelKey, value); }

    public static bool isBought { get => Prefs.GetFlag(boughtKey); set => SaveController.save(boughtKey, value); }

    public static bool fullBundleClaimed { get => Prefs.GetFlag(bundleKey); set => SaveController.save(bundleKey, value); }

    public static bool availableToLevelUp =>
        EventController.currentEvent is not null && level != maxLevel && Currency.goldenStars.value >= goldenStarsSumToLevel(level + 1);

    /// <summary>
    /// Costs add up from level 1: with 10, 20 and 30, level 2 needs 30 stars and level 3 needs 60.
    /// Past the end of the list the sum stays at the total.
    /// </summary>
    public static int goldenStarsSumToLevel(int lvl) => GoldenPass.Current.starsToLevel.Take(lvl).Sum();

    public static int maxLevelFromStars()
    {
        var costs = GoldenPass.Current.starsToLevel;
        // Counts levels until the first that the stars don't cover. With the costs 10, 20, 30 and
        // 35 stars, the sums 10 and 30 pass and 60 fails, giving 2.
        var paid = Enumerable.Range(1, costs.Count).TakeWhile(lvl => Currency.goldenStars.value >= goldenStarsSumToLevel(lvl)).Count();
        return costs.Count == 0 ? 1 : Math.Min(paid, maxLevel);
    }

    public static void CatchUp()
    {
        var reached = maxLevelFromStars();
        if (reached != level)
            AnalyticsController.sendEvent("ReachGoldenPassLevel", new() { ["Level"] = reached });
        level = reached;
    }

    public static void buyGoldenPass()
    {
        // Read before the flag is set, so a repeated call adds only the energy and not the cap and
        // slots again, which Reset takes back just once.
        var isFirstPurchase = !isBought;
        isBought = true;
        MainScene.Get<BuyGoldenPassPopup>().Dismiss();
        // Redrawn after isBought is set, so that the popup reads the new state.
        MainScene.Get<GoldenPassPopup>().Redraw();
        if (isFirstPurchase)
        {
            Currency.maxEnergy += EnergyCapBonus;
            InventoryController.addSlots(ExtraSlots);
        }

        Currency.energy.add(EnergyGift, Source, purchased: true);
        AnalyticsController.sendEvent("GoldenPassBought", new()
        {
            ["Level"] = LevelController.level,
            ["LastCompletedEventTask"] = Prefs.GetString(TaskReports.LastEventTaskKey),
        });
    }

    /// <summary>Takes back all that lasts for one event, bar the level, by which the next event is chosen.</summary>
    public static void Reset()
    {
        UIController.instance.ClosePopup(MainScene.Get<GoldenPassPopup>());
        // Must be read before the flag is cleared below, or the bonuses would stay.
        if (isBought)
        {
            Currency.maxEnergy -= EnergyCapBonus;
            InventoryController.instance.removeSlots(ExtraSlots);
        }

        (isBought, fullBundleClaimed, Currency.goldenStars.value) = (false, false, 0);
        // The rewards come from the current event, so this has to run before that event is
        // replaced. The saved keys hold only the reward's id, and a flag left behind would mark
        // the same id as claimed in a later event.
        foreach (var reward in GoldenPass.rewards.Where(reward => reward.claimed))
            reward.claimed = false;
    }
}
