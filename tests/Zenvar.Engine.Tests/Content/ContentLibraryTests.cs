/*
 * Writes two small JSON files into a temporary data folder and reads them through a
 * ContentLibrary, with private types that stand for a definition and a table row. One test follows
 * the references between the loaded objects; the other checks that a broken file is reported by
 * its name and field.
 */
using Zenvar.Engine.Content;

namespace Zenvar.Engine.Tests.Content;

public sealed class ContentLibraryTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zenvar-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Definitions_point_at_each_other_and_table_rows_share_them()
    {
        var content = Library(
            """[{ "id": "a", "next": "b" }, { "id": "b", "next": "a", "price": 3 }]""", """{ "Row_1": { "things": ["b", null] } }""");

        var row = content.Load<TableRow>("Table/Row_1");

        // The row's "b" and the one that "a" points to must be one object, not two equal copies.
        Assert.Same(row.Things[0], content.Definitions<Thing>("Things")[0].Next);
        Assert.Equal(("a", 3), (row.Things[0].Next!.Id, row.Things[0].Price));
        Assert.Null(row.Things[1]);
        // A row that the table lacks gives null here instead of an exception.
        Assert.Null(content.TryLoad<TableRow>("Table/Row_2"));
    }

    /// <summary>
    /// In turn: a wrong type, an unknown field, a reference to no definition, a missing id and JSON
    /// that breaks off. The missing id is placed by its index in the list, the fields before it
    /// relative to their definition.
    /// </summary>
    [Theory]
    [InlineData("""[{ "id": "a", "price": "dear" }]""", "$.price")]
    [InlineData("""[{ "id": "a", "prize": 1 }]""", "$.prize")]
    [InlineData("""[{ "id": "a", "next": "z" }]""", "$.next")]
    [InlineData("""[{ "price": 1 }]""", "$[0].id")]
    [InlineData("""[{ "id": """, "LineNumber")]
    public void A_broken_file_is_named_with_its_field(string things, string field)
    {
        var error = Assert.Throws<ContentException>(() => Library(things, "{}").Find<Thing>("a"));

        Assert.StartsWith("data/Things.json", error.Message);
        Assert.Contains(field, error.Message);
    }

    private ContentLibrary Library(string things, string table)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        // Both files are in place before the library is created, so it does not matter when it
        // reads them.
        File.WriteAllText(Path.Combine(data, "Things.json"), things);
        File.WriteAllText(Path.Combine(data, "Table.json"), table);
        return new ContentLibrary(folder);
    }

    [Definition("Things")]
    private sealed class Thing
    {
        public string Id { get; init; } = "";

        public int Price { get; init; }

        public Thing? Next { get; init; }
    }

    private sealed class TableRow
    {
        public List<Thing> Things { get; init; } = [];
    }
}
