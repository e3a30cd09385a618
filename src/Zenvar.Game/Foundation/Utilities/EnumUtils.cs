using System.Reflection;

namespace Zenvar.Game.Foundation.Utilities;

public static class EnumUtils
{
    /// <summary>The attribute on the member that the value names; null without one, or when the value names no member.</summary>
    public static T? GetAttributeOfType<T>(this Enum value) where T : Attribute =>
        value.GetType().GetField(value.ToString())?.GetCustomAttributes<T>().FirstOrDefault();
}
