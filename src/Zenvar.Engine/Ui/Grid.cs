/*
 * Sizes and places cells by the count of children that take part, not by their own sizes, with
 * Length giving both the measured content and the centring indent so that the two agree.
 */
namespace Zenvar.Engine.Ui;

/// <summary>Children in equal cells, row by row from the top, with the columns centred.</summary>
public class Grid(int columns, Vector2 cellSize, params IEnumerable<Node> children) : Layout(children)
{
    /// <summary>Whether a last row that is not full is centred too.</summary>
    public bool CenterLastRow { get; init; }

    private protected override float MeasureContent(int axis) => Length(axis == 0 ? columns : (CountCells() + columns - 1) / columns, axis);

    private protected override void Arrange(int axis, Segment room)
    {
        var count = CountCells();
        // The cell number advances only for children that take part, so skipped ones leave no
        // hole.
        for (int i = 0, cell = 0; i < Children.Count; i++)
        {
            if (!TakesPart(Children[i]))
                continue;

            var (row, column) = Math.DivRem(cell++, columns);
            // With 5 cells in 3 columns, the second row has min(3, 5 - 3) = 2.
            var cellsInRow = CenterLastRow ? Math.Min(columns, count - row * columns) : columns;
            var indent = axis == 0 ? (room.Length - Length(cellsInRow, 0)) / 2 : 0;
            Children[i].Slot[axis] =
                new Segment(room.Start + indent + (axis == 0 ? column : row) * (cellSize[axis] + Spacing), cellSize[axis]);
        }
    }

    /// <summary>
    /// Spacing lies between cells only; zero cells would give -Spacing, hence the floor.
    /// </summary>
    private float Length(int cells, int axis) => Math.Max(0, cells * (cellSize[axis] + Spacing) - Spacing);

    private int CountCells()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += TakesPart(Children[i]) ? 1 : 0;
        return count;
    }
}
