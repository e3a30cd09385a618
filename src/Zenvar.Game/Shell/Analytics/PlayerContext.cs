/*
 * Builds the JSON text that describes the player. Snapshot overwrites the entries of one
 * long-lived dictionary in three passes and then serializes all of it. Because the dictionary
 * outlives the call, an entry whose feature is locked goes out with its last known value. Grouped
 * values such as heroes or inventory are serialized first and stored as text, so the outer JSON
 * holds them as strings and not as nested objects. The two scratch lists are shared by the checks
 * of both boards, which therefore have to run one after the other.
 */
namespace Zenvar.Game.Shell.Analytics;

/// <summary>The snapshot of the player that goes with every publisher event. What a refresh cannot read keeps its former value.</summary>
internal sealed class PlayerContext
{
    /// <summary>
    /// Seeds the dictionary. It matters most for "bounty_board" and "arena", which are written only
    /// under a condition: without a seed they would be missing from the JSON until their feature
    /// unlocks.
    /// </summary>
    private static readonly string[] keys =
    [
        "player_level", "yellow_energy_level", "blue_energy_level", "gold", "gems", "units", "power", "chapter", "production",
        "battle_status", "main_merge_status", "equip_merge_status", "quests_status", "player_level_status", "payment_rating",
        "tourney_rate", "heroes", "bounty_board", "arena", "free_slots_main", "free_slots_equip", "inventory",
    ];

    /// <summary>
    /// The cast makes object the common type of both branches, as the values are of mixed types.
    /// </summary>
    private readonly Dictionary<string, object> contextDict = keys.ToDictionary(key => key, key => key == "production" ? "" : (object)0);

    // Kept between snapshots, of which a single merge may take three.
    private readonly List<Chip> mergeable = [], movable = [];

    private static List<Chip> Chips => ItemsController.chips;

    public string Snapshot()
    {
        ReadBalances();
        ReadBoards();
        ReadFeatures();
        return Report.Json(contextDict);
    }

    /// <summary>
    /// Counts free sources without asking whether they can drop at the moment, so one in recharge
    /// is included here although HasMove passes over it.
    /// </summary>
    private static int Producers(Func<Item, bool> counts) =>
        Chips.Count(chip => chip.item.isSource && counts(chip.item) && chip.Standing.IsFree);

    private static string Heroes(HeroCollection heroes) => Report.Json(new
    {
        collection = heroes.SelectedCardsList.Count + heroes.FoundCardsList.Count,
        battle = heroes.SelectedCardsList.Count,
        heroes_power = heroes.GetHeroMight(),
    });

    /// <summary>
    /// A quest in a state other than the two counted below appears in "task" alone, so completed
    /// and in progress need not add up to it.
    /// </summary>
    private static string Bounties(BountyBoardController board) => Report.Json(new
    {
        bounty_number = board.BoardRefreshCount,
        level = board.BountyBoard.BoardLevel,
        task = board.CurrentQuestsList.Count,
        task_completed = board.CurrentQuestsList.Count(quest => quest.State == BountyBoardQuestState.RewardAvailable),
        task_in_progress = board.CurrentQuestsList.Count(quest => quest.State == BountyBoardQuestState.InProgress),
    });

    private static string Arena(ArenaController arena) => Report.Json(new
    {
        arena_number = arena.SeasonNumber,
        rating = ArenaLeaderboard.CurrentPlayerPlace,
        arena_points = ArenaLeaderboard.CurrentPlayerPoints,
        power = BattleController.playerMight,
        free_ticket = arena.CurrentFreeAttemptsCount,
        ticket = Currency.arenaTickets.value,
    });

    /// <summary>
    /// Tells whether a board still offers something to do: a merge, or a free source that can drop.
    /// The chips of both boards share one list, and the item type separates them: EQ_Energy and
    /// everything above it belongs to the equipment board, so a chip of that very type is skipped
    /// when the main board is checked.
    /// </summary>
    private bool HasMove(bool onEquipmentBoard)
    {
        var canProduce = false;
        // The lists still hold the chips of the previous call; left uncleared, the main board's
        // chips would count towards the equipment board.
        mergeable.Clear();
        movable.Clear();
        foreach (var chip in Chips)
        {
            var standing = chip.Standing;
            if ((chip.item.type >= ItemType.EQ_Energy) != onEquipmentBoard || standing.IsBubble)
                continue;

            // Stands before the check for a next item, so a source at the end of its chain still
            // counts as a move.
            canProduce |= chip.item.isSource && standing.IsFree && chip.DropAvailable;
            if (!chip.item.nextExist || standing is not { InField: true, Trash: < Cover.Box })
                continue;

            // A chip under a cover lower than Box can be merged into, but only a free one can be
            // moved onto another, hence two lists.
            mergeable.Add(chip);
            if (standing.IsFree)
                movable.Add(chip);
        }

        // The search stands first so that it runs even when a source already settles the answer;
        // with the operands swapped it would be skipped.
        return FieldController.findInList(mergeable, movable) || canProduce;
    }

    private void ReadBalances()
    {
        contextDict["player_level"] = LevelController.level;
        contextDict["player_level_status"] = LevelController.availableToLevelUp;
        contextDict["yellow_energy_level"] = Currency.energy.value;
        contextDict["blue_energy_level"] = Currency.eqEnergy.value;
        contextDict["gold"] = Currency.coins.value;
        contextDict["gems"] = Currency.gems.value;
    }

    private void ReadBoards()
    {
        // Read once, so that "power" and "battle_status" in one snapshot rest on the same number.
        // Power equal to the level's might already gives true.
        var power = BattleController.playerMight;
        contextDict["units"] = BattleController.playerUnitsCount;
        contextDict["power"] = power;
        contextDict["chapter"] = Chapter.CurrentChapterId;
        // Main count, then equipment count: two free main sources and one for equipment give
        // "2_1".
        contextDict["production"] = $"{Producers(item => item.isProdictionMain)}_{Producers(item => item.isProdictionEq)}";
        contextDict["battle_status"] = power >= BattleController.level.might;
        contextDict["main_merge_status"] = HasMove(onEquipmentBoard: false);
        contextDict["equip_merge_status"] = HasMove(onEquipmentBoard: true);
        contextDict["free_slots_main"] = FieldController.instance.CurrentMainFreeCellCount;
        contextDict["free_slots_equip"] = FieldController.instance.CurrentEquipFreeCellCount;
        contextDict["inventory"] = Report.Json(new { cells = InventoryController.slotsCount, full_cells = InventoryController.nextCellId });
    }

    private void ReadFeatures()
    {
        contextDict["quests_status"] = QuestController.Instance.AllQuestList.Exists(quest => quest.IsClaimable);
        contextDict["payment_rating"] = OffersController.offerRate;
        // Outside a tournament this is reset to 0, unlike the two entries below, which keep their
        // former value when their feature is absent or locked.
        contextDict["tourney_rate"] = TournamentsController.Instance.IsTakingPart ? TournamentsController.Instance.GetPlayerPosition() : 0;
        contextDict["heroes"] = Heroes(HeroController.Instance.HeroCollection);
        if (BountyBoardController.Instance is { Unlocked: true } bounties)
            contextDict["bounty_board"] = Bounties(bounties);
        if (MainScene.Find<ArenaController>() is { Unlocked: true } arena)
            contextDict["arena"] = Arena(arena);
    }
}
