/*
 * Owns the hero definitions, the level and slot tables and the hero screens, which other code
 * reaches through Instance. Initialize sets up the collection and then grants cards still owed
 * from chests. After that, each frame adds play time to the found heroes, and a pause or loss of
 * focus banks it in storage. Deaths in a fight are passed on through a static event.
 */
namespace Zenvar.Game.Heroes.Roster;

/// <summary>The root of the hero feature: the heroes, their tables and their three screens.</summary>
public sealed class HeroController : Node, ILateInitializable
{
    private static readonly RunLocal<Action?> unitDied = new();
    private static readonly RunLocal<Vector2> deadPosition = new();

    private readonly HeroTables tables = Assets.Load<HeroTables>(HeroTables.Path);
    private bool isStateSent;

    /// <summary>
    /// The tables come from a field initializer, which C# runs before this body, so the slot list
    /// is ready to hand over.
    /// </summary>
    public HeroController() => HeroCollection = new(HeroSlotUnlockDataList);

    /// <summary>An enemy has fallen in a fight, at <see cref="DeadPosition"/>.</summary>
    public static event Action UnitDied { add => unitDied.Value += value; remove => unitDied.Value -= value; }

    public static HeroController Instance => MainScene.Get<HeroController>();

    public static Vector2 DeadPosition => deadPosition.Value;

    public int Order => 7;

    public HeroCollection HeroCollection { get; }

    public HeroWindow HeroWindow { get; } = new();

    public HeroChestWindow HeroChestWindow { get; } = new();

    public List<HeroData> HeroDataList { get; } = Assets.Definitions<HeroData>("Heroes");

    public List<HeroLevelCostData> HeroLevelCostDataList => tables.HeroLevelCostDataList;

    public List<HeroSlotUnlockData> HeroSlotUnlockDataList => tables.HeroSlotUnlockDataList;

    /// <summary>The odds panels of all chest cards, of which one is open at a time.</summary>
    public List<Node> ChestDropInfoObjectsList { get; } = [];

    /// <summary>
    /// 1 while a new hero is to be pointed out, and kept across sessions. Setting it only stores
    /// the value; the badge is redrawn by updateView, as in LightBadge.
    /// </summary>
    public int ShowBadge
    {
        get => Prefs.GetInt("SHOW_HERO_BADGE", 0, StoredBounds.Flag);
        set => SaveController.save("SHOW_HERO_BADGE", value);
    }

    /// <summary>
    /// The table has one row per level, with level 1 in row 0, so its length is also the highest
    /// level.
    /// </summary>
    public int MaxHeroLevel => HeroLevelCostDataList.Count;

    public int OpenedHeroCount => HeroDataList.Count(hero => hero.IsObtained);

    /// <summary>
    /// Counts heroes with enough cards and a level left to gain; coins are not considered.
    /// </summary>
    public int ReadyForUpgradeHeroCount => HeroDataList.Count(hero => hero.IsReadyForUpgrade);

    public static void ReportUnitDied(Vector2 position)
    {
        // Stored before the event is raised, because handlers read the place from DeadPosition.
        deadPosition.Value = position;
        unitDied.Value?.Invoke();
    }

    public void Initialize()
    {
        // Comes before the owed cards, since HeroData.Receive refreshes the hero's card in this
        // collection.
        HeroCollection.Initialize();
        HeroChestWindow.GrantOwedCards();
    }

    public void SetupHeroChestWindow(HeroChestConfig chestConfig) => HeroChestWindow.SetupChestCard(chestConfig);

    public void SwitchHeroCollection(bool enable) => UIController.instance.showScreen(enable ? nameof(HeroesUI) : "GameUI");

    /// <summary>Tells the player that there is a new hero.</summary>
    public void LightBadge()
    {
        ShowBadge = 1;
        Badge.updateView();
    }

    protected override void OnStart() => Badge.updateView(false, BadgeType.Heroes);

    protected override void OnUpdate()
    {
        // Checked each frame until both the collection and the SDK are ready, in whichever order
        // that happens; the flag then keeps the report to one per controller.
        if (!isStateSent && HeroCollection.IsInitialized && OmbrelSdk.Instance.IsInitialized)
        {
            isStateSent = true;
            HeroCollection.TrackActiveHeroes();
        }

        foreach (var card in HeroCollection.FoundCardsList)
        {
            // Heroes at level 1 gather no time. For the others this only adds to a figure in
            // memory, which spares a save every frame.
            if (card.HeroData.Level != 1)
                card.HeroData.AddLevelUpPlayTimeSegment(Time.Delta);
        }
    }

    /// <summary>
    /// Losing focus and pausing may both come for one interruption. Banking empties the segment, so
    /// after 12 seconds the first call adds 12 and the second adds 0.
    /// </summary>
    protected override void OnFocus(bool focused) => OnPause(!focused);

    protected override void OnPause(bool paused)
    {
        if (paused)
            HeroCollection.FoundCardsList.ForEach(card => card.HeroData.AddLevelUpAvailablePlayedTime());
    }
}
