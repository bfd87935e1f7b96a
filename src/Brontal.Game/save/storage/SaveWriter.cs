namespace Brontal;

/// <summary>
/// The save thread, and the texts that wait for it. A text waits until the disk has taken it, or a newer one replaces it.
/// They are written oldest first; a writing of the preferences that fails holds back those after it, since what comes
/// later may count on it.
/// </summary>
internal static class SaveWriter
{
    private const string ReportName = "FileUtils.CreateWriteXML";
    private static readonly TimeSpan IdlePause = TimeSpan.FromSeconds(2);

    /// <summary>Held while files change, so that the main thread can take a turn at the disk.</summary>
    private static readonly Lock Disk = new();

    /// <summary>Oldest first; guarded by a lock on itself, which is never held while the disk works.</summary>
    private static readonly List<Draft> Waiting = [];

    /// <summary>
    /// The files that the disk has refused and that still wait: their failure is reported once, not every two seconds.
    /// Guarded by <see cref="Disk"/>.
    /// </summary>
    private static readonly HashSet<string> Failing = [];

    private static volatile string[] refused = [];

    private static readonly AutoResetEvent Wake = new(false);

    public static void Start() => new Thread(Run) { Name = "Save", IsBackground = true }.Start();

    public static void Submit(string path, string json)
    {
        lock (Waiting)
        {
            Waiting.RemoveAll(draft => draft.Path == path);
            Waiting.Add(new(path, json, null));
        }
        Wake.Set();
    }

    /// <summary>The same for a file that its owner writes by itself, such as the preferences.</summary>
    public static void Submit(string path, Action write)
    {
        lock (Waiting)
        {
            Waiting.RemoveAll(draft => draft.Path == path);
            Waiting.Add(new(path, "", write));
        }
        Wake.Set();
    }

    /// <summary>Whether every text that was handed over has reached the disk.</summary>
    public static bool IsIdle
    {
        get
        {
            lock (Waiting)
                return Waiting.Count == 0;
        }
    }

    /// <summary>
    /// The names of the files that the disk has refused and that wait for it to take them; empty when none does. What
    /// they hold is lost if the game ends before then. Safe on any thread.
    /// </summary>
    public static IReadOnlyList<string> Refused => refused;

    /// <summary>Gives each waiting text one try, on the caller's thread. False if any failed.</summary>
    public static bool WriteWaiting()
    {
        lock (Disk)
            return WriteEachWaiting();
    }

    /// <summary>
    /// The same, but false at once if the save thread has held the disk for longer than <paramref name="patience"/>:
    /// the main thread must not freeze behind a disk that has stopped answering, whose texts the save thread goes on
    /// trying.
    /// </summary>
    public static bool WriteWaiting(TimeSpan patience)
    {
        if (!Disk.TryEnter(patience))
            return false;
        try
        {
            return WriteEachWaiting();
        }
        finally
        {
            Disk.Exit();
        }
    }

    private static bool WriteEachWaiting()
    {
        Draft[] drafts;
        lock (Waiting)
            drafts = [.. Waiting];
        bool all = true;
        foreach (var draft in drafts)
        {
            if (TryWrite(draft))
                continue;
            all = false;
            if (draft.Write != null)
                break;
        }
        return all;
    }

    /// <summary>Deletes a file, along with any text that would bring it back.</summary>
    public static void Discard(string path)
    {
        lock (Disk)
        {
            lock (Waiting)
                Waiting.RemoveAll(draft => draft.Path == path);
            if (Failing.Remove(path))
                TellRefused();
            try
            {
                StoredFile.Delete(path);
            }
            catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
            {
                FaultSink.Report("FileUtils.Clean", fault.Message);
            }
        }
    }

    private static void Run()
    {
        while (!ApplicationEvent.bQuit)
        {
            Wake.WaitOne(IdlePause);
            WriteWaiting();
        }
    }

    private static bool TryWrite(Draft draft)
    {
        try
        {
            if (draft.Write is { } write)
                write();
            else
                StoredFile.Write(draft.Path, draft.Json);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault) || fault is InvalidDataException)
        {
            if (Failing.Add(draft.Path))
            {
                TellRefused();
                FaultSink.Report(ReportName, $"{Path.GetFileName(draft.Path)} could not be written: {fault.Message}");
            }
            return false;
        }
        lock (Waiting)
            Waiting.Remove(draft);
        if (Failing.Remove(draft.Path))
            TellRefused();
        return true;
    }

    /// <summary>A newer text of a refused file waits in its place, so the file stays refused until one is written.</summary>
    private static void TellRefused() => refused = [.. Failing.Select(path => Path.GetFileName(path)).Order()];

    private sealed record Draft(string Path, string Json, Action? Write);
}
