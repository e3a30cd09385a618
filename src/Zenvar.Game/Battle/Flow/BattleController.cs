using System.Diagnostics.CodeAnalysis;

namespace Zenvar.Game.Battle.Flow;

/// <summary>
/// The director of battles: it has a formation drawn up, starts the fight and has it ended. The fighting itself is the units' own.
/// </summary>
public sealed class BattleController(BattleUI screen, BattleFieldProvider fieldProvider) : Node
{
    private static readonly RunLocal<Shared> shared = new(() => new());

    private BattleEnding? endFightProcess;
    private int? _cachedScore;
    private bool _formationModeEnabled;

    public static event Action fightStarted { add => shared.Value.Started += value; remove => shared.Value.Started -= value; }

    /// <summary>Raised at the end of every formation, fought or not.</summary>
    public static event Action fightFinished { add => shared.Value.Finished += value; remove => shared.Value.Finished -= value; }

    public static BattleController instance => MainScene.Get<BattleController>();

    /// <summary>A formation is up, and its end has not been processed.</summary>
    public static bool isInitialized { get => shared.Value.IsInitialized; private set => shared.Value.IsInitialized = value; }

    /// <summary>True from the start of a fight to the last step of its ending.</summary>
    public static bool isFighStarted { get => shared.Value.IsFightStarted; private set => shared.Value.IsFightStarted = value; }

    public static bool previousWin { get => shared.Value.PreviousWin; private set => shared.Value.PreviousWin = value; }
    public static bool previousCancel { get => shared.Value.PreviousCancel; private set => shared.Value.PreviousCancel = value; }
    public static List<Unit> playerUnits { get => shared.Value.PlayerUnits; set => shared.Value.PlayerUnits = value; }
    public static List<Unit> enemyUnits { get => shared.Value.EnemyUnits; set => shared.Value.EnemyUnits = value; }
    public static float allWoundedPercentInFight { get => shared.Value.WoundedCap; set => shared.Value.WoundedCap = value; }
    public static bool autosortEnabled { get => shared.Value.Autosort; set => shared.Value.Autosort = value; }
    public static bool easyBattlesEnabled { get => shared.Value.EasyBattles; set => shared.Value.EasyBattles = value; }

    /// <summary>The enemy formation of the current level. Setting it to null has it loaded anew.</summary>
    [AllowNull]
    public static FieldConfig level { get => shared.Value.Level ??= LevelFormation.Load(); set => shared.Value.Level = value; }

    public static int playerMight => Muster.PlayerMight;

    public static int playerUnitsCount =>
        ItemsController.chips.Count(static chip => chip.unit is not null && chip.Standing is { Trash: 0, IsBubble: false });

    /// <summary>Whether the board's wounds count, which the army's might follows.</summary>
    public BattleType battleType
    {
        get;
        private set
        {
            field = value;
            ItemsController.Touch();
        }
    } = BattleType.Default;
    public int allWoundedInFight { get; set; }
    public int CurrentEnemyCount { get; private set; }
    public int CurrentEnemyMight { get; private set; }
    public int LastArenaEntryIndex { get; set; }

    public SkillsMap SkillsMap => field ??= Assets.Load<SkillsMap>("Battle/SkillsMap");
    public BattleEffect? DeathPS => field ??= Assets.Find<BattleEffect>("death");
    public EffectHolder FX { get; } = new();

    /// <summary>The heroes of the current battle, in slot order.</summary>
    public List<Unit> CurrentHeroes { get; } = [];

    /// <summary>What skills have summoned; it is destroyed when the fight ends.</summary>
    public List<Unit> CurrentUnitClones { get; } = [];

    public BattleUI Screen => screen;
    public BattleFieldView BattleGo => fieldProvider.BattleField;
    public UnitHolder PlayerUnitsTr => BattleGo.PlayerUnitsTransform;
    public UnitHolder EnemyUnitsTr => BattleGo.EnemyUnitsTransform;
    public BattleCamera CameraBattle => BattleGo.CameraBattle;

    internal BattleReports Reports => field ??= new(this);

    /// <summary>The campaign stages won so far.</summary>
    public static int CalculateScore() => CampaignController.StagesWon;

    public bool IsForbidToSaleActive() => (_cachedScore ??= CalculateScore()) < Constants.Instance.ForbidToSaleWorksUntilBattle;

    public bool IsOnField(Unit unit) => unit.Ground == BattleGo.Ground;

    public void startFormationClick() => startFormation(BattleType.Default);

    /// <summary>A won chapter has no campaign battle left: asking for one leads to the map, where the player moves on.</summary>
    public void startFormation(BattleType type)
    {
        if (type == BattleType.Default && CampaignController.IsChapterComplete)
            UIController.instance.showScreen(nameof(CampaignUI));
        else
            AfterAnyEnding(() => StartFormationInternal(type));
    }

    public void startFight() => AfterAnyEnding(StartFightInternal);

    public void endFight(bool backButtonClick) => End(backButtonClick, forcedResult: null);

    public void ForcedWin() => Force(win: true);

