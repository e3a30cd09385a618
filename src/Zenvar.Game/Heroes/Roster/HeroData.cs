namespace Zenvar.Game.Heroes.Roster;

/// <summary>A hero's definition, and the player's progress with that hero.</summary>
[Definition("Heroes")]
public sealed class HeroData : IIdentity<string>
{
    public string Id { get; init; } = "";

    /// <summary>Its id builds the stored keys, its faction is the hero's.</summary>
    public Item HeroItem { get; init; } = null!;

    public Unit HeroPrefab => HeroItem.unit!;

    public HeroSkill Skill { get; init; } = null!;

    /// <summary>The name in reports; the player sees <see cref="LocalizationId"/>.</summary>
    public string Name { get; init; } = "";

    public string LocalizationId { get; init; } = "";

    public HeroRarity Rarity { get; init; }

    public string RarityLocalizationID { get; init; } = "";

    /// <summary>The grammatical gender of the hero's name in the current language, for the labels that agree with it.</summary>
    public string Gender => LocalizationManager.Instance.GenderOf(LocalizationId);

    /// <summary>The rarity's name in the current language, in the gender of the hero's name.</summary>
    public string RarityTitle => L.s(RarityLocalizationID, Gender);

    public string PortraitSprite { get; init; } = "";

    public int Level { get => Prefs.GetInt(LevelKey, 1, StoredBounds.HeroLevel); private set => SaveController.save(LevelKey, value); }

    public int CardsCount { get => Read("CARDS_COUNT"); private set => Write("CARDS_COUNT", value); }

    public int TotalCardsCount { get => Read("TOTAL_CARDS_COUNT"); private set => Write("TOTAL_CARDS_COUNT", value); }

    public int UnlockStateValue { get => Read("UNLOCK_VALUE"); set => Write("UNLOCK_VALUE", value); }

    /// <summary>On how many occasions the hero has received cards, counted from 1.</summary>
    public int AddSessionsCount { get => Read("ADD_SESSIONS_COUNT", 1); set => Write("ADD_SESSIONS_COUNT", value); }

    /// <summary>1 once it has been reported that the current level can be left.</summary>
    public int ReadyToLevelUpTrackState { get => Read("READY_TO_LEVEL_UP_TRACK"); set => Write("READY_TO_LEVEL_UP_TRACK", value); }

    /// <summary>The banked play time since the last level-up.</summary>
    public float LevelUpAvailablePlayTimeInSeconds
    {
        get => Prefs.GetSeconds(PlayTimeKey);
        private set => SaveController.save(PlayTimeKey, value);
    }

    public float CurrentLevelUpAvailablePlayTimeSegmentInSeconds { get; private set; }

    // The army's power, the difficulty label and the task ask for it every time the board changes, and each figure is a unit made anew.
    // What it is reckoned from: the level's row, the level factor of figures on no side, and the templates as overwritten so far.
    private ((HeroLevelCostData Row, int LevelFactor, int Overrides) Basis, int Value)? might;

    /// <summary>Whether the latest grant was the hero's first.</summary>
    public bool JustUnlocked { get; set; }

    /// <summary>Whether the hero holds a battle slot.</summary>
    public bool Selected
    {
        get => Prefs.HasKey(Key("SELECTED"));
        set
        {
            if (value)
                Write("SELECTED", 1);
            else
                Prefs.DeleteKey(Key("SELECTED"));
        }
    }

    public bool IsObtained => UnlockStateValue != 0;

    public bool IsMaxLevel => Level >= Levels.Count;

    public int CardCost => LevelRow.cardsCostList[(int)Rarity];

    public int CoinCost => LevelRow.coinCostList[(int)Rarity];

    public bool IsReadyForUpgrade => CardsCount >= CardCost && !IsMaxLevel;

    public string FactionIcon => $"ui/faction_{HeroItem.fraction!.id}";

    private static List<HeroLevelCostData> Levels => HeroController.Instance.HeroLevelCostDataList;

