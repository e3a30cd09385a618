namespace Zenvar.Game.Foundation.Utilities;

public static class ShuffleExtensions
{
    /// <summary>
    /// A new array in an order drawn from the run's seed. It takes a collection, not any sequence, so that it wins over the framework's
    /// unseeded method of the same name.
    /// </summary>
    public static T[] Shuffle<T>(this IReadOnlyCollection<T> collection)
    {
        T[] elements = [.. collection];
        for (var last = elements.Length - 1; last > 0; last--)
        {
            var drawn = Rng.Range(0, last + 1);
            (elements[drawn], elements[last]) = (elements[last], elements[drawn]);
        }

        return elements;
    }
}
