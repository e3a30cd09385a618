namespace Zenvar.Game.Shell.Analytics;

/// <summary>
/// The analytics service takes integers, floats and texts; a parameter becomes the first of these that its text reads as.
/// </summary>
internal static class EventParameters
{
    public static object Typed(object value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
            return whole;

        const NumberStyles fractional = NumberStyles.Float | NumberStyles.AllowThousands;
        return float.TryParse(text, fractional, CultureInfo.InvariantCulture, out var real) ? real : text;
    }
}
