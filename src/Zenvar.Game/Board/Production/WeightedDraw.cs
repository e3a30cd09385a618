namespace Zenvar.Game.Board.Production;

internal static class WeightedDraw
{
    /// <summary>The first entry at which the running sum of the weights reaches the point; null when none does.</summary>
    public static T? At<T>(float point, List<T> entries, Func<T, float> weight) where T : class
    {
        var sum = 0f;
        foreach (var entry in entries)
        {
            if ((sum += weight(entry)) >= point)
                return entry;
        }

        return null;
    }
}
