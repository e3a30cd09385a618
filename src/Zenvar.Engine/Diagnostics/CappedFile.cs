using System.Text;
using Zenvar.Engine.Storage;

namespace Zenvar.Engine.Diagnostics;

/// <summary>
/// A file of lines that never outgrows its cap: when full it becomes <c>name.old</c> and starts afresh. A line that cannot be written
/// is dropped, since a full disk must not stop the game. Something other than a file in its place is passed over, and
/// <paramref name="passedOver"/> is told once.
/// </summary>
public sealed class CappedFile(string path, long cap = 2 << 20, Action<string>? passedOver = null) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;
    private bool hasToldOfRefusal;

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

    private FileStream Open()
    {
        try
        {
            OrdinaryFile.Expect(path);
        }
        catch (IOException error) when (!hasToldOfRefusal)
        {
            // Told under the gate, which lets this thread in again: a log that writes to this very file finds it refused and told.
            hasToldOfRefusal = true;
            passedOver?.Invoke($"{Path.GetFileName(path)} is not kept: {error.Message}");
            throw;
        }

        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
