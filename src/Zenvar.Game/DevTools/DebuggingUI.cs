/*
 * Carries out the debug actions on levels, chapters, music, A/B groups and reloads. Level changes
 * go through levelInit, and chapter changes through GoToChapter, which turns a chapter into its
 * first level and calls levelInit in turn. The group values live in a dictionary on the instance,
 * filled by ReadGroup, so the same instance must serve reading, stepping and reloading.
 */
namespace Zenvar.Game.DevTools;

/// <summary>What the rows of the <see cref="DebugScreen"/> do. Levels and chapters that do not exist are refused.</summary>
public sealed class DebuggingUI
{
    private const string rewardedAdsKey = "DEBUGGING_WITH_REWARRDED_ASD";
    private const int unassigned = -1, lastChapterByButton = 10;

    private readonly Dictionary<string, int> groups = [];

    /// <summary>
    /// Counts as on until a value has been stored, because the default is 1.
    /// </summary>
    public static bool withRewardedAds { get => Prefs.GetInt(rewardedAdsKey, 1) == 1; set => SaveController.save(rewardedAdsKey, value); }

    public static void withRewardedAds_(bool flag) => withRewardedAds = flag;

    public static void fromMAI(bool flag) => AnalyticsController.fromMAI = flag;

    public static void changeMusic(int id)
    {
        Log.Info($"ChangeMusic: {id}");
        SoundManager.Instance.PlayMusic($"{id}");
    }

    public static void prevLevel() => levelInit(TasksController.currentLevel - 1);

    public static void nextLevel() => levelInit(TasksController.currentLevel + 1);

    public static void setLevel(string value)
    {
        // Text that is not a whole number leaves the level as it is.
        if (int.TryParse(value, CultureInfo.InvariantCulture, out var level))
            levelInit(level);
    }

    public static void levelInit(int level)
    {
        // Out-of-range levels return before anything is written, so stepping back from level 1
        // does nothing.
        if (level is < 1 or > TasksController.LastLevel)
            return;

        TasksController.currentLevel = level;
        BattleController.level = null;
        Badge.updateView(false, BadgeType.Tasks);
        CampaignController.updateChapterStage();
        Log.Info($"setLevel: {level}");
        chapterInit();
    }

    public static void prevChapter()
    {
        if (Chapter.CurrentChapterId > 1)
            GoToChapter("prevChapter", Chapter.CurrentChapterId - 1);
    }

    public static void nextChapter()
    {
        // Stops the button at exactly this chapter; setChapter may go beyond it, within the limit
        // that GoToChapter checks.
        if (Chapter.CurrentChapterId != lastChapterByButton)
            GoToChapter("nextChapter", Chapter.CurrentChapterId + 1);
    }

    public static void setChapter(string value)
    {
        if (int.TryParse(value, CultureInfo.InvariantCulture, out var chapter))
            GoToChapter("setChapter", chapter);
        else
            Log.Info("setChapter: " + value);
    }

    public static void chapterInit() => CampaignUI.instance.RebuildChapter();

    /// <summary>The group's stored value, which is remembered so that it outlasts a wipe.</summary>
    public int ReadGroup(ABGroup group) => groups[group.title] = Prefs.GetInt(group.title, unassigned);

    /// <summary>Stores the group's next value, round and round.</summary>
    public int addingGroup(ABGroup group)
    {
        // Steps by one and returns to the first value once past the last, so the values must
        // ascend. With values 0, 1, 2 an unassigned group goes from -1 to 0, then 1, 2 and 0
        // again.
        var value = groups[group.title] + 1;
        groups[group.title] = value = value > group.values[^1] ? group.values[0] : value;
        SaveController.save(group.title, value);
        return value;
    }

    public void reloadGame()
    {
        Log.Info("======== Reload ==========");
        // Writes the remembered groups back, which restores them after a wipe. Unassigned ones are
        // skipped so that -1 is not stored as a choice.
        foreach (var (title, value) in groups.Where(group => group.Value != unassigned))
        {
            SaveController.save(title, value);
            Log.Info($"======== {title} =========={value}");
            Log.Info($"{Prefs.GetInt(title)}");
        }

        GameRun.Current.Reload();
    }

    // At the very end of the frame, so that nothing of this run is written after the wipe.
    public void deleteReloadGame() => GameRun.Current.Reload(beforeLoad: () =>
    {
        // The wipe must come first, since reloadGame then saves the groups that are to survive.
        Prefs.DeleteAll();
        reloadGame();
    });

    private static void GoToChapter(string action, int chapter)
    {
        Log.Info($"{action}: {chapter}");
        // The stages of all earlier chapters, plus one: with 5 and 7 stages in the first two,
        // chapter 3 starts at level 13. Zero or a negative chapter would also give level 1, as
        // Take then yields nothing, hence the separate check below.
        var firstLevel = CampaignController.chapterStages.Take(chapter - 1).Sum() + 1;
        if (chapter < 1 || firstLevel > TasksController.LastLevel)
            return;

        // Runs before the chapter and stage are set, so that they have the last word over its
        // updateChapterStage call.
        levelInit(firstLevel);
        (Chapter.CurrentChapterId, CampaignStage.CurrentStageId) = (chapter, 1);
        // Rebuilds once more, because the rebuild inside levelInit came before the new chapter id
        // was set.
        chapterInit();
    }
}
