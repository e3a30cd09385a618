namespace Zenvar.Game.Shell.Analytics;

/// <summary>The analytics service takes integers, floats and texts; a parameter becomes the first of these that its text reads as.</summary>
internal static class EventParameters
{
    public static object Typed(object value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
            return whole;
        return float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var real) ? real : text;
    }
}
