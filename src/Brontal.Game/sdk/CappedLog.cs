namespace Brontal;

/// <summary>
/// A text log in the data folder that cannot grow without end: a full file becomes the one older file that is kept.
/// Safe on any thread, and a failing disk only loses the line.
/// </summary>
/// <param name="roomBytes">Room that the disk keeps ahead of the log, so that it can still tell of a full disk.</param>
public sealed class CappedLog(string fileName, int maxBytes = CappedLog.DefaultMaxBytes, int roomBytes = 0)
{
    public const string Folder = "logs";
    public const int DefaultMaxBytes = 256 * 1024;

    private const int MaxEntryLength = 8 * 1024;

    private readonly Lock gate = new();

    /// <summary>How far into the file the disk keeps room, as far as this process has asked.</summary>
    private long roomUntil;

    public string FilePath => Path.Combine(App.DataFolder, Folder, fileName);

    public void Append(string entry) =>
        Append(FileUtils.StringToUTF8ByteArray($"{Clock.UtcNow:u} {Utils.CutString(entry, MaxEntryLength)}\n"));

    private void Append(byte[] line)
    {
        if (App.DataFolder.Length == 0)
            return;
        try
        {
            lock (gate)
                Write(line);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            // There is nowhere left to tell of it: a report would come straight back here.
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
        stream.Write(line);
    }
}
