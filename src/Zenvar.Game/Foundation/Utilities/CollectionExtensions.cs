namespace Zenvar.Game.Foundation.Utilities;

public static class CollectionExtensions
{
    public static bool Contains<T>(this IEnumerable<T> collection, Func<T, bool> predicate) => collection.Any(predicate);

    public static T GetByIndex<T>(this IReadOnlyCollection<T> collection, int index) => index >= 0 && index < collection.Count
        ? collection.ElementAt(index)
        : throw new ArgumentException("Index must be non-negative and less collection size");

    /// <summary>The position of the first equal element, or -1.</summary>
    public static int IndexOf<T>(this IEnumerable<T> collection, T searchItem) => collection.ToList().IndexOf(searchItem);

    public static bool IsNullOrEmpty<T>(this LinkedList<T>? list) => list is null or { Count: 0 };

    public static void AddRangeAsLast<T>(this LinkedList<T> list, IEnumerable<T> range)
    {
        foreach (var element in range)
            list.AddLast(element);
    }

    /// <summary>An element drawn from the rules' chance; the default for an empty list.</summary>
    public static T? RandomObject<T>(this IReadOnlyList<T> list) => list.RandomObject(Rng.Range);

    /// <summary>An element drawn by a source that takes a lower bound and an excluded upper one.</summary>
    public static T? RandomObject<T>(this IReadOnlyList<T> list, Func<int, int, int> randomFactory) =>
        list.Count == 0 ? default : list[randomFactory(0, list.Count)];

    /// <summary>Elements from distinct positions, in random order: at least one, and at most all.</summary>
    public static List<T> RandomObjects<T>(this IReadOnlyList<T> list, int elementsCount) =>
        [.. list.Shuffle().Take(Math.Max(1, elementsCount))];
}
