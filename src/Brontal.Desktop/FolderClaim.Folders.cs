namespace Brontal.Desktop;

// The folders inside the data folder, where the game keeps its save, its server's files and its logs, are held to the
// data folder's own rule. A copy started with more rights, as the administrator, would otherwise write the ledger and
// the logs into another user's folder, and trust the salt, the key and the certificate that he left there.
internal static partial class FolderClaim
{
    /// <summary>Refuses a folder anywhere inside that is another user's, or a link to a folder.</summary>
    /// <exception cref="StartupException">One is.</exception>
    private static void RefuseForeignFolders(string folder)
    {
        foreach (var inside in FoldersIn(folder))
        {
            if (inside.LinkTarget is not null)
                throw new StartupException(
                    $"The folder {inside.FullName} in the data folder is a link, and the game writes nothing through "
                        + "one. Put a folder of your own in its place, or choose another folder with --data.",
                    notice: NoticeTexts.FolderLink,
                    noticeArgument: inside.FullName
                );
            if (FileOwner.IsAnotherUsers(inside.FullName))
                throw Foreign(inside.FullName, "folder");
            RefuseForeignFolders(inside.FullName);
        }
    }

    /// <summary>
    /// The folders in the folder, and the links to folders. One that this user may not read is passed by: its owner was
    /// asked first, so it is his own.
    /// </summary>
    private static DirectoryInfo[] FoldersIn(string folder)
    {
        try
        {
            return new DirectoryInfo(folder).GetDirectories();
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            return [];
        }
    }
}
