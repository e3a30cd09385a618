namespace Zenvar.Authoring.Catalogue;

/// <summary>Turns a board drawn as text into a start layout.</summary>
internal static class BoardLayout
{
    /// <summary>
    /// A line is a row of cells: <c>.</c> is empty, <c>Id</c> a free chip, <c>~Id</c> one in a web and <c>#Id</c> one in a box. A row
    /// that begins with a lock code and a colon lies under that code's cloud.
    /// </summary>
    public static ContentFile Write(string path, string drawing)
    {
        var rows = drawing.Split('\n').Select(Row).ToList();
        var lines = rows.Select(row => $"    {{\"row\": [{string.Join(", ", row)}]}}");
        return ContentFile.Text($"data/{path}.json",
            $"{{\n  \"width\": {rows[0].Count},\n  \"height\": {rows.Count},\n  \"startField\": [\n{string.Join(",\n", lines)}\n  ]\n}}");
    }

    private static List<string> Row(string line)
    {
        var pieces = line.Split(':');
        var lockCode = pieces.Length > 1 ? int.Parse(pieces[0]) : 0;
        return [.. pieces[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(cell => cell[0] switch
        {
            '.' => "{}",
            '~' => Cell(cell[1..], 1),
            '#' => Cell(cell[1..], 2),
            _ => Cell(cell, lockCode),
        })];
    }

    private static string Cell(string item, int cover) => $"{{\"item\": \"{item}\", \"trash\": {cover}}}";
}
