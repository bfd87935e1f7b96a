namespace Brontal.Desktop;

/// <summary>
/// Takes the data folder for this copy of the game, or says what keeps it from doing so: another copy, a lock file that
/// this user may not take, a folder that is a file, one that may not be written, one on a read-only disk, a full disk,
/// or a folder of another user's, or one in it that is another user's or a link.
/// </summary>
internal static partial class FolderClaim
{
    public const string LockFileName = "running.lock";

    // The numbers by which Linux and Windows tell apart the faults that the player puts right in different ways.
    private const int LockHeld = 11;
    private const int WindowsLockHeld = unchecked((int)0x80070020);
    private const int ReadOnlyDisk = 30;
    private const int DiskFull = 28;
    private const int QuotaReached = 122;

    /// <summary>Makes the folder if it is missing, and locks it; the system drops the lock when the process ends, however it ends.</summary>
    /// <exception cref="StartupException">The folder cannot be written or is in use.</exception>
    public static FileStream Take(string folder)
    {
        try
        {
            PrivateFiles.CreateFolder(folder);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            throw Unwritable(folder, fault);
        }
        // Before anything is made there: the probe itself is a file made and removed in the folder.
        if (FileOwner.IsAnotherUsers(folder))
            throw Foreign(folder, "data folder");
        RefuseForeignFolders(folder);
        RefuseLinksWhereFoldersAreMade(folder);
        try
        {
            Probe(Path.Combine(folder, LockFileName + ".probe"));
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            throw Unwritable(folder, fault);
        }

        string path = Path.Combine(folder, LockFileName);
        try
        {
            return PrivateFiles.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult is LockHeld or WindowsLockHeld)
        {
            throw new StartupException(
                $"Brontal is already running on the data folder {folder}.",
                fault,
                NoticeTexts.FolderTaken,
                folder
            );
        }
        catch (UnauthorizedAccessException fault)
        {
            // A copy that ran with more rights, as another user or as the system's administrator, leaves its lock
            // file behind as its own: no copy need be running.
            throw new StartupException(
                $"The data folder {folder} holds a {LockFileName} that this user may not take: {fault.Message} "
                    + "If no copy of the game is running there, remove the file.",
                fault,
                NoticeTexts.LockForeign,
                path
            );
        }
        catch (IOException fault)
        {
            throw Unwritable(folder, fault);
        }
    }

    /// <summary>
    /// Makes a file and removes it again. One that a copy killed there left is removed first, and the new one is made
    /// only where nothing stands, so that a link planted under its name in another user's folder is never followed.
    /// </summary>
    private static void Probe(string path)
    {
        File.Delete(path);
        new FileStream(
            path,
            FileMode.CreateNew,
            FileAccess.Write,
            FileShare.None,
            1,
            FileOptions.DeleteOnClose
        ).Dispose();
    }

    private static StartupException Foreign(string folder, string what) =>
        new(
            $"The {what} {folder} belongs to another user. Start the game as that user, or choose a folder of your own "
                + "with --data.",
            notice: NoticeTexts.FolderForeign,
            noticeArgument: folder
        );

    private static StartupException Unwritable(string folder, Exception fault)
    {
        string message = $"The data folder {folder} cannot be written: ";
        if (FileInTheWay(folder) is { } file)
            return new($"{message}{file} is a file, not a folder.", fault, NoticeTexts.FolderIsFile, file);
        var (notice, what) = fault switch
        {
            UnauthorizedAccessException => (NoticeTexts.FolderReadOnly, "this user may not write there"),
            IOException { HResult: ReadOnlyDisk } => (NoticeTexts.FolderOnReadOnlyDisk, "its disk is read-only"),
            IOException { HResult: DiskFull or QuotaReached } => (NoticeTexts.FolderFull, "the disk is full"),
            _ => (NoticeTexts.FolderFailing, "the disk refuses"),
        };
        return new($"{message}{what} ({fault.Message})", fault, notice, folder);
    }

    /// <summary>The folder itself or the nearest folder above it, if that is a file.</summary>
    private static string? FileInTheWay(string folder)
    {
        for (string? path = folder; path is not null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return path;
            if (Directory.Exists(path))
                return null;
        }
        return null;
    }
}
