namespace Zenvar.Game.Battle.Campaign;

/// <summary>The track of chapters and stages, and the bookkeeping of a won stage.</summary>
public sealed class CampaignController : ILateInitializable
{
    /// <summary>The number of stages of each chapter. Chapters beyond the list are as long as its last.</summary>
    public static readonly IReadOnlyList<int> chapterStages = [12, 28, 36, 36, .. Enumerable.Repeat(40, 72)];

    public event Action? OnStageCompleted;

    /// <summary>The controller, which initialises itself when it is first asked for.</summary>
    public static CampaignController Instance => MainScene.Ready<CampaignController>();

    /// <summary>Every stage of the chapter is won, and no campaign battle can be fought until the player moves on.</summary>
    public static bool IsChapterComplete => Chapter.stagesCount < Stage.CurrentStageId;

    public static int StagesWon =>
        Math.Min(Stage.CurrentStageId - 1, Chapter.stagesCount) + chapterStages.Take(Chapter.CurrentChapterId - 1).Sum();

    /// <summary>The maps in chapter order. The last one serves all later chapters.</summary>
    public List<ChapterTemplate> chapters => Assets.Load<List<ChapterTemplate>>(ChapterTemplate.Path);

    public bool IsInitialized { get; private set; }

    public int Order => 10;

    /// <summary>Whether the player has arrived at a position, written as chapter × 100 + stage. That stage need not be won yet.</summary>
    public static bool IsChapterStageCompleted(int number)
    {
        var (chapter, stage) = (Chapter.CurrentChapterId, Stage.CurrentStageId);
        return chapter > number / 100 || (chapter == number / 100 && stage >= number % 100);
    }

    /// <summary>Stores the position at which a player of the current level stands.</summary>
    public static void updateChapterStage()
    {
        var stage = TasksController.currentLevel;
        foreach (var (index, count) in chapterStages.Index())
        {
            if (stage <= count)
            {
                (Chapter.CurrentChapterId, Stage.CurrentStageId) = (index + 1, stage);
                return;
            }

            stage -= count;
        }
    }

    public static void completeStage()
    {
        Log.Info("CampaignController.completeStage");
        Stage.stage.completeStage();
        ArenaController.Instance.CheckArenaUnlock();
        Instance.OnStageCompleted?.Invoke();
        CampaignUI.instance.updateView();
    }

    public void Initialize()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        BattlePassController.Instance.Initialize();
    }
}
