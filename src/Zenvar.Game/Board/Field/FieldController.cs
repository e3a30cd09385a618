namespace Zenvar.Game.Board.Field;

/// <summary>
/// The boards: the main one, and a second grid that serves the equipment and the event in turn. It works while their screen is hidden.
/// </summary>
public sealed class FieldController : Node
{
    public const int widthField = 7, MainRows = 19;

    /// <summary>The rows whose units fight. The second grid has as many.</summary>
    public const int ArmyRows = 9;

    public const string MainBoard = "", EquipmentBoard = "EQUIP_", EventBoard = "EVENT_";

    private const string mainFreeKey = "currentMainFreeCellCount", equipFreeKey = "currentEquipFreeCellCount";
    private const string lowerRowsKey = "FIELD_LOWER_ROWS_CREATED";

    private string board = MainBoard;

    public FieldController() => View = new BoardView(cells1, cells2);

    public static FieldController instance => MainScene.Get<FieldController>();

    /// <summary>The campaign positions, as chapter × 100 + stage, at which a cloud lifts.</summary>
    public static IReadOnlyList<int> cellsLockedStages { get; } = [229, 405, 525, 705, 1025, 1325, 1705, 2005];

    /// <summary>The name of the current board. Setting it is all that a switch takes: the cells and the grid on show follow.</summary>
    public static string fn2
    {
        get => instance.board;
        set => (instance.board, instance.cells1.Active, instance.cells2.Active) = (value, value == MainBoard, value != MainBoard);
    }

    /// <summary>Whether the second grid holds the chips of a board.</summary>
    public static bool fieldEventInitialized => instance.SecondBoard is not null;

    /// <summary>The first free cell of the current board, or -1.</summary>
    public static int firstFreeCellId => instance.cellsList.FindIndex(IsFree);

    public CellGrid cells1 { get; } = new("MainGrid", MainRows);
    public CellGrid cells2 { get; } = new("SecondGrid", ArmyRows) { Active = false };
    public List<Cell> cellsList1 => cells1.Cells;
    public List<Cell> cellsList2 => cells2.Cells;
    public List<Cell> cellsList => CurrentGrid.Cells;

    /// <summary>What the board screen shows.</summary>
    public BoardView View { get; }

    public FieldConfig fieldConfig => Assets.Load<FieldConfig>("Boards/Main");
    public bool ChipsInitialized { get; private set; }
    public bool EQChipsInitialized => SecondBoard == EquipmentBoard;

    /// <summary>The board whose chips lie on the second grid. Those of the other exist only in the save.</summary>
    public string? SecondBoard { get; private set; }

    /// <summary>Game seconds since a bubble last grew.</summary>
    public float TimeWithoutBubble { get; set; }

    public float CalculateFreeCountsTimer { get; set; }
    public int CurrentMainFreeCellCount
    {
        get => Prefs.GetInt(mainFreeKey, 0, StoredBounds.Count);
        set => SaveController.save(mainFreeKey, value);
    }
    public int CurrentEquipFreeCellCount
    {
        get => Prefs.GetInt(equipFreeKey, 0, StoredBounds.Count);
        set => SaveController.save(equipFreeKey, value);
    }

    private CellGrid CurrentGrid => board == MainBoard ? cells1 : cells2;

    /// <summary>Whether an offer stands on a cell of the current board.</summary>
    public static bool HasOffer(Cell cell) => fn2 != EquipmentBoard && OffersController.offerOnCell(cell.Index);

    public static bool IsFree(Cell cell) => cell.Chip is null && !HasOffer(cell);

    public Cell? CellAt(int cellId) => cellId >= 0 && cellId < cellsList.Count ? cellsList[cellId] : null;

    /// <summary>The cell of the current board that is nearest to a point of the canvas; of equally near ones the first.</summary>
    public Cell? NearestCell(Vector2 point, bool freeOnly = false)
    {
        var corner = Vector2.Round(CurrentGrid.ToLocal(point) - new Vector2(Cell.Side / 2));
        (Cell? Cell, float Distance) best = (null, float.MaxValue);
        foreach (var cell in cellsList)
        {
            var distance = Vector2.DistanceSquared(cell.Position, corner);
            if (distance < best.Distance && (!freeOnly || IsFree(cell)))
                best = (cell, distance);
        }

        return best.Cell;
    }

