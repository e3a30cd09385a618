namespace Zenvar.Game.Heroes.Chests;

/// <summary>
/// The chests that are the player's but have not given their card yet. They are stored in the frame that pays for them and struck off
/// in the frame that grants the card, so no way of ending the game loses or doubles one.
/// </summary>
internal static class OwedChests
{
    public static int CountOf(HeroChestConfig chest) => Prefs.GetInt(KeyOf(chest));

    public static void Change(HeroChestConfig chest, int by) => SaveController.save(KeyOf(chest), CountOf(chest) + by);

    private static string KeyOf(HeroChestConfig chest) => $"HERO_CHEST_{chest.Id}_OWED";
}
