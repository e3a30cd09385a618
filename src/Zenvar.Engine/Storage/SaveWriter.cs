using System.Diagnostics;

namespace Zenvar.Engine.Storage;

/// <summary>
/// The thread that owns the save file. Frames that pile up behind a slow or failing disk are merged into one transaction, so the
/// backlog is bounded by the number of keys and the file always holds a whole number of frames.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly TimeSpan retryDelay = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan backupInterval = TimeSpan.FromMinutes(5);

    private readonly SaveDatabase database;
    private readonly SaveFiles files;
    private readonly Action<string> log;
    private readonly Action<StoreNotice> notify;
    private readonly Thread thread;

    // Shared between the threads, under the gate.
    private readonly object gate = new();
    private readonly ChangeSet submitted = new();
    private long flushesAsked;
    private long flushesDone;
    private bool isFailing;
    private bool isClosing;

    // The writing thread's own.
    private readonly ChangeSet unwritten = new();
    private bool isPrepared;
    private bool hasTakenWrites;
    private long? backedUpAt;

    public SaveWriter(SaveDatabase database, SaveFiles files, Action<string> log, Action<StoreNotice> notify)
    {
        this.database = database;
        this.files = files;
        this.log = log;
        this.notify = notify;
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Takes over a frame's changes, leaving <paramref name="frame"/> empty.</summary>
    public void Submit(ChangeSet frame)
    {
        lock (gate)
        {
            submitted.Absorb(frame);
            if (!isFailing)
                Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits for one attempt at everything submitted so far.</summary>
    public void Flush()
    {
        lock (gate)
        {
            var ticket = ++flushesAsked;
            Monitor.PulseAll(gate);
            while (flushesDone < ticket)
                Monitor.Wait(gate);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosing = true;
            Monitor.PulseAll(gate);
        }

        thread.Join();
        database.Dispose();
    }

    /// <summary>
    /// The backup is renewed from a save that has taken this run's writes, and only while it takes them: a save that fails them may
    /// hold no more than the backup, or less.
    /// </summary>
    private void Run()
    {
        for (var isLast = false; !isLast;)
        {
            long ticket;
            lock (gate)
            {
                AwaitWork();
                unwritten.Absorb(submitted);
                (ticket, isLast) = (flushesAsked, isClosing);
            }

            var isWritten = unwritten.IsEmpty || TryWrite();
            lock (gate)
            {
                (flushesDone, isFailing) = (ticket, !isWritten);
                Monitor.PulseAll(gate);
            }

            var isDue = isLast || backedUpAt is not { } last || Stopwatch.GetElapsedTime(last) > backupInterval;
            if (isWritten && hasTakenWrites && isDue)
                BackUp();
        }
    }

    private void AwaitWork()
    {
        if (isClosing || flushesAsked > flushesDone)
            return;
        if (isFailing)
            Monitor.Wait(gate, retryDelay);
        else if (submitted.IsEmpty)
            Monitor.Wait(gate);
    }

    private bool TryWrite()
    {
        try
        {
            if (!isPrepared)
                database.PrepareForWriting();
            isPrepared = true;
            database.Write(unwritten);
            unwritten.Reset();
            hasTakenWrites = true;
            if (isFailing)
                log("The save is being written again");
            return true;
        }
        catch (Exception error) when (SaveFiles.IsDiskFault(error))
        {
            if (!isFailing)
            {
                log($"Cannot write the save, and will keep trying: {error.Message}");
                notify(SaveDatabase.IsDiskFull(error) ? StoreNotice.DiskFull : StoreNotice.WriteFailed);
            }

            return false;
        }
    }

    private void BackUp()
    {
        files.BackUp(database);
        backedUpAt = Stopwatch.GetTimestamp();
    }
}
