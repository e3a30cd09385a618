namespace Zenvar.Game.Board.PlayerLevel;

/// <summary>One step of the level curve: the experience that leads to a level, and what is paid for leaving that level.</summary>
public sealed record LevelReward(int expToLvl, List<Item> items);

/// <summary>The player's level. Experience alone never raises it: each level is claimed in the <see cref="LevelPopup"/>.</summary>
public static class LevelController
{
    public static List<LevelReward> rewards => Assets.Load<List<LevelReward>>("PlayerLevels");

    public static int level
    {
        get => Prefs.GetInt("PLAYER_LEVEL", 1, StoredBounds.FromOne);
        set => SaveController.save("PLAYER_LEVEL", value);
    }

    public static bool availableToLevelUp => Currency.exp.value >= expSumToLevel(level + 1);

    /// <summary>What claiming the next level pays.</summary>
    public static List<Item> NextRewards => (rewards.ElementAtOrDefault(level - 1) ?? rewards[^1]).items;

    public static int expSumToLevel(int lvl) => rewards.Take(lvl).Sum(step => step.expToLvl);

    public static void cheatLevelUp() => UIController.instance.ShowPopup<LevelPopup>(popup => popup.levelUpClick());

    /// <summary>Lifts the experience to what the current level takes, as is needed after the curve has been made steeper.</summary>
    public static void RaiseExpToLevel()
    {
        if (Currency.exp.value < expSumToLevel(level))
            Currency.exp.value = expSumToLevel(level);
    }

    /// <summary>Raises the level and tells all who care. Paying <see cref="NextRewards"/> comes first, and is the caller's job.</summary>
    internal static void Advance()
    {
        level++;
        QuestController.Instance.MakeQuestStep(QuestActionType.LevelUpPlayer, 1);
        QuestController.Instance.MakeQuestStep(QuestActionType.ReachPlayerLevel, 1);
        QuestController.Instance.CheckQuestsLockState();
        Currency.exp.updateView();
        OffersController.instance.afterLevel();
        SoundManager.Instance.PlaySound(SoundsKeys.LevelUpAdventure);
        ReportNewLevel();
    }

    private static void ReportNewLevel()
    {
        var analytics = AnalyticsController.Instance;
        AnalyticsController.sendEvent("LevelUp", new() { ["PlayerLevel"] = level });
        analytics.AddLevelUpPlayedTime();
        Report.Event("player_level_up_claimed", level - 1, (int)analytics.LevelUpPlayTimeInSeconds, "");
        AnalyticsService.LevelUp(
            level, new() { ["Coin"] = Currency.coins.value, ["Gem"] = Currency.gems.value, ["Energy"] = Currency.energy.value });
        if (level < 6 || (level <= 30 && level % 5 == 0))
            AttributionController.sendEvent($"af_levelup_{level}");

        analytics.noLevelUpRewardSet = !availableToLevelUp && !analytics.noLevelUpRewardSet;
        if (analytics.noLevelUpRewardSet)
            Report.Event("nothing_to_do", analytics.nothingToDoCount++, "level_up");
    }
}
