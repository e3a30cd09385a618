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

    /// <summary>The product's folder among the user's application data on the system the game runs on.</summary>
    public static string DefaultPath(string product) => DefaultPath(product, DesktopSystems.Running,
        Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>
    /// The product's folder among the user's application data on a system: where its programs keep what is theirs alone and does not
    /// roam. Linux follows the XDG base directories, as its desktops do, so an absolute <c>XDG_DATA_HOME</c> moves it.
    /// </summary>
    /// <param name="variable">Reads one of the user's environment variables.</param>
    /// <param name="home">The user's home folder.</param>
    public static string DefaultPath(string product, DesktopSystem system, Func<string, string?> variable, string home) => system switch
    {
        DesktopSystem.Windows => variable("LOCALAPPDATA") is { Length: > 0 } local
            ? $@"{local.TrimEnd('\\')}\{product}"
            : $@"{home.TrimEnd('\\')}\AppData\Local\{product}",
        DesktopSystem.MacOS => $"{home.TrimEnd('/')}/Library/Application Support/{product}",
        _ => variable("XDG_DATA_HOME") is ['/', ..] data ? $"{data.TrimEnd('/')}/{product}" : $"{home.TrimEnd('/')}/.local/share/{product}",
    };

    /// <exception cref="DataFolderException">The folder cannot be written, or another copy holds it.</exception>
    public static DataFolder Acquire(string path)
    {
        var fullPath = MakeWritable(path);
        var lockPath = Path.Combine(fullPath, "game.lock");
        if (OrdinaryFile.IsForeign(lockPath))
            throw new DataFolderException($"Cannot write to the data folder {path}: its game.lock is not a file");

        try
        {
            return new(fullPath, File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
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
        // A name in another encoding reaches the game with its unreadable bytes replaced: a folder made under that name would be a
        // stranger's, and the player's own save would look lost.
        if (path.Contains('\uFFFD'))
            throw new DataFolderException($"Cannot use the data folder {path}: its name is not valid UTF-8, so it cannot be found");

        var probe = "";
        try
        {
            var fullPath = Directory.CreateDirectory(path).FullName;
            probe = Path.Combine(fullPath, Path.GetRandomFileName());
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
            return fullPath;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // The file that tried the folder is the game's own passing business; the folder is what the player can mend.
            throw Unwritable(path, error, probe == "" ? error.Message : error.Message.Replace(probe, path));
        }
    }

    private static DataFolderException Unwritable(string path, Exception error, string? why = null) =>
        new($"Cannot write to the data folder {path}: {why ?? error.Message}", error);
}
