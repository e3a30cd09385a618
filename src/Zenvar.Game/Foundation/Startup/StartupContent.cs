using Zenvar.Engine.Content;

namespace Zenvar.Game.Foundation.Startup;

/// <summary>
/// The content that the start-up reads, read ahead on helper threads into libraries of their own, which are then dropped. What the
/// run's library reads after them is read at once: the first reading of each kind of content readies the reader's code and its
/// description of the kind, some 0.4 s of the main thread's work before the first screen. A kind that reads other content through
/// the run, such as a board's layout, is left out.
/// </summary>
internal static class StartupContent
{
    // Each group reads into a library of its own, on a thread of its own; the definitions, which point at each other, are one group.
    internal static readonly Action<ContentLibrary>[] Groups =
    [
        content =>
        {
            content.Definitions<Item>("Items");
            content.Definitions<HeroData>("Heroes");
            content.Definitions<HeroChestConfig>("HeroChests");
            content.Definitions<Offer>("Offers");
        },
        content =>
        {
            content.Definitions<HPEventConfig>("HPEvents");
            content.Load<TournamentConfig>(TournamentConfig.Path);
            content.Load<Constants>(Constants.Path);
            content.Load<HPEventLoop>(HPEventLoop.Path);
            content.Load<BattlePassScreenData>(BattlePassScreenData.Path);
        },
        content =>
        {
            content.Load<List<Tutorial>>(Tutorial.Path);
            content.Load<QuestConfig>(QuestConfig.Path);
            content.Load<HeroTables>(HeroTables.Path);
        },
        content =>
        {
            content.Load<BountyBoardConfig>(BountyBoardConfig.Path);
            content.Load<ArenaConfig>(ArenaConfig.Path);
            content.Load<AnalyticsConfig>(AnalyticsConfig.Path);
            content.Load<GlobalAudioConfig>(GlobalAudioConfig.Path);
            content.TryLoad<List<EventConfig>>(EventConfig.Path);
        },
    ];

    /// <summary>
    /// The art of each chapter's camp and country, one of which the first screen shows; none where the chapters cannot be read.
    /// </summary>
    public static IEnumerable<string> CampArt(string folder)
    {
        try
        {
            var chapters = new ContentLibrary(folder).Load<List<ChapterTemplate>>(ChapterTemplate.Path);
            return chapters.SelectMany(chapter => (string[])[chapter.camp, chapter.map]);
        }
        catch (ContentException)
        {
            return [];
        }
    }

    /// <summary>Returns when every group is read. Content that is wrong is left for the run's own reading to report.</summary>
    public static void ReadAhead(string folder) => System.Threading.Tasks.Parallel.ForEach(Groups, read =>
    {
        try
        {
            read(new ContentLibrary(folder));
        }
        catch (ContentException)
        {
        }
    });
}
