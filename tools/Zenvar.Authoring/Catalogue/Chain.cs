namespace Zenvar.Authoring.Catalogue;

/// <summary>A chain of items: its type with the type's number, which names its title, and the stem of its ids where that differs.</summary>
internal sealed record Chain(string Type, int Number, string? Stem = null)
{
    public string Title { get; init; } = $"#item_type_{Number}";

    /// <summary>Levels whose ids do not follow the stem.</summary>
    public IReadOnlyDictionary<int, string> OtherIds { get; init; } = new Dictionary<int, string>();

    public string Id(int level) => OtherIds.GetValueOrDefault(level) ?? $"{Stem ?? Type}_{level}";

    /// <summary>The entries of levels 1 to <paramref name="levels"/>, described by the texts of one kind of item.</summary>
    public IEnumerable<ItemEntry> Entries(int levels, string kind, Func<ItemEntry, ItemEntry> fill) => Enumerable.Range(1, levels)
        .Select(level =>
            fill(new ItemEntry(Id(level), Type, level, Title) { Desc = $"#item_desc_{kind}", CategoryDesc = $"#item_about_{kind}" }));
}
