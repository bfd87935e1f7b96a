using Brontal.Server;

namespace Brontal.Desktop;

// The folders inside the data folder, where the game keeps its save, its server's files and its logs, are held to the
// data folder's own rule. A copy started with more rights, as the administrator, would otherwise write the ledger and
// the logs into another user's folder, and trust the salt, the key and the certificate that he left there.
internal static partial class FolderClaim
{
    /// <summary>The folders that the game makes in the data folder when it first writes there, as paths in it.</summary>
    private static string[] FoldersMade =>
        [
            CappedLog.Folder,
            FileUtils.SaveFolder,
            EmbeddedServer.FolderName,
            EmbeddedServer.FeedbackFolderName,
            .. FileUtils.DownloadFolders,
        ];

    /// <summary>
    /// Refuses a link where the game will make a folder. One that points nowhere, or at a file, is no folder to the
    /// system, so the walk over the folders passes it by; yet the game would write nothing where it meant to, and
    /// once a folder stands where it points, would write there.
    /// </summary>
    /// <exception cref="StartupException">One is.</exception>
    private static void RefuseLinksWhereFoldersAreMade(string folder)
    {
        var copiesOfSave = EntriesIn(folder)
            .Where(inside => inside.Name.StartsWith(LocalSave.BeforeRestorePrefix, StringComparison.Ordinal))
            .Select(inside => inside.FullName);
        foreach (string path in FoldersMade.Select(made => Path.Combine(folder, made)).Concat(copiesOfSave))
            if (PrivateFiles.IsLink(path))
                throw LinkInside(path);
    }

    /// <summary>Refuses a folder anywhere inside that is another user's, or a link to a folder.</summary>
    /// <exception cref="StartupException">One is.</exception>
    private static void RefuseForeignFolders(string folder)
    {
        foreach (var inside in FoldersIn(folder))
        {
            if (inside.LinkTarget is not null)
                throw LinkInside(inside.FullName);
            if (FileOwner.IsAnotherUsers(inside.FullName))
                throw Foreign(inside.FullName, "folder");
            RefuseForeignFolders(inside.FullName);
        }
    }

    private static StartupException LinkInside(string path) =>
        new(
            $"The folder {path} in the data folder is a link, and the game writes nothing through one. Put a folder of "
                + "your own in its place, or choose another folder with --data.",
            notice: NoticeTexts.FolderLink,
            noticeArgument: path
        );

    /// <summary>What the folder holds; nothing if this user may not read it.</summary>
    private static FileSystemInfo[] EntriesIn(string folder)
    {
        try
        {
            return new DirectoryInfo(folder).GetFileSystemInfos();
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            return [];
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
