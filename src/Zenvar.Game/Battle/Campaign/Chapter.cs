namespace Zenvar.Game.Battle.Campaign;

/// <summary>A chapter's map, with its road and a marker for each stage.</summary>
public sealed class Chapter : Node
{
    public static readonly Vector2 MapSize = new(1080, 2880);

    private const string chapterKey = "CAMPAIGN_CHAPTER";

    private static readonly RunLocal<Chapter?> shown = new();
    private static readonly RunLocal<bool> positionDerived = new();

    private readonly RoadMap picture;
    private readonly List<Stage> markers = [];

    private Chapter(ChapterTemplate template, int stages)
    {
        (Template, Size, picture) = (template, MapSize, PictureOf(template));
        var guards = template.guards.Index().ToDictionary(guard => stages * (guard.Index + 1) / template.guards.Count, guard => guard.Item);
        foreach (var (index, stop) in picture.Stops(stages).Index())
            markers.Add(new Stage(this, index + 1, stop, guards.GetValueOrDefault(index + 1)));

        // Nearer markers cover further ones.
        Children = [.. Enumerable.Reverse(markers)];
    }

    /// <summary>The map on the campaign screen; null until that screen has been shown.</summary>
    public static Chapter? chapter => shown.Value;

    /// <summary>Raised when the save had no position, until the start of the chapter has been reported.</summary>
    public static bool firstChapterInit { get => positionDerived.Value; set => positionDerived.Value = value; }

    /// <summary>From 1. A save without one gets its position from the level.</summary>
    public static int CurrentChapterId
    {
        get
        {
            if (Prefs.GetInt(chapterKey, 0, StoredBounds.Chapter) <= 0)
                DerivePosition();
            return Prefs.GetInt(chapterKey, 1, StoredBounds.Chapter);
        }
        set => SaveController.save(chapterKey, value);
    }

    public static int stagesCount => OfCurrentChapter(CampaignController.chapterStages);

    public static ChapterTemplate chapterPrefab => OfCurrentChapter(CampaignController.Instance.chapters);

    public ChapterTemplate Template { get; }

    public string title => Template.title;

    /// <summary>From the first stage to the last.</summary>
    public IReadOnlyList<Stage> Markers => markers;

    /// <summary>Replaces whatever is in the folder by the current chapter's map.</summary>
    public static Chapter instantiateChapter(Node folder)
    {
        folder.DestroyChildren();
        var map = shown.Value = folder.Add(new Chapter(chapterPrefab, stagesCount));
        map.markers.ForEach(marker => marker.UpdateCurrentBattleMarker());
        return map;
    }

    /// <summary>
    /// For a save that lacks the chapter or the stage: stores both as the level gives them, and has the chapter's start reported. Either
    /// key's getter may come first; the other then finds its key stored.
    /// </summary>
    internal static void DerivePosition()
    {
        CampaignController.updateChapterStage();
        firstChapterInit = true;
    }

    /// <summary>Has the current chapter's map painted ahead, for a screen whose way out leads to it.</summary>
    public static void ForeseeMap() => Engine.Stage.Current.Foresee(PictureOf(chapterPrefab), MapSize);

    protected override void Draw(Painter painter, Vector2 size) => painter.Draw(picture, SKRect.Create(size.X, size.Y));

    private static RoadMap PictureOf(ChapterTemplate template) =>
        new(template.map, template.bends, template.roadColor, template.vergeColor);

    private static T OfCurrentChapter<T>(IReadOnlyList<T> byChapter) => byChapter[Math.Clamp(CurrentChapterId, 1, byChapter.Count) - 1];
}
