namespace Zenvar.Game.Board.Chips;

/// <summary>How a chip comes to a board, comes back after a restart, and goes.</summary>
public static class ChipLifecycle
{
    extension(Chip chip)
    {
        /// <summary>Makes a chip on the current board. The cell need not be empty: a merge makes its result before the pair goes.</summary>
        /// <returns>Null, with an error logged, when the board has no such cell.</returns>
        public static Chip? create(Item item, int cellId, int trash = Cover.None) => CreateAt(item, cellId, trash, inBubble: false);

        /// <summary>
        /// Brings a saved chip back when it belongs to the current board. One that cannot be is logged, and keeps its keys.
        /// </summary>
        public static Chip? init(int id)
        {
            var saved = new Chip(id, Cell.Side);
            if (saved.ItemId.Length == 0)
            {
                ItemsController.removeChipsIds(id);
                return null;
            }

            if (saved.FieldName is not (FieldController.MainBoard or FieldController.EquipmentBoard or FieldController.EventBoard))
                return Skip(saved, ChipState.Field.Board);
            if (FieldController.fn2 != (saved.InInventory ? FieldController.MainBoard : saved.FieldName))
                return null;
            if (!ItemsController.itemCollection.TryGetValue(saved.ItemId, out var item))
                return Skip(saved, ChipState.Field.Item);

            if (ItemsController.chips.Exists(other => other.id == id))
                return Skip($"Chip {id} is listed twice");

            var cell = saved.InInventory ? InventoryController.instance.nextCell : FieldController.instance.CellAt(saved.CellId);
            if (cell is not { Chip: null } && saved.InInventory)
                return Skip($"Chip {id} has no place in the inventory");
            if (cell is not { Chip: null })
                return Skip(saved, ChipState.Field.Cell);

            Register(saved, item, cell);
            FieldController.searchHint(saved, fromCreate: true, fromMove: false);
            return saved;
        }

        public void remove(bool needSearchHint)
        {
            if (chip.IsDestroyed)
                return;

            chip.Cell?.Release(chip);
            if (chip.isDragging)
                FieldController.instance.View.Highlight(null);
            if (!chip.IsView)
                Unregister(chip, needSearchHint);
            chip.Destroy();
            if (chip.IsSelected)
            {
                Chip.Instance = null;
                GameUI.instance.updateView();
            }

            FieldController.instance.RecountSoon();
        }

        /// <summary>Takes the chip out of the run and leaves it in the save.</summary>
        internal void Unload()
        {
            chip.Cell?.Release(chip);
            ItemsController.chips.Remove(chip);
            if (chip.IsSelected)
                Chip.Instance = null;
            chip.Destroy();
        }

        /// <summary>Deletes a saved chip that is not loaded, if it lies on that board.</summary>
        internal static void DeleteIfOn(string board, int id)
        {
            var saved = new Chip(id, Cell.Side);
            if (!saved.InField || saved.FieldName != board)
                return;

            saved.DeleteKeys();
            ItemsController.removeChipsIds(id);
        }

        /// <summary>Gives the chip another cell without moving it on the screen; let it slide or jump there.</summary>
        public void MoveTo(Cell cell)
        {
            var place = chip.WorldPosition;
            chip.CellId = cell.Index;
            cell.Put(chip);
            chip.WorldPosition = place;
        }

        /// <summary>
        /// Tells the equipment tasks of a chip gained or lost. They only count up and down, so they hear of free chips alone.
        /// </summary>
        internal void ReportToTasks(bool gained)
        {
            if (chip.FieldName == FieldController.EquipmentBoard && chip.IsFree)
                EquipmentController.checkTask(chip.item, gained);
        }
    }

    internal static Chip? CreateAt(Item item, int cellId, int trash, bool inBubble)
    {
        if (FieldController.instance.CellAt(cellId) is not { } cell)
        {
            CustomDebug.LogError($"Can not create item {item.id} in cell {cellId}");
            return null;
        }

        var chip = new Chip(++Chip.lastId, Cell.Side) { CellId = cellId, ItemId = item.id };
        if (trash > Cover.None)
            chip.Trash = trash;
        if (FieldController.fn2 != FieldController.MainBoard)
            chip.FieldName = FieldController.fn2;
        if (inBubble)
            (chip.IsBubble, chip.fromBubble, chip.bubbleCreatedTime) = (true, 1, Clock.UtcNow);

        ItemsController.saveChipsIds(chip.id);
        Register(chip, item, cell);
        if (trash == Cover.None && item.level > item.maxLevelOpened)
        {
            BoardReports.NewItem(item);
            item.maxLevelOpened = item.level;
        }

        chip.ReportToTasks(gained: true);
        if (item.unit is not null)
            QuestController.Instance.CheckItemCondition(item);
        return chip;
    }

    private static void Register(Chip chip, Item item, Cell cell)
    {
        chip.item = item;
        chip.instantiateUnit();
        ItemsController.chips.Add(chip);
        cell.Put(chip);
    }

    private static void Unregister(Chip chip, bool needSearchHint)
    {
        chip.DeleteKeys();
        ItemsController.removeChipsIds(chip.id);
        ItemsController.chips.Remove(chip);
        if (needSearchHint)
            FieldController.searchHint(chip, fromCreate: false, fromMove: false);
        chip.ReportToTasks(gained: false);
    }

    /// <summary>Leaves a saved chip whose stored part is damaged in the save, and names that part.</summary>
    private static Chip? Skip(Chip saved, ChipState.Field part)
    {
        saved.ReportUnreadable(part);
        return null;
    }

    private static Chip? Skip(string reason)
    {
        Log.Error(reason);
        return null;
    }
}