    private HeroLevelCostData LevelRow => Levels[Math.Clamp(Level, 1, Levels.Count) - 1];

    // Read every frame, so it is built once.
    private string LevelKey => field ??= Key("LEVEL");

    private string PlayTimeKey => Name + "_LEVEL_UP_AVAILABLE_PLAYTIME_IN_SECONDS";

    /// <summary>A figure with the stats of the hero's level. Its skill is not attached.</summary>
    public Unit CreateUnit()
    {
        var unit = HeroPrefab.Instantiate();
        (unit.HeroHealthBonus, unit.HeroDamageBonus) = (LevelRow.healthModifier, LevelRow.damageModifier);
        return unit;
    }

    /// <summary>The might of the hero's figure at its level.</summary>
    public int Might
    {
        get
        {
            var basis = (LevelRow, FieldConfig.l, UnitOverrides.Count);
            if (might is not { } known || known.Basis != basis)
                might = known = (basis, CreateUnit().might);
            return known.Value;
        }
    }

    /// <summary>Gives cards, and with the first of them the hero.</summary>
    public void Grant(int count, string cause)
    {
        Receive(count, cause);
        if (JustUnlocked)
            HeroController.Instance.LightBadge();
    }

    /// <summary>A <see cref="Grant"/> whose caller announces a new hero by itself.</summary>
    public void Receive(int count, string cause)
    {
        AddCards(count, cause);
        JustUnlocked = !IsObtained;
        UnlockStateValue = 1;
        var collection = HeroController.Instance.HeroCollection;
        collection.RefreshCard(this);
        if (JustUnlocked)
            collection.TrackActiveHeroes();
    }

    public void AddCards(int value, string from)
    {
        CardsCount += value;
        TotalCardsCount += value;
        for (var i = 0; i < value; i++)
            Report.Tagged("hero_get", Name, TotalCardsCount, AddSessionsCount, new { rarity = Rarity.ToString(), cause = from });
    }

    /// <summary>Pays the level's cards and coins and goes up, unless either is short or the level is the last.</summary>
    public bool TryBuyLevel()
    {
        var coins = CoinCost;
        if (!IsReadyForUpgrade || Currency.coins.value < coins)
            return false;
        CardsCount -= CardCost;
        LevelUp();
        Currency.coins.spend(coins, "Hero Level Up");
        return true;
    }

    public void LevelUp()
    {
        if (IsMaxLevel)
            return;
        var oldLevel = Level++;
        AddLevelUpAvailablePlayedTime();
        var cards = CardsCount;
        var affordable = Levels.Skip(oldLevel).TakeWhile(row => (cards -= row.cardsCostList[(int)Rarity]) >= 0).Count();
        var extra = new { rarity = Rarity.ToString(), max_level = oldLevel + affordable };
        Report.Tagged("hero_level_up", Name, Level, (int)LevelUpAvailablePlayTimeInSeconds, extra);
        RefreshLevelUpAvailablePlayedTime();
        ReadyToLevelUpTrackState = 0;
    }

    public void AddLevelUpPlayTimeSegment(float addTime) => CurrentLevelUpAvailablePlayTimeSegmentInSeconds += addTime;

    /// <summary>Banks the running segment of play time.</summary>
    public void AddLevelUpAvailablePlayedTime()
    {
        LevelUpAvailablePlayTimeInSeconds += CurrentLevelUpAvailablePlayTimeSegmentInSeconds;
        CurrentLevelUpAvailablePlayTimeSegmentInSeconds = 0;
    }

    public void RefreshLevelUpAvailablePlayedTime() =>
        LevelUpAvailablePlayTimeInSeconds = CurrentLevelUpAvailablePlayTimeSegmentInSeconds = 0;

    private string Key(string name) => $"HERO_{HeroItem.id}_{name}";

    private int Read(string name, int fallback = 0) => Prefs.GetInt(Key(name), fallback, StoredBounds.Count);

    private void Write(string name, int value) => SaveController.save(Key(name), value);
}