    /// <summary>Fills the current board: from the layout at the very first start or when forced, else from the save.</summary>
    public void init(FieldConfig fieldConf, bool createForce)
    {
        if (Chip.lastId == -1 || createForce)
            Lay(fieldConf, fromCell: 0);
        else
            Reload();

        // A save from the time of nine rows has neither the mark nor a chip below them.
        if (board != MainBoard || Prefs.HasKey(lowerRowsKey))
            return;
        if (cellsList1.FindLastIndex(cell => cell.Chip is not null) < ArmyRows * widthField)
            initNewCellsForOldPlayers(fieldConf);
        SaveController.save(lowerRowsKey, 1);
    }

    /// <summary>Makes the equipment or event board current, loading it in place of the other where need be.</summary>
    /// <param name="create">The board has never been played, and begins with the layout.</param>
    public void OpenSecondBoard(string name, FieldConfig layout, bool create)
    {
        fn2 = name;
        if (SecondBoard == name && !create)
            return;

        UnloadSecondBoard();
        init(layout, create);
        SecondBoard = name;
    }

    /// <summary>Empties the second grid. Its chips stay saved.</summary>
    public void UnloadSecondBoard()
    {
        ItemsController.chips.FindAll(chip => chip.InField && chip.FieldName != MainBoard).ForEach(chip => chip.Unload());
        SecondBoard = null;
    }

    /// <summary>Deletes every chip of the equipment or event board, loaded or not.</summary>
    public void WipeSecondBoard(string name)
    {
        if (SecondBoard == name)
            UnloadSecondBoard();
        foreach (var entry in ItemsController.chipsIds.ToList())
        {
            if (int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                Chip.DeleteIfOn(name, id);
        }
    }

    public void initNewCellsForOldPlayers(FieldConfig fieldConf) => Lay(fieldConf, fromCell: ArmyRows * widthField);

    /// <summary>Turns the chips whose lock code the campaign has reached into webs. Unforced, it acts only at a lock code.</summary>
    public void refreshCellsLocked(bool force)
    {
        var (chapter, stage) = (Chapter.CurrentChapterId * 100, CampaignStage.CurrentStageId);
        if (!force && !cellsLockedStages.Contains(chapter + (stage == 1 ? 0 : stage)))
            return;

        foreach (var chip in ItemsController.chips.Where(chip => chip.Trash >= Cover.Locked && chip.Trash <= chapter + stage))
        {
            chip.Trash = Cover.Web;
            chip.UpdateView();
        }

        View.LiftClouds(upTo: chapter + stage);
    }

    /// <summary>Has the free cells counted once, after a burst of changes.</summary>
    public void RecountSoon() => CalculateFreeCountsTimer = .1f;

    public void CalculateFreeCellCounts()
    {
        CurrentMainFreeCellCount = cellsList1.Count(cell => cell.Chip is null && !OffersController.offerOnCell(cell.Index));
        if (board == EquipmentBoard)
            CurrentEquipFreeCellCount = cellsList2.Count(cell => cell.Chip is null);
    }

    public void ResetUnits()
    {
        foreach (var chip in ItemsController.chips.ToList())
            chip.unit?.defaultSettings();
    }

    protected override void OnStart()
    {
        init(fieldConfig, createForce: false);
        View.ShowClouds(fieldConfig);
        refreshCellsLocked(force: true);
        if (BountyBoardController.Instance is { Unlocked: true } bounties)
            bounties.BountyBoard.SetButtonsState();
        ChipsInitialized = true;
    }

    protected override void OnUpdate()
    {
        TimeWithoutBubble += Time.Delta;
        if (CalculateFreeCountsTimer > 0 && (CalculateFreeCountsTimer -= Time.Delta) <= 0)
            CalculateFreeCellCounts();
    }

    private static void Reload()
    {
        foreach (var entry in ItemsController.chipsIds.Where(entry => entry.Length > 0).ToList())
        {
            if (int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                Chip.init(id);
            else
                Log.Error($"'{entry}' is not a chip id");
        }
    }

    private void Lay(FieldConfig layout, int fromCell)
    {
        foreach (var (cellId, item, trash) in layout.Placements)
        {
            if (cellId >= fromCell && CellAt(cellId)?.Chip is null && Chip.create(item, cellId, trash) is { } chip)
                FieldController.searchHint(chip, fromCreate: true, fromMove: false);
        }
    }
}
