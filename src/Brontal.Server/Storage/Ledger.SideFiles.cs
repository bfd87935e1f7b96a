using Microsoft.Data.Sqlite;

namespace Brontal.Server;

// The files that the database keeps beside the ledger and its copy. A commit that reaches both files writes a journal
// for each and a super-journal that names them; the super-journal's deletion is the moment of the commit. A file opened
// with its journal still beside it is rolled back, unless its super-journal is gone, and the super-journal goes with the
// last journal that names it. So a journal is left for the database to resolve as it opens the file, and deleted only
// where that file is gone.
internal sealed partial class Ledger
{
    private const string JournalSuffix = "-journal";
    private const string SuperJournalMark = "-mj";
    private const string DraftSuffix = ".tmp";

    /// <summary>
    /// The database opens these as it opens the ledger or its copy: it would wait on a pipe for ever, read a device for
    /// ever, and read or write through a link into a file of somebody else's.
    /// </summary>
    private static void SetAsideSideFilesUnlessFiles(string path)
    {
        string copy = path + CopySuffix;
        SetAsideUnlessFile(copy, "The ledger's last good copy", folderToo: true);
        string[] beside = [path + JournalSuffix, copy + JournalSuffix, DraftOf(copy), .. SuperJournals(path)];
        foreach (string file in beside)
            SetAsideUnlessFile(file, $"The ledger's side file {Path.GetFileName(file)}", folderToo: true);
    }

    /// <summary>
    /// Lets the database resolve a journal that a crash left beside the copy, by opening the copy: a commit cut short is
    /// rolled back, and a commit made is kept. A copy that cannot be brought so far is set aside.
    /// </summary>
    /// <param name="patience">How many seconds a copy that another program holds is waited for before it answers busy.</param>
    private static void SettleCopy(string copy, int patience = DefaultTimeout)
    {
        string journal = copy + JournalSuffix;
        if (!File.Exists(journal))
            return;
        // The journal of a file that is gone has nothing to roll back into, and the database drops it as well.
        if (!File.Exists(copy))
        {
            File.Delete(journal);
            return;
        }
        try
        {
            using var file = OpenFile(copy, patience);
            Execute(file, "PRAGMA schema_version");
        }
        catch (SqliteException fault) when (IsDamage(fault))
        {
            SetAsideCopy(copy, $"cannot be brought to its last commit ({fault.Message})");
        }
    }

    /// <summary>
    /// Once neither the ledger nor its copy has a journal, no super-journal of theirs is needed. One is left only by a
    /// journal that was deleted without the database, as a crash in the middle of a commit left them before.
    /// </summary>
    private static void DropDeadSuperJournals(string path)
    {
        // Listed first: a commit under way keeps its journals until its super-journal is gone.
        var supers = SuperJournals(path);
        if (File.Exists(path + JournalSuffix) || File.Exists(path + CopySuffix + JournalSuffix))
            return;
        foreach (string super in supers)
            DeleteQuietly(super);
    }

    /// <summary>
    /// The database names each after the file whose commit made it, with a random number in hexadecimal. Folders under
    /// such a name are among them, to be set aside.
    /// </summary>
    private static List<string> SuperJournals(string path)
    {
        string stem = Path.GetFileName(path) + SuperJournalMark;
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
            return [];
        return
        [
            .. Directory
                .EnumerateFileSystemEntries(folder, stem + "*")
                .Where(file =>
                    Path.GetFileName(file)[stem.Length..] is { Length: > 0 } number && number.All(Uri.IsHexDigit)
                ),
        ];
    }

    /// <summary>A file of the database that is there already; a missing one is not made.</summary>
    /// <param name="patience">How many seconds a file that another program holds is waited for before it answers busy.</param>
    private static SqliteConnection OpenFile(string path, int patience = DefaultTimeout)
    {
        var file = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadWrite,
                Pooling = false,
                DefaultTimeout = patience,
            }.ToString()
        );
        file.Open();
        return file;
    }
}
