using System.Text;

namespace Zenvar.Engine.Diagnostics;

/// <summary>
/// A file of lines that never outgrows its cap: when full it becomes <c>name.old</c> and starts afresh. A line that cannot be written
/// is dropped, since a full disk must not stop the game.
/// </summary>
public sealed class CappedFile(string path, long cap = 2 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;

    public void AppendLine(string line) => Append(Encoding.UTF8.GetBytes(line + "\n"));

    /// <summary>Whole lines in UTF-8, with their line ends.</summary>
    public void Append(ReadOnlySpan<byte> bytes)
    {
        lock (gate)
        {
            try
            {
                stream ??= Open();
                if (stream.Position + bytes.Length > cap)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    stream = Open();
                }

                stream.Write(bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
