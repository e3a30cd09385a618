namespace Zenvar.Playtest.Driving;

/// <summary>The saves that tests and tours start from.</summary>
public static class Saves
{
    private static readonly int[] chapterLengths = [12, 28, 36, 36];

    /// <summary>A first launch, tutorial and all.</summary>
    public static Save New { get; } = new([]);

    /// <summary>A player who is about to fight that level, has had every lesson, and is asked nothing.</summary>
    public static Save AtLevel(int level)
    {
        var (chapter, stage) = (1, level);
        while (stage > ChapterLength(chapter))
            stage -= ChapterLength(chapter++);

        return (New with { StartsQuietly = true })
            .WithLessonsDone()
            .With("TASK_CURRENT_LEVEL", level)
            .With("CAMPAIGN_CHAPTER", chapter)
            .With("CHAPTER_STAGE", stage)
            .WithoutHeroPath()
            .With("RATE_US", 1);
    }

    private static int ChapterLength(int chapter) => chapter <= chapterLengths.Length ? chapterLengths[chapter - 1] : 40;
}
