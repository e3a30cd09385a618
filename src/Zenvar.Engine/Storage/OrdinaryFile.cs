using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Zenvar.Engine.Storage;

/// <summary>
/// The files of the data folder are the game's own, so whatever else stands in the place of one is refused before it is opened: a
/// pipe would hold the game until someone wrote to it, a device could feed it without end, and a folder is not a file. What is refused
/// fails at once with an <see cref="IOException"/>, as a damaged file does, and its reader passes it over as it would a damaged one.
/// </summary>
public static class OrdinaryFile
{
    // The C library's errors, the same on Linux and macOS.
    private const int notPermitted = 1;
    private const int noSuchFile = 2;
    private const int noDevice = 6;
    private const int denied = 13;

    /// <summary>To read, not waiting for a pipe's writer, not taking a terminal, and not passed to a program started later.</summary>
    private static readonly int withoutWaiting = OperatingSystem.IsMacOS() ? 0x4 | 0x20000 | 0x1000000 : 0x800 | 0x100 | 0x80000;

    /// <summary>The file as text, UTF-8 unless it starts with another encoding's mark; null when nothing stands at the path.</summary>
    /// <param name="limit">The most bytes that the file can hold and still be what it should be.</param>
    /// <exception cref="IOException">It is not an ordinary file, it is larger than the limit, or it cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static string? ReadText(string path, int limit)
    {
        if (Read(path, limit) is not { } bytes)
            return null;

        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static byte[]? Read(string path, int limit)
    {
        using var handle = Open(path);
        if (handle is null)
            return null;

        var length = LengthOf(handle);
        if (length > limit)
            throw new IOException($"It is larger than {Size(limit)}, which is more than it can hold.");

        var bytes = new byte[length];
        for (var read = 0; read < length;)
            read += RandomAccess.Read(handle, bytes.AsSpan(read), read) is > 0 and var more ? more : throw Unsteady(handle, length);

        Span<byte> beyond = stackalloc byte[1];
        return RandomAccess.Read(handle, beyond, length) == 0 ? bytes : throw Unsteady(handle, length);
    }

    /// <summary>
    /// Fails unless an ordinary file or nothing stands at the path: to be asked before a file is opened to be written. What may be
    /// written but not read cannot be looked at, and is left to the writer.
    /// </summary>
    /// <exception cref="IOException">Something else stands there.</exception>
    public static void Expect(string path)
    {
        SafeFileHandle? handle;
        try
        {
            handle = Open(path);
        }
        catch (UnauthorizedAccessException)
        {
            return;
        }

        using (handle)
        {
            Span<byte> beyond = stackalloc byte[1];
            if (handle is not null && LengthOf(handle) is var length && RandomAccess.Read(handle, beyond, length) != 0)
                throw Unsteady(handle, length);
        }
    }

    /// <summary>
    /// Whether something other than an ordinary file stands at the path, where the game would keep a file. A file that cannot be
    /// opened, as one that another program holds, is still a file.
    /// </summary>
    public static bool IsForeign(string path)
    {
        try
        {
            Expect(path);
            return false;
        }
        catch (NotAFileException)
        {
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Opens the file to be read without waiting for a writer, or null when there is none.</summary>
    private static SafeFileHandle? Open(string path)
    {
        if (Directory.Exists(path))
            throw new NotAFileException("It is a folder, not a file.");
        if (OperatingSystem.IsWindows())
            return File.Exists(path) ? File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete) : null;

        var descriptor = open(path, withoutWaiting);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        var error = Marshal.GetLastPInvokeError();
        return error switch
        {
            noSuchFile => null,
            noDevice => throw NotOrdinary(),
            notPermitted or denied => throw new UnauthorizedAccessException(Marshal.GetPInvokeErrorMessage(error)),
            _ => throw new IOException(Marshal.GetPInvokeErrorMessage(error), error),
        };
    }

    /// <summary>A pipe, or anything else that cannot be read from a place, has no length.</summary>
    private static long LengthOf(SafeFileHandle handle)
    {
        try
        {
            return RandomAccess.GetLength(handle);
        }
        catch (NotSupportedException)
        {
            throw NotOrdinary();
        }
    }

    /// <summary>
    /// Reading found more or less than the file's length: a file that another program writes meanwhile shows a new length, while a
    /// device, which reads on without end, still shows none.
    /// </summary>
    private static IOException Unsteady(SafeFileHandle handle, long length) =>
        LengthOf(handle) == length ? NotOrdinary() : new IOException("It changed while it was being read.");

    private static NotAFileException NotOrdinary() => new("It is not an ordinary file.");

    private static string Size(int bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : $"{bytes >> 10} KB";

    /// <summary>What stands there is no file at all, as opposed to a file that fails.</summary>
    private sealed class NotAFileException(string message) : IOException(message);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
