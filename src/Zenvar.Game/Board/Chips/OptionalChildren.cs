using System.Diagnostics.CodeAnalysis;

namespace Zenvar.Game.Board.Chips;

internal static class OptionalChildren
{
    /// <summary>Shows or hides a child, which is made the first time that it is shown. Answers <paramref name="shown"/>.</summary>
    public static bool Toggle<T>(this Node parent, [NotNullWhen(true)] ref T? child, bool shown, float size, Func<float, T> create)
        where T : Node
    {
        if (!shown)
        {
            child?.Active = false;
            return false;
        }

        child ??= parent.Add(create(size));
        child.Active = true;
        return true;
    }
}