    public void ForcedDefeat() => Force(win: false);

    /// <summary>Hurries the running ending through its remaining steps, and calls back in the next frame.</summary>
    public void ForceCompleteCurrentFight(Action onCompleted)
    {
        endFightProcess?.Hurry();
        CustomDebug.LogError("Try start new fight, while previous in completion state. Force Disposed");
        After(Wait.Until(() => endFightProcess is null), onCompleted);
    }

    public void ShowFormationClick() => BattleGo.ShowFromAbove(_formationModeEnabled = !_formationModeEnabled);

    /// <summary>Adds an enemy to the formation that is being drawn up, at a place relative to <see cref="EnemyUnitsTr"/>.</summary>
    public Unit PlaceEnemy(Unit template, Vector2 localPosition)
    {
        var enemy = EnemyUnitsTr.Add(template.Instantiate(), localPosition);
        enemy.isEnemy = true;
        enemyUnits.Add(enemy);
        CurrentEnemyCount++;
        CurrentEnemyMight = int.CreateSaturating((long)CurrentEnemyMight + enemy.might);
        return enemy;
    }

    /// <summary>Has a fresh unit join the player's side of the running fight, at a place on the ground.</summary>
    public void Summon(Unit unit, Vector2 position)
    {
        CurrentUnitClones.Add(PlayerUnitsTr.Add(unit, position - PlayerUnitsTr.Origin));
        playerUnits.Add(unit);
        unit.init();
        unit.startFight();
    }

    internal void LeaveFormationView()
    {
        if (_formationModeEnabled)
            ShowFormationClick();
    }

    private void AfterAnyEnding(Action start)
    {
        if (endFightProcess is null)
            start();
        else
            ForceCompleteCurrentFight(start);
    }

    /// <summary>The type is set before the screen is asked for, which reports itself by it at once.</summary>
    private void StartFormationInternal(BattleType type)
    {
        if (isInitialized)
        {
            UIController.instance.showScreen(nameof(BattleUI));
            return;
        }

        (battleType, playerUnits, enemyUnits, CurrentEnemyCount, CurrentEnemyMight) = (type, [], [], 0, 0);
        UIController.instance.showScreen(nameof(BattleUI));
        LeaveFormationView();
        Muster.DrawUp(this);
        foreach (var unit in playerUnits.Concat(enemyUnits))
            unit.init();
        BattleGo.Present(BattleEnvironments.For(type));
        isInitialized = true;
    }

    private void StartFightInternal()
    {
        if (!isInitialized || isFighStarted)
            return;

        allWoundedInFight = 0;
        screen.PlayButton.Active = false;
        foreach (var unit in playerUnits.Concat(enemyUnits))
            unit.startFight();
        CameraBattle.Play(CameraMove.CameraBattle);
        isFighStarted = true;
        shared.Value.Started?.Invoke();
        QuestController.Instance.MakeQuestStep(QuestActionType.FightInCampaign, 1);
        screen.HideInFight();
        var paidWithTicket = battleType == BattleType.Arena && PayForArenaFight();
        Reports.Started(paidWithTicket);
        LeaveFormationView();

        // Otherwise only a death ends a fight.
        if (enemyUnits.Count == 0)
            endFight(backButtonClick: false);
    }

    /// <summary>True when it took a ticket and not a free attempt.</summary>
    private static bool PayForArenaFight()
    {
        var needsTicket = ArenaController.Instance.CurrentFreeAttemptsCount <= 0;
        if (needsTicket)
            Currency.arenaTickets.spend(1, BattleReports.ArenaStart);
        else
            ArenaController.Instance.CurrentFreeAttemptsCount--;
        return needsTicket;
    }

    private void Force(bool win)
    {
        if (isFighStarted)
            End(backButtonClick: false, win);
    }

    private void End(bool backButtonClick, bool? forcedResult)
    {
        if (!isInitialized)
        {
            _cachedScore = CalculateScore();
            return;
        }

        isInitialized = false;
        shared.Value.Finished?.Invoke();
        (previousCancel, previousWin) = (!isFighStarted, enemyUnits.TrueForAll(enemy => enemy.isDead));
        endFightProcess = new BattleEnding(this, backButtonClick, forcedResult ?? previousWin);
        StartRoutine(EndFightCoroutine(endFightProcess));
    }

    private IEnumerable<Wait> EndFightCoroutine(BattleEnding ending)
    {
        try
        {
            foreach (var wait in ending.Steps())
                yield return wait;
        }
        finally
        {
            // Even after a failed step, or no battle could ever begin again.
            (isFighStarted, battleType, endFightProcess, _cachedScore) = (false, BattleType.Default, null, CalculateScore());
        }
    }

    private sealed class Shared
    {
        public Action? Started, Finished;
        public bool IsInitialized, IsFightStarted, PreviousWin, PreviousCancel, Autosort, EasyBattles;
        public List<Unit> PlayerUnits = [], EnemyUnits = [];
        public float WoundedCap = .2f;
        public FieldConfig? Level;
    }
}
