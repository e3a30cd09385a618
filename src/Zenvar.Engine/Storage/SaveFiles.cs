using Microsoft.Data.Sqlite;

namespace Zenvar.Engine.Storage;

/// <summary>
/// The save, its backup and any damaged saves of a data folder. A file only ever appears by the renaming of a finished draft, so that
/// a crash at any step leaves something that the next start understands.
/// </summary>
internal sealed class SaveFiles(string folder, Action<string> log)
{
    private static readonly string[] journalSuffixes = ["-wal", "-shm", "-journal"];

    private readonly string save = Path.Combine(folder, "save.db");
    private readonly string backup = Path.Combine(folder, "save.backup.db");
    private readonly string draft = Path.Combine(folder, "save.draft");

    public static bool IsDiskFault(Exception error) => error is SqliteException or IOException or UnauthorizedAccessException;

    public SaveDatabase Open(Dictionary<string, StoredValue> values, Action<StoreNotice> notify)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var isForeign = SetAsideWhatIsNoFile();
            if (!isForeign && !File.Exists(save))
                ReplaceSave(SaveDatabase.Create);
            if (!isForeign && SaveDatabase.Load(save, values, log) is { } database)
            {
                if (TakesWrites(database, save))
                    return database;
                database.Dispose();
                values.Clear();
            }

            if (!isForeign)
                KeepDamagedSave();
            notify(Recover());
            return SaveDatabase.Load(save, values, log) ?? throw new IOException("the disk damages what is written to it");
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            throw new DataFolderException($"Cannot open the save {save}: {error.Message}", error);
        }
    }

    /// <summary>Renews the backup. When that fails, the previous one stays.</summary>
    public void BackUp(SaveDatabase database)
    {
        try
        {
            ClearDraft();
            MoveFolderAside(backup);
            WholeFile.Replace(backup, draft, database.CopyTo, durable: true);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            log($"Cannot back up the save: {error.Message}");
        }
    }

    private static void DeleteJournals(string path)
    {
        foreach (var suffix in journalSuffixes)
            File.Delete(path + suffix);
    }

    private StoreNotice Recover()
    {
        using var copy = File.Exists(backup) && !OrdinaryFile.IsForeign(backup) ? SaveDatabase.Load(backup, [], log) : null;
        var lastGood = copy is not null && TakesWrites(copy, backup) ? copy : null;
        ReplaceSave(lastGood is null ? SaveDatabase.Create : lastGood.CopyTo);
        return lastGood is null ? StoreNotice.DamagedWithoutBackup : StoreNotice.RestoredFromBackup;
    }

    /// <summary>
    /// A file that reads but refuses the game's writes would lose all play from here on, and is damage. A disk that fails the trial is
    /// not: the save is kept, and the writer tells the player when play cannot be written.
    /// </summary>
    private bool TakesWrites(SaveDatabase database, string path)
    {
        try
        {
            database.TryWrites();
            return true;
        }
        catch (SqliteException error) when (SaveDatabase.IsRefusal(error))
        {
            log($"{path} refuses writes: {error.Message}");
            return false;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            log($"Cannot try a write on {path}: {error.Message}");
            return true;
        }
    }

    /// <summary>
    /// What stands in the place of the save or its journals and is not a file holds no play, and could not be opened, copied or read
    /// to its end: it is moved out of the way as a damaged save. The journals of a save moved aside go with it, since they may hold
    /// play and the new save's would be deleted. Tells whether that was the save itself.
    /// </summary>
    private bool SetAsideWhatIsNoFile()
    {
        var isForeign = OrdinaryFile.IsForeign(save);
        var aside = isForeign ? DamagedName() : null;
        if (aside is not null)
            Move(save, aside);
        var journals = journalSuffixes.Where(suffix => isForeign ? Path.Exists(save + suffix) : OrdinaryFile.IsForeign(save + suffix));
        foreach (var suffix in journals)
            Move(save + suffix, (aside ??= DamagedName()) + suffix);
        return isForeign;
    }

    private void Move(string from, string to)
    {
        var why = OrdinaryFile.IsForeign(from) ? $": {from} was not a file" : "";
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to);
        log($"The damaged save is kept as {to}{why}");
    }

    /// <summary>A name that neither a damaged save nor a journal set aside alone holds, so that nothing kept is written over.</summary>
    private string DamagedName() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"save.damaged-{number}.db"))
        .First(path => !Path.Exists(path) && !journalSuffixes.Any(suffix => Path.Exists(path + suffix)));

    /// <summary>Copies, never moves: a crash before the replacement must not make the save look absent.</summary>
    private void KeepDamagedSave()
    {
        var aside = DamagedName();
        File.Copy(save, aside);
        foreach (var suffix in journalSuffixes.Where(suffix => File.Exists(save + suffix)))
            File.Copy(save + suffix, aside + suffix, overwrite: true);
        log($"The damaged save is kept as {aside}");
    }

    private void ReplaceSave(Action<string> write)
    {
        ClearDraft();
        WholeFile.Replace(save, draft, path =>
        {
            write(path);
            DeleteJournals(save);
        }, durable: true);
    }

    /// <summary>A folder where the draft or the backup belongs would stop every backup: it is moved out of the way, and kept.</summary>
    private void MoveFolderAside(string path)
    {
        if (!Directory.Exists(path))
            return;

        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.aside-{number}").First(name => !Path.Exists(name));
        Directory.Move(path, aside);
        log($"A folder stood in the place of {path}, and was moved to {aside}");
    }

    private void ClearDraft()
    {
        // A draft is the game's own leftover, deleted before it is written.
        MoveFolderAside(draft);
        File.Delete(draft);
        DeleteJournals(draft);
    }
}
