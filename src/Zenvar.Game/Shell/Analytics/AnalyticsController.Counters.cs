namespace Zenvar.Game.Shell.Analytics;

public sealed partial class AnalyticsController
{
    public const int UG_VIP = 1, UG_DECOR_PRICE = 0;

    private const string installDateKey = "INSTALL_DATE";

    private DateTime? installDate;
    private int? launches;
    private BoardVisit visit;

    /// <summary>The first moment at which the game asked for it, UTC.</summary>
    public static DateTime InstallDate => Instance.installDate ??= StoredDate.Read(installDateKey, StoredDate.DayFirst) ?? InstallNow();

    public static double totalDaysPlayed => (Clock.UtcNow - InstallDate).TotalDays;

    /// <summary>This class's own copy of the count, which <see cref="SessionController"/> also advances in the save.</summary>
    public static int SESSIONS_COUNT
    {
        get => Instance.launches ??= Prefs.GetInt(SessionController.Path, 0, StoredBounds.Count);
        set
        {
            Instance.launches = value;
            SaveController.save(SessionController.Path, value);
        }
    }

    /// <summary>Seconds played in focus, in steps of ten.</summary>
    public static int timePlayed
    {
        get => Prefs.GetInt("TIME_PLAYED", 0, StoredBounds.Count);
        private set => SaveController.save("TIME_PLAYED", value);
    }

    public static bool fromMAI { get => Prefs.GetFlag("FROM_MAI"); set => SaveController.save("FROM_MAI", value); }

    public static bool fromAEO { get => Prefs.GetFlag("FROM_AEO"); set => SaveController.save("FROM_AEO", value); }

    public static int UG_OFFER_ON_FIELD
    {
        get => Prefs.GetInt(ABGroupAssignment.OfferOnFieldKey, -1);
        set => ABGroupAssignment.Assign(ABGroupAssignment.OfferOnFieldKey, value);
    }

    public static int UG_ENERGY { get => Prefs.GetInt(nameof(UG_ENERGY), -1); set => ABGroupAssignment.Assign(nameof(UG_ENERGY), value); }

    public static int UG_OFFERS { get => Prefs.GetInt(nameof(UG_OFFERS), -1); set => ABGroupAssignment.Assign(nameof(UG_OFFERS), value); }

    public static int UG_EVENT { get => Prefs.GetInt(nameof(UG_EVENT), -1); set => ABGroupAssignment.Assign(nameof(UG_EVENT), value); }

    /// <summary>When not 0, the next spend reports it and sets it back.</summary>
    public static int lasPaymentForCurrencySpend
    {
        get => Prefs.GetInt("LAST_PAYMENT_FOR_CURRENCY_SPEND");
        set => SaveController.save("LAST_PAYMENT_FOR_CURRENCY_SPEND", value);
    }

    public static ref bool MainMergeActive => ref Instance.visit.OnMain;

    public static ref bool EqMergeActive => ref Instance.visit.OnEquipment;

    public static ref float CurrentMainMergeTime => ref Instance.visit.MainSeconds;

    public static ref float CurrentEqMergeTime => ref Instance.visit.EquipmentSeconds;

    public static ref int CurrentMergeCount => ref Instance.visit.Merges;

    public static ref int CurrentProduceCount => ref Instance.visit.Productions;

    public static ref int CurrentSplitCount => ref Instance.visit.Splits;

    /// <summary>1 while a lack of energy stands reported.</summary>
    public int cannotProduceEnergyState
    {
        get => Prefs.GetInt(nameof(cannotProduceEnergyState), 0, StoredBounds.Flag);
        set => SaveController.save(nameof(cannotProduceEnergyState), value);
    }

    /// <summary>1 while sources in recharge stand reported.</summary>
    public int cannotProduceSourcesState
    {
        get => Prefs.GetInt(nameof(cannotProduceSourcesState), 0, StoredBounds.Flag);
        set => SaveController.save(nameof(cannotProduceSourcesState), value);
    }

    /// <summary>The number of the next "cannot_produce_items" event.</summary>
    public int cannotProduceCount
    {
        get => Prefs.GetInt(nameof(cannotProduceCount), 1, StoredBounds.Count);
        set => SaveController.save(nameof(cannotProduceCount), value);
    }

    /// <summary>The number of the next "nothing_to_do" event.</summary>
    public int nothingToDoCount
    {
        get => Prefs.GetInt(nameof(nothingToDoCount), 1, StoredBounds.Count);
        set => SaveController.save(nameof(nothingToDoCount), value);
    }

    /// <summary>The last player level that was reported.</summary>
    public int CurrentRealLevel
    {
        get => Prefs.GetInt(nameof(CurrentRealLevel), 1, StoredBounds.CampaignLevel);
        set => SaveController.save(nameof(CurrentRealLevel), value);
    }

    /// <summary>The last battle pass milestone that was reported.</summary>
    public int CurrentRealBattlePassMilestone
    {
        get => Prefs.GetInt(nameof(CurrentRealBattlePassMilestone));
        set => SaveController.save(nameof(CurrentRealBattlePassMilestone), value);
    }

    /// <summary>Marked by the battle pass when a milestone is collected.</summary>
    public int BattlePassLevelUpTracked
    {
        get => Prefs.GetInt("BATTLE_PASS_LEVEL_UP_TRACKED");
        set => SaveController.save("BATTLE_PASS_LEVEL_UP_TRACKED", value);
    }

    /// <summary>Play time gathered towards the next player level.</summary>
    public float LevelUpPlayTimeInSeconds
    {
        get => Prefs.GetSeconds("LEVEL_UP_PLAYTIME_IN_SECONDS");
        set => SaveController.save("LEVEL_UP_PLAYTIME_IN_SECONDS", value);
    }

    /// <summary>Raised by a feature to have its event sent in the next frame; so are the five below.</summary>
    public bool NeedToTrackBattlePassAvailable { get; set; }

    public bool NeedToTrackHPEventAvailable { get; set; }

    public bool NeedToTrackHPEventStart { get; set; }

    public bool NeedToTrackHPEventEnd { get; set; }

    public bool NeedToTrackEquipmentUnlock { get; set; }

    public bool NeedToTrackStartOffers { get; set; }

    /// <summary>The level popup has sent its "nothing_to_do".</summary>
    public bool noLevelUpRewardSet { get; set; }

    /// <summary>The heroes whose cards the current reward sequence has granted.</summary>
    public List<HeroData> addCardSessionHeroDataList { get; } = [];

    private static DateTime InstallNow()
    {
        StoredDate.Write(installDateKey, Clock.UtcNow, StoredDate.DayFirst);
        return Clock.UtcNow;
    }

    /// <summary>What has happened since a board was opened, which the board screen reports and clears when it is left.</summary>
    private struct BoardVisit
    {
        public bool OnMain, OnEquipment;
        public float MainSeconds, EquipmentSeconds;
        public int Merges, Productions, Splits;
    }
}
