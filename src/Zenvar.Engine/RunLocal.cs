using System.Runtime.CompilerServices;

namespace Zenvar.Engine;

/// <summary>
/// What stands behind a static member: one value per <see cref="Stage"/>, so that a reload starts clean and runs do not meet.
/// Keep it in a <c>static readonly</c> field.
/// </summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly int slot = Stage.ReserveSlot();

    public ref T Value
    {
        get
        {
            var stage = Stage.Current;
            if (stage.Slot(slot) is not StrongBox<T> box)
            {
                box = new StrongBox<T>(create is null ? default! : create());
                stage.Slot(slot) = box;
            }

            return ref box.Value!;
        }
    }
}
