namespace Zenvar.Game.Board.Field;

/// <summary>The cells of one board. It draws their tiles itself, so that no tile covers a chip that slides past.</summary>
public sealed class CellGrid : Node
{
    private const int columns = FieldController.widthField;
    private const float gap = 2;

    private static readonly BoxStyle[] tiles =
        [new(new(0xfffdf0d2), new(0xfff8e6bf)) { Radius = 20 }, new(new(0xfff0d9a6), new(0xffe9cd93)) { Radius = 20 }];

    public CellGrid(string name, int rows) : base(name)
    {
        Size = new Vector2(columns, rows) * Cell.Side;
        Cells = [.. Enumerable.Range(0, rows * columns)
            .Select(index => Add(new Cell(index) { Dock = Align.TopLeft, Position = Corner(index) }))];
    }

    public List<Cell> Cells { get; }

    /// <summary>The cells above, below and beside one.</summary>
    public static bool AreNeighbours(int first, int second) =>
        Math.Abs(first / columns - second / columns) + Math.Abs(first % columns - second % columns) == 1;

    protected override void Draw(Painter painter, Vector2 size)
    {
        foreach (var cell in Cells)
            painter.Draw(tiles[cell.Index % 2], SKRect.Create(cell.X + gap, cell.Y + gap, Cell.Side - 2 * gap, Cell.Side - 2 * gap));
    }

    private static Vector2 Corner(int index) => new Vector2(index % columns, index / columns) * Cell.Side;
}
