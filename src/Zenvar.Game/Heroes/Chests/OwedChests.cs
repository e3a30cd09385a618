namespace Zenvar.Game.Heroes.Chests;

/// <summary>
/// The chests that are the player's but have not given their card yet. They are stored in the frame that pays for them and struck off
/// in the frame that grants the card, so no way of ending the game loses or doubles one.
/// </summary>
internal static class OwedChests
{
    // Far more than any reward or purchase leaves unopened. A larger or negative count is damage, and granting it would take for ever.
    private const int mostOwed = 1000;

    public static int CountOf(HeroChestConfig chest)
    {
        var count = Prefs.GetInt(KeyOf(chest));
        if (count is >= 0 and <= mostOwed)
            return count;
        Prefs.ReportUnreadable(KeyOf(chest));
        return 0;
    }

    public static void Change(HeroChestConfig chest, int by) => SaveController.save(KeyOf(chest), CountOf(chest) + by);

    private static string KeyOf(HeroChestConfig chest) => $"HERO_CHEST_{chest.Id}_OWED";
}
