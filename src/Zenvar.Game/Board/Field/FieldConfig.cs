namespace Zenvar.Game.Board.Field;

public sealed class StartItem
{
    /// <summary>Null leaves the cell empty.</summary>
    public Item? item;

    public int trash = Cover.Box;
}

public sealed class FieldRow
{
    public List<StartItem> row = [];
}

/// <summary>What stands where: a board's start layout, or an enemy formation.</summary>
public sealed class FieldConfig
{
    private static readonly RunLocal<int> levelFactor = new(() => 1);

    public int width = FieldController.widthField;
    public int height = FieldController.MainRows;
    public int level;

    /// <summary>The level by which the stats of a unit that is on no side are reckoned.</summary>
    public static int l { get => levelFactor.Value; set => levelFactor.Value = value; }

    public List<FieldRow> startField { get => field ??= EmptyRows(); set; }

    /// <summary>The compact way to give <see cref="startField"/>: a text for each row, of item ids and dots for empty cells.</summary>
    public List<string> rows
    {
        get => [.. startField.Select(line => string.Join(' ', line.row.Select(cell => cell.item?.id ?? ".")))];
        init => startField = [.. value.Select(line => new FieldRow { row = [.. line.Split(' ').Select(Parse)] })];
    }

    public int might => field > 0 ? field : field = SumMight();

    /// <summary>The might at the formation's own level.</summary>
    public int mightForEditor
    {
        get
        {
            l = level;
            return SumMight();
        }
    }

    /// <summary>The cells that have an item, row by row.</summary>
    public IEnumerable<(int CellId, Item Item, int Trash)> Placements =>
        from line in startField.Take(height).Index()
        from cell in line.Item.row.Take(width).Index()
        where cell.Item.item is not null
        select (line.Index * width + cell.Index, cell.Item.item!, cell.Item.trash);

    public void ReInitArray() => startField = EmptyRows();

    private static StartItem Parse(string id) => new()
    {
        item = id == "." ? null
            : Assets.Find<Item>(id) ?? throw new System.Text.Json.JsonException($"There is no Item with the id '{id}'."),
    };

    private int SumMight() => Placements.Sum(placement => placement.Item.unit?.might ?? 0);

    private List<FieldRow> EmptyRows() =>
        [.. Enumerable.Range(0, height).Select(_ => new FieldRow { row = [.. Enumerable.Range(0, width).Select(_ => new StartItem())] })];
}
