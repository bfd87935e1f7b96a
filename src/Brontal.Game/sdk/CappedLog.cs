namespace Brontal;

/// <summary>
/// A text log in the data folder that cannot grow without end: a full file becomes the one older file that is kept.
/// Safe on any thread, and a failing disk only loses the line.
/// </summary>
public sealed class CappedLog(string fileName, int maxBytes = CappedLog.DefaultMaxBytes)
{
    public const string Folder = "logs";
    public const int DefaultMaxBytes = 256 * 1024;

    private const int MaxEntryLength = 8 * 1024;

    private readonly Lock gate = new();

    public string FilePath => Path.Combine(App.DataFolder, Folder, fileName);

    public void Append(string entry)
    {
        if (App.DataFolder.Length == 0)
            return;
        byte[] line = FileUtils.StringToUTF8ByteArray($"{Clock.UtcNow:u} {Utils.CutString(entry, MaxEntryLength)}\n");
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

    private void Write(byte[] line)
    {
        var file = new FileInfo(FilePath);
        if (!file.Exists)
            file.Directory?.Create();
        else if (file.Length + line.Length > maxBytes)
            File.Move(FilePath, FilePath + ".old", overwrite: true);
        File.AppendAllBytes(FilePath, line);
    }
}
