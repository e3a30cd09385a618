namespace Zenvar.Game.Battle.Flow;

/// <summary>Chooses the scenery of a battle, as an art key.</summary>
internal static class BattleEnvironments
{
    public const string BasicBattleEnvironment = "scenery/battle_1";

    private const string loadedChapterKey = "LOADED_CHAPTER_ENV_ID";

    public static string For(BattleType type) => type switch
    {
        BattleType.Arena => ArenaController.Instance.arenaConfig.ArenaBattleEnvironmentPrefab,
        BattleType.HPEvent => HPEventController.HPEventConfig.BattleEnvironment,
        _ => OfChapter(),
    };

    /// <summary>The scenery of the chapter's next battle, without noting it as set up.</summary>
    public static string OfNextStage() =>
        Chapter.chapterPrefab.BattleEnvironmentPrefab is { Length: > 0 } scenery ? scenery : BasicBattleEnvironment;

    private static string OfChapter()
    {
        if (Chapter.chapterPrefab.BattleEnvironmentPrefab is not { Length: > 0 } scenery)
            return BasicBattleEnvironment;

        // The key names the chapter whose scenery was last set up, which changes only with the chapter.
        var chapter = Chapter.CurrentChapterId;
        if (Prefs.GetInt(loadedChapterKey, 0, StoredBounds.Chapter) != chapter)
            SaveController.save(loadedChapterKey, chapter);
        return scenery;
    }
}
