namespace Zenvar.Engine.Storage;

/// <summary>Files that are replaced whole or not at all, so that a full disk or a crash never leaves one cut short.</summary>
public static class WholeFile
{
    /// <summary>
    /// Writes a draft beside the file and renames it over the file once it is complete. When writing fails, the draft is deleted, the
    /// file keeps what it held, and the error is thrown. With <paramref name="durable"/> the draft reaches the disk before the rename,
    /// so that a power cut leaves the old file or the new one; without it, only a crash of the program is covered.
    /// </summary>
    public static void Replace(string path, Action<Stream> write, bool durable = false) => Replace(path, path + ".draft", draft =>
    {
        using var stream = File.Create(draft);
        write(stream);
    }, durable);

    /// <summary>
    /// The same with a draft of a given name, written by a writer that opens it by its path itself, as a database does. What stands in
    /// the draft's place is a leftover and is deleted first, since a pipe there would hold the game until someone read it.
    /// </summary>
    public static void Replace(string path, string draft, Action<string> write, bool durable)
    {
        try
        {
            File.Delete(draft);
            write(draft);
            if (durable)
            {
                using var file = File.OpenHandle(draft, access: FileAccess.ReadWrite);
                RandomAccess.FlushToDisk(file);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }
}
