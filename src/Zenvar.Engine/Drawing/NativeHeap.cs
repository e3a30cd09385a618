using System.Runtime.InteropServices;

namespace Zenvar.Engine.Drawing;

/// <summary>
/// Tunes the C library's allocator, in which the drawing library keeps every painted image. Left to itself it keeps one pool per thread
/// that paints, and, once a large block has been freed, takes later ones of that size from the pools as well; images come and go all
/// the time, so the pools fill with holes that are never given back, and a long play grows the process by a hundred megabytes.
/// </summary>
public static class NativeHeap
{
    // The options of the GNU C library's mallopt.
    private const int largeBlockOption = -3;
    private const int poolsOption = -8;

    /// <summary>
    /// Blocks this large come from the system and go back to it when freed: any image of 64 × 64 pixels or more. A battle's figures,
    /// trimmed to what they show, are mostly smaller than 128 × 128, and freed in the pools they left holes that a long play kept.
    /// </summary>
    private const int largeBlock = 16 * 1024;

    private const int pools = 2;

    /// <summary>Does nothing where the allocator is another.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = mallopt(largeBlockOption, largeBlock);
            _ = mallopt(poolsOption, pools);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    // Two integers in, one out: nothing to marshal.
    [DllImport("libc")]
    private static extern int mallopt(int option, int value);
}
