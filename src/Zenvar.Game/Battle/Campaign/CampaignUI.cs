namespace Zenvar.Game.Battle.Campaign;

/// <summary>The home screen: the chapter's map, and before it the camp with the ways into battle, to the army and to the heroes.</summary>
public sealed class CampaignUI : GameScreen
{
    /// <summary>The clearing between the map and the buttons, for what is mounted in <see cref="HudSlot.CampaignScene"/>.</summary>
    public static readonly SKRect Clearing = new(0, 1268, 1080, 1522);

    private const float mapHeight = 1260, buttonsBottom = -226, sideButtonsTop = 146;

    // Between the side buttons, so that each one's caption keeps clear of the next one's emblem.
    private const float sideButtonsGap = 26;

    private static readonly Vector2 campSize = new(1080, 780);

    private readonly Node chapterFolder = new Group("ChapterFolder");
    private readonly ScrollView map;
    private readonly Picture camp = new() { Name = "Camp", Size = campSize, Dock = Align.Bottom, BlocksInput = true };
    private readonly ChapterBanner banner = new();
    private readonly DifficultyIndicator difficulty = new(fontSize: 26);
    private readonly Button battleButton, heroesButton, nextStageButton;

    public CampaignUI()
    {
        var country = new Node("Country") { Size = Chapter.MapSize, Children = [chapterFolder, currentStageFlag] };
        map = new ScrollView(country) { Name = "Map", Size = new(1080, mapHeight), Dock = Align.Top };
        battleButton = Kit
            .Button("Battle", "#campaign_battle", () => BattleController.instance.startFormationClick(), Tone.Gold, "ui/sword")
            .Sized(520, 172);
        var tag = battleButton.Face.Add(new Box(Theme.Pill) { Size = new(300, 50), Anchor = Align.Bottom, Y = -6 });
        tag.Add(difficulty.Filling(new Insets(16, 2)));
        battleButton.Face.Add(new Badge(BadgeType.Tasks) { difficultyIndicator = difficulty });
        heroesButton = SideButton("Heroes", "ui/tab_heroes", "#campaign_heroes", Tone.Violet, OpenHeroes);
        nextStageButton = Kit.Button("NextChapter", "#campaign_next_chapter", nextChapterClick, icon: "ui/arrow_right").Sized(772, 172);
    }

    public static CampaignUI instance => MainScene.Get<CampaignUI>();

    public StageFlag currentStageFlag { get; } = new();

    /// <summary>The buttons of the camp and of the columns beside the map.</summary>
    public override IEnumerable<Node> LessonControls =>
        tween.Descendants(activeOnly: true).Where(node => node is Button && node.Closest<ScrollView>() != map);

    /// <summary>Has the map and the camp painted ahead, for a screen whose way out leads here.</summary>
    public static void ForeseeHome()
    {
        Chapter.ForeseeMap();
        Picture.Foresee(Chapter.chapterPrefab.camp, campSize, PictureFit.Contain);
    }

    public void updateView()
    {
        var isComplete = CampaignController.IsChapterComplete;
        (heroesButton.Active, battleButton.Active, nextStageButton.Active) = (!isComplete, !isComplete, isComplete);
        banner.stageText.Text = $"{Chapter.CurrentChapterId} - {Stage.CurrentStageId - (isComplete ? 1 : 0)}";
        banner.Progress = (Stage.CurrentStageId - 1f) / Chapter.stagesCount;
        currentStageFlag.IsTriumphant = isComplete;
        difficulty.updateView();
    }

    /// <summary>For a position that has been set from outside.</summary>
    public void RebuildChapter()
    {
        ShowChapter();
        updateView();
    }

    public void nextChapterClick()
    {
        Chapter.CurrentChapterId++;
        Stage.CurrentStageId = 1;
        Report.Event("chapter_started", ShowChapter().title);
        updateView();
        QuestController.Instance.MakeQuestStep(QuestActionType.CompleteCampaignChapter, 1, null);
        FieldController.instance.refreshCellsLocked(force: true);

        // A flight over the new country, from its landmark down to the first stage.
        map.Offset = 0;
        map.ScrollTo(map.OffsetOf(Stage.stage), seconds: 2).Delayed(.5f).Eased(Ease.InOutSine);
        UIController.instance.Effects.Burst(Bursts.Confetti, 60, banner.WorldCenter);
    }

    protected override Node Build() => new Group("Content",
        map,
        camp,
        banner.At(Align.Top, 0, 1134),
        new HudMount(HudSlot.CampaignScene, new Group()),
        new HudMount(
            HudSlot.CampaignLeft, new Column { Dock = Align.TopLeft, Position = new(14, sideButtonsTop), Spacing = sideButtonsGap }),
        new HudMount(
            HudSlot.CampaignRight, new Column { Dock = Align.TopRight, Position = new(-14, sideButtonsTop), Spacing = sideButtonsGap }),
        SideButton("Board", "ui/board", "#board", Tone.Blue, OpenBoard).At(Align.BottomLeft, 28, buttonsBottom),
        heroesButton.At(Align.BottomRight, -28, buttonsBottom),
        battleButton.At(Align.Bottom, 0, buttonsBottom),
        nextStageButton.At(Align.BottomRight, -28, buttonsBottom));

    // The map is built here and not at the start, since a stage can only be won once its marker exists.
    protected override void OnWake()
    {
        OmbrelPromoWrapper.Instance.HideOmbrelPromo();
        LocalizationManager.Instance.LanguageChanged += difficulty.updateView;
        ShowChapter();
    }

    protected override void OnEnable()
    {
        TutorialController.Instance.CheckAll();
        IdleRewardsController.instance.startFight();
        UIController.instance.UpdateUI?.Invoke();
        CurrencyBar.instance.ShowEquipmentEnergy(false);
        if (SoundManager.Instance.IsMusicOn)
            SoundManager.Instance.PlayMusic(SoundsKeys.MainMetaMusic);

        updateView();
        map.StopMoving();
        map.Offset = map.OffsetOf(Stage.stage);

        // The ways out of the camp, one tap away: the board, the arena once it is open, and the battle. They are painted in this
        // order, which has the backdrops ready first: one image each, where the battle's scenery takes four.
        Kit.ForeseeBackdrop("scenery/board_main");
        if (ArenaController.Instance.Unlocked)
            ArenaUI.ForeseeBackdrop();
        BattleController.instance.BattleGo.Foresee(BattleEnvironments.OfNextStage());
        Muster.ReadFiguresAhead();
    }

    protected override void OnDisable() => IdleRewardsController.instance.endFight();

    private static void OpenBoard() => UIController.instance.showScreen(nameof(GameUI));

    // By way of the tab, which knows whether the heroes are still locked and says why.
    private void OpenHeroes() => UIController.instance.tabs.Heroes.tabClick(heroesButton);

    private static Button SideButton(string name, string icon, string caption, Tone tone, Action onClick) =>
        Kit.Clickable(name, new(224, 172), onClick,
            Kit.Plate(Theme.Raised(tone)),
            new Picture(icon, 136).At(Align.Top, 0, -24),
            Kit.Caption(caption, 38).Sized(196, 52).At(Align.Bottom, 0, -20));

    private Chapter ShowChapter()
    {
        var chapter = Chapter.instantiateChapter(chapterFolder);
        (camp.Art, banner.nameText.LocalizationKey) = (chapter.Template.camp, chapter.Template.name);
        return chapter;
    }
}
