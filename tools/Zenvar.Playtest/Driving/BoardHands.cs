namespace Zenvar.Playtest.Driving;

/// <summary>What a player does on the merge board. Cells out of sight are wheeled into it first.</summary>
public static class BoardHands
{
    private const string boardScreen = "GameUI";
    private const float patience = 2;

    extension(Driver game)
    {
        public Chip? ChipAt(int cellId) => CellOf(cellId).Chip;

        /// <summary>Goes from the campaign screen to the board, unless it is on show already.</summary>
        public void OpenBoard()
        {
            if (game.Screen != boardScreen)
                game.Tap("Board");
            game.WaitUntil(() => game.Screen == boardScreen && game.IsSettled);
        }

        public void TapCell(int cellId) => game.TapAt(Reach(game, cellId).WorldCenter);

        public void DragCell(int fromCellId, int toCellId)
        {
            var (input, to) = (game.Stage.Input, CellOf(toCellId));
            var from = Reach(game, fromCellId).WorldCenter;
            if (IsInSight(to))
            {
                game.Drag(from, to.WorldCenter);
                return;
            }

            input.PressPointer(from);
            input.MovePointer(from + new Vector2(Cell.Side / 4, 0));
            game.ScrollTo(to);
            input.MovePointer(to.WorldCenter);
            game.Frames();
            input.ReleasePointer(to.WorldCenter);
            game.Frames(2);
        }
    }

    private static Cell CellOf(int cellId) =>
        FieldController.instance.CellAt(cellId) ?? throw new PlaytestException($"The board has no cell {cellId}");

    private static bool IsInSight(Cell cell) => FieldController.instance.View.Scroll.WorldBounds.Contains(cell.WorldBounds);

    // Waits until the cell's own chip is under the pointer, and not one that is still sliding past.
    private static Cell Reach(Driver game, int cellId)
    {
        var cell = CellOf(cellId);
        game.TryWaitUntil(() => game.IsSettled, patience);
        if (cell.IsActiveInHierarchy && !IsInSight(cell))
            game.ScrollTo(cell);
        if (!game.TryWaitUntil(() => cell.IsActiveInHierarchy
            && Hit() == (cell.Chip ?? (Node)FieldController.instance.View.Scroll), patience))
            throw new PlaytestException($"Cannot reach cell {cellId} on {game.Screen}/{game.Popup}: {Hit()?.Path ?? "nothing"} is there");
        return cell;

        Node? Hit() => game.Stage.Input.NodeAt(cell.WorldCenter);
    }
}
