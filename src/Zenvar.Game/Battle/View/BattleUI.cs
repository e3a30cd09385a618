namespace Zenvar.Game.Battle.View;

/// <summary>The battle screen: the field, both sides' strength, and the buttons to fight, to look from above and to leave.</summary>
public sealed class BattleUI(BattleFieldProvider battleFieldProvider) : GameScreen
{
    private readonly Label levelText = Kit.Caption("", 60).Named("Level").Sized(900, 80);
    private readonly Label stageText = Kit.Caption("", 34).Named("Stage").Sized(280, 46);
    private readonly Box stagePlate = new(Theme.Pill) { Size = new(320, 60) };
    private readonly ArmyPlate player = new(Side.Player), enemy = new(Side.Enemy);
    private readonly Node hideInFightUI = new Group("BeforeFight");
    private readonly Node emptyHint = Kit.Caption("#battle_no_units", 44).Sized(660, 150);
    private Button _backButton = null!;

    public static BattleUI instance => MainScene.Get<BattleUI>();

    public Button PlayButton { get; } = Kit.Button("Fight", "#battle_fight", () => Battle.startFight(), icon: "ui/sword").Sized(500, 156);

    private static BattleController Battle => BattleController.instance;

    /// <summary>The stage and level above the field, and the player's army on it, which a lesson's words leave in sight.</summary>
    public override IEnumerable<Node> LessonContent => [stagePlate, levelText, battleFieldProvider.BattleField.PlayerArmy()];

    public void UpdateView()
    {
        var isCampaign = Battle.battleType == BattleType.Default;
        levelText.Text = Battle.battleType switch
        {
            BattleType.Arena => L.s("#arena_combat"),
            BattleType.HPEvent => L.s("#path_title"),
            _ => L.s("#level_upper_number", TasksController.currentLevel),
        };
        stageText.Text = isCampaign ? L.s("#stage_upper_number", Chapter.CurrentChapterId, CampaignStage.CurrentStageId) : "";
        stagePlate.Active = isCampaign;
        UpdateScore();
        player.ShowPower(BattleController.playerMight);
        enemy.ShowPower(Battle.battleType switch
        {
            BattleType.Arena => ArenaController.Instance.CurrentEnemyData?.Might ?? 0,
            BattleType.HPEvent => Battle.CurrentEnemyMight,
            _ => BattleController.level.might,
        });
        levelText.Active = hideInFightUI.Active = _backButton.Active = true;
        _backButton.Shortcut = Key.Escape;
        PlayButton.Active = BattleController.playerUnits.Count > 0;
        emptyHint.Active = !PlayButton.Active;
    }

    public void UpdateScore()
    {
        player.ShowCount(BattleController.playerUnits.Count(unit => !unit.isDead));
        enemy.ShowCount(BattleController.enemyUnits.Count(unit => !unit.isDead));
    }

    /// <summary>
    /// Once the armies fight, only a click on the back button gives the fight up: Escape, which a player may press for a pause or out
    /// of habit, does nothing until the result is out.
    /// </summary>
    public void HideInFight()
    {
        levelText.Active = hideInFightUI.Active = false;
        _backButton.Shortcut = Key.None;
    }

    /// <summary>Once the result is out, its popup is the way on.</summary>
    public void HideBackButton() => _backButton.Active = false;

    public void OnBackButtonClick()
    {
        Battle.endFight(backButtonClick: true);
        GoBack();
    }

    public void GoBack()
    {
        if (Battle.battleType == BattleType.HPEvent)
            BattleResults.ReturnToEventTasks();
        else
            UIController.instance.showScreen(nameof(CampaignUI));
    }

    protected override Node Build()
    {
        hideInFightUI.Add(Kit.IconButton("Formation", "ui/board", () => Battle.ShowFormationClick(), size: 120)
            .At(Align.BottomRight, -36, -58));
        hideInFightUI.Add(emptyHint.At(Align.Bottom, 0, -44));
        return new Group("Content",
            battleFieldProvider.Root,
            player.At(Align.TopLeft, 24, 36),
            enemy.At(Align.TopRight, -24, 36),
            new Picture("ui/tab_arena", 140).At(Align.Top, 0, 16),
            stagePlate.With(plate => plate.Add(stageText)).At(Align.Top, 0, 142),
            levelText.At(Align.Top, 0, 206),
            hideInFightUI,
            PlayButton.At(Align.Bottom, 0, -40),
            _backButton = Kit.BackButton(OnBackButtonClick).At(Align.BottomLeft, 36, -58));
    }

    protected override void OnEnable() => UpdateView();
}
