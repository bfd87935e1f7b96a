namespace Brontal;

/// <summary>
/// A text log in the data folder that cannot grow without end: a full file becomes the one older file that is kept.
/// Safe on any thread. Lines that the disk refuses wait, up to a bound, and are written at the next line or the next try,
/// a few seconds later, that the disk takes: so a full disk does not leave the log without what it said meanwhile.
/// </summary>
/// <param name="roomBytes">Room that the disk keeps ahead of the log, so that it can still tell of a full disk.</param>
public sealed class CappedLog(string fileName, int maxBytes = CappedLog.DefaultMaxBytes, int roomBytes = 0)
{
    public const string Folder = "logs";
    public const int DefaultMaxBytes = 256 * 1024;

    private const int MaxEntryLength = 8 * 1024;

    /// <summary>The most that waits for the disk; later lines are counted, not kept.</summary>
    private const int MostWaitingBytes = 64 * 1024;

    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();

    /// <summary>The lines that the disk refused, oldest first; guarded by the gate.</summary>
    private readonly Queue<byte[]> waiting = new();
    private int waitingBytes;
    private int dropped;
    private System.Threading.Timer? retry;

    /// <summary>How far into the file the disk keeps room, as far as this process has asked.</summary>
    private long roomUntil;

    public string FilePath => Path.Combine(App.DataFolder, Folder, fileName);

    public void Append(string entry) =>
        Append(FileUtils.StringToUTF8ByteArray($"{Clock.UtcNow:u} {Utils.CutString(entry, MaxEntryLength)}\n"));

    private void Append(byte[] line)
    {
        if (App.DataFolder.Length == 0)
            return;
        lock (gate)
        {
            if (line.Length > 0)
                Wait(line);
            try
            {
                WriteWaiting();
                if (line.Length == 0)
                    Write([]);
            }
            catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
            {
                // There is nowhere left to tell of it: a report would come straight back here. The lines wait instead.
                if (waiting.Count > 0 || dropped > 0)
                    (retry ??= new System.Threading.Timer(_ => Append([]))).Change(
                        RetryPause,
                        Timeout.InfiniteTimeSpan
                    );
            }
        }
    }

    private void Wait(byte[] line)
    {
        if (waitingBytes + line.Length > MostWaitingBytes)
        {
            dropped++;
            return;
        }
        waiting.Enqueue(line);
        waitingBytes += line.Length;
    }

    private void WriteWaiting()
    {
        while (waiting.TryPeek(out byte[]? line))
        {
            Write(line);
            waiting.Dequeue();
            waitingBytes -= line.Length;
        }
        if (dropped > 0)
        {
            Write(
                FileUtils.StringToUTF8ByteArray($"{Clock.UtcNow:u} ({dropped} more lines were lost to a full disk)\n")
            );
            dropped = 0;
        }
    }

    /// <summary>Makes the log and its room now, while the disk has some: the first report may come when it has none.</summary>
    public void Prepare() => Append([]);

    private void Write(byte[] line)
    {
        var file = new FileInfo(FilePath);
        if (!file.Exists)
            PrivateFiles.CreateFolder(file.DirectoryName!);
        else if (file.Length + line.Length > maxBytes)
        {
            File.Move(FilePath, FilePath + ".old", overwrite: true);
            roomUntil = 0;
        }
        using var stream = PrivateFiles.Open(FilePath, FileMode.Append, FileAccess.Write);
        // Asked for ahead of the line, so that the line that tells of a full disk need not be the first to be lost.
        if (roomBytes > 0 && stream.Length + line.Length >= roomUntil && DiskRoom.Keep(stream, roomBytes))
            roomUntil = stream.Length + roomBytes;
        long before = stream.Length;
        try
        {
            stream.Write(line);
            stream.Flush();
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            // The line is tried again whole, so what of it the disk took goes, if the disk lets it.
            if (stream.Length > before)
                try
                {
                    stream.SetLength(before);
                }
                catch (Exception again) when (AtomicFile.IsDiskFault(again)) { }
            throw;
        }
    }
}
