namespace Zenvar.Game.Battle.Campaign;

/// <summary>
/// A stage's marker on the map: a dot, or a guarded flag. Elsewhere in the game, where <c>Stage</c> is the engine's, it goes by the alias
/// <c>CampaignStage</c>.
/// </summary>
public sealed class Stage : Node
{
    private const string stageKey = "CHAPTER_STAGE";

    private static readonly RunLocal<Stage> current = new();

    private readonly Chapter map;
    private readonly Picture picture;
    private readonly Doll? guard;

    /// <param name="guardArt">The enemy who holds a flagged stage; null for a dot.</param>
    internal Stage(Chapter map, int id, Vector2 place, string? guardArt) : base($"Stage{id}")
    {
        (this.map, Id, Size, Anchor, Position) = (map, id, new(128), Align.TopLeft, place);

        // A flag flies away from the middle of the map, where it covers no other marker.
        var outwards = MathF.Round(place.X) < Chapter.MapSize.X / 2 ? -1 : 1;
        picture = Add(guardArt is null
            ? new Picture("campaign/dot_enemy", 116)
            : new Picture("campaign/flag_enemy") { Size = new(384, 256), Y = -64, Scale = new(outwards, 1) });
        if (guardArt is not null)
            guard = Add(new Doll(guardArt) { Size = new(150), Position = new(-10 * outwards, -92), IsFoe = true, FacesLeft = true });
        Add(Kit.Caption($"{id}", 38).With(number => number.Y = -8));
    }

    /// <summary>The marker of the stage to fight next, or the last one of a complete chapter.</summary>
    public static Stage stage => current.Value;

    /// <summary>The stage to fight next, from 1; one more than the chapter has once all are won.</summary>
    public static int CurrentStageId
    {
        get
        {
            if (Prefs.GetInt(stageKey, 0, StoredBounds.ChapterStage) <= 0)
                Chapter.DerivePosition();
            return Prefs.GetInt(stageKey, 1, StoredBounds.ChapterStage);
        }
        set => SaveController.save(stageKey, value);
    }

    public int Id { get; }

    public bool IsLastStage => Id == map.Markers.Count;

    public Stage Next => map.Markers[Id];

    /// <summary>Drawn as a flag, as the last stage always is, and not as a dot.</summary>
    public bool IsGuarded => guard is not null;

    public bool LooksCompleted { get; private set; }

    public void SetCurrent()
    {
        current.Value = this;
        CampaignUI.instance.currentStageFlag.MoveTo(this);
    }

    public void completeUI()
    {
        (LooksCompleted, picture.Art) = (true, IsGuarded ? "campaign/flag_completed" : "campaign/dot_completed");
        guard?.Active = false;
    }

    /// <summary>Takes the look that the stored position asks for.</summary>
    public void UpdateCurrentBattleMarker()
    {
        if (Id == CurrentStageId || (IsLastStage && CampaignController.IsChapterComplete))
            SetCurrent();
        else if (Id < CurrentStageId)
            completeUI();
    }

    public void completeStage()
    {
        Log.Info("Stage.completeStage");
        completeUI();
        QuestController.Instance.CheckQuestsLockState();
        QuestController.Instance.MakeQuestStep(QuestActionType.CompleteCampaignStage, 1, null);
        BountyBoardController.Instance.CheckUnlock();
        if (!CampaignController.IsChapterComplete)
            CurrentStageId++;
        FieldController.instance.refreshCellsLocked(force: false);
        if (!IsLastStage)
            Next.SetCurrent();
        if (CampaignController.IsChapterComplete)
            Report.Event("chapter_completed", map.title);
    }
}
