namespace Zenvar.Engine.Storage;

/// <summary>A writable folder for the save and the logs, held against other copies of the program until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    // The system drops the lock when the process ends, however it ends, so a crash never leaves the folder locked.
    private readonly FileStream lockFile;

    private DataFolder(string fullPath, FileStream lockFile)
    {
        FullPath = fullPath;
        this.lockFile = lockFile;
    }

    public string FullPath { get; }

    /// <summary>The product's folder among the user's application data.</summary>
    public static string DefaultPath(string product) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), product);

    /// <exception cref="DataFolderException">The folder cannot be written, or another copy holds it.</exception>
    public static DataFolder Acquire(string path)
    {
        var fullPath = MakeWritable(path);
        try
        {
            return new(fullPath, File.Open(Path.Combine(fullPath, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error)
        {
            throw new DataFolderException($"Another copy is already running on the data folder {fullPath}", error);
        }
        catch (UnauthorizedAccessException error)
        {
            throw Unwritable(path, error);
        }
    }

    public void Dispose() => lockFile.Dispose();

    private static string MakeWritable(string path)
    {
        try
        {
            var fullPath = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(fullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return fullPath;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path, error);
        }
    }

    private static DataFolderException Unwritable(string path, Exception error) =>
        new($"Cannot write to the data folder {path}: {error.Message}", error);
}
