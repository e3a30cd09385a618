using Zenvar.Engine.Storage;

namespace Zenvar.Engine.Tests.Storage;

/// <summary>The entry point: the process that <see cref="KillTests"/> kills. Every frame rewrites the whole save.</summary>
internal static class EndlessWriter
{
    public const string Opening = "opening";
    public const string Flushed = "flushed";
    public const string FrameKey = "frame";

    /// <summary>A window of keys that slides by one a frame, so that frames insert and delete as well as update.</summary>
    public static IEnumerable<string> KeysAfter(int frame) =>
        frame == 0 ? [] : Enumerable.Range(frame, 300).Select(slot => $"slot {slot}").Append(FrameKey);

    private static void Main(string[] arguments)
    {
        Console.WriteLine(Opening);
        var store = PreferenceStore.Open(arguments[0], Console.Error.WriteLine);
        var first = store.GetInt(FrameKey) + 1;
        for (var frame = first; ; frame++)
        {
            store.DeleteKey($"slot {frame - 1}");
            foreach (var key in KeysAfter(frame))
                store.SetInt(key, frame);
            store.Commit();
            if (frame == first)
            {
                store.Flush();
                Console.WriteLine(Flushed);
            }
        }
    }
}
