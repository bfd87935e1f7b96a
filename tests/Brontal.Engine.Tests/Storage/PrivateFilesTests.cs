/*
 * Checks the modes of files and folders that the game writes, and that links planted at their
 * names are not followed. Each test works in its own temporary folder, which is deleted
 * afterwards. AtomicFile.Operations is static, so a test may swap in a watcher for it and Dispose
 * sets a new plain one. The tests need Unix modes, so some return at once on other systems, where
 * they count as passed.
 */
using System.Diagnostics;
using Brontal.Tests;

namespace Brontal.Engine.Tests;

public sealed class PrivateFilesTests : EngineTest, IDisposable
{
    /// <summary>
    /// The owner may do all, the group may read and enter, and others may do nothing.
    /// </summary>
    private const UnixFileMode PlayersOwnMode = (UnixFileMode)0b111_101_000;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brontal-");

    /// <summary>
    /// The class lists IDisposable again, so the test runner's call lands here. The plain Dispose()
    /// at the end reaches the inherited method, not this explicit one, so it does not call itself.
    /// </summary>
    void IDisposable.Dispose()
    {
        AtomicFile.Operations = new();
        folder.Delete(recursive: true);
        Dispose();
    }

    [Fact]
    public void What_the_game_writes_is_the_owners_alone_from_its_first_byte_and_a_folder_it_finds_keeps_its_mode()
    {
        if (OperatingSystem.IsWindows())
            return;
        File.SetUnixFileMode(folder.FullName, PlayersOwnMode);
        // Neither "Save" nor "deeper" exists yet, so the first write has to make both, and both
        // are checked for the private mode.
        string path = Path.Combine(folder.FullName, "Save", "deeper", "localsave.txt");
        var watching = new ModeAtRename();
        AtomicFile.Operations = watching;

        AtomicFile.Write(path, [1, 2, 3]);
        // A draft left readable by all, as an older game left them, is taken back before it is written.
        File.WriteAllText(path + ".tmp", "stale");
        File.SetUnixFileMode(path + ".tmp", (UnixFileMode)0b110_100_100);
        AtomicFile.Write(path, [4]);

        // One entry for each write, taken before the rename: a mode put right only afterwards
        // would show here.
        Assert.Equal([PrivateFiles.FileMode, PrivateFiles.FileMode], watching.DraftModes);
        Assert.Equal(PrivateFiles.FileMode, File.GetUnixFileMode(path));
        Assert.Equal(PrivateFiles.FolderMode, File.GetUnixFileMode(Path.Combine(folder.FullName, "Save")));
        Assert.Equal(PrivateFiles.FolderMode, File.GetUnixFileMode(Path.GetDirectoryName(path)!));
        Assert.Equal(PlayersOwnMode, File.GetUnixFileMode(folder.FullName));
    }

    [Fact]
    public void Appended_and_copied_files_are_the_owners_alone_whatever_they_came_from()
    {
        if (OperatingSystem.IsWindows())
            return;
        string shared = Path.Combine(folder.FullName, "shared.log");
        File.WriteAllText(shared, "seen by all\n");
        // The owner may write and everyone may read, so appending has to tighten the mode of a
        // file that exists, and copying must not carry it over.
        File.SetUnixFileMode(shared, (UnixFileMode)0b110_100_100);
        string copy = Path.Combine(folder.FullName, "copy.log");

        PrivateFiles.Copy(shared, copy);
        PrivateFiles.Append(shared, "a line\n"u8);
        PrivateFiles.Append(Path.Combine(folder.FullName, "new.log"), "a line\n"u8);

        foreach (string name in new[] { "shared.log", "copy.log", "new.log" })
            Assert.Equal(PrivateFiles.FileMode, File.GetUnixFileMode(Path.Combine(folder.FullName, name)));
        Assert.Equal("seen by all\na line\n", File.ReadAllText(shared));
    }

    /// <summary>
    /// Links that another user planted, in a folder of his that a copy with more rights uses: at a draft, a log, a file
    /// claimed for the ledger, a copy and a folder to be made, to a file of somebody else's and to a name where nothing
    /// is yet.
    /// </summary>
    [Fact]
    public void A_link_at_a_name_that_the_game_writes_is_never_followed_and_what_it_names_is_left_as_it_was()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var othersMode = (UnixFileMode)0b110_100_100;
        string others = Path.Combine(folder.FullName, "somebody else's");
        File.WriteAllText(others, "kept");
        File.SetUnixFileMode(others, othersMode);
        // Nothing is at this name, so opening a link to it for writing in the usual way would
        // create the file there.
        string nowhere = Path.Combine(folder.FullName, "nothing yet");
        string save = Path.Combine(folder.FullName, "localsave.txt");
        string log = Path.Combine(folder.FullName, "warnings.log");
        string claimed = Path.Combine(folder.FullName, "ledger.db");
        string copy = Path.Combine(folder.FullName, "copy.txt");
        string logs = Path.Combine(folder.FullName, "logs");
        File.CreateSymbolicLink(save + ".tmp", others);
        File.CreateSymbolicLink(log, others);
        File.CreateSymbolicLink(claimed, nowhere);
        File.CreateSymbolicLink(copy, others);
        File.CreateSymbolicLink(logs, nowhere);

        // The save succeeds because the link at the draft's name is replaced and not written
        // through; the four calls after it must fail instead.
        AtomicFile.Write(save, [1, 2, 3]);
        Assert.ThrowsAny<IOException>(() => PrivateFiles.Append(log, "a line\n"u8));
        Assert.ThrowsAny<IOException>(() => PrivateFiles.Claim(claimed));
        Assert.ThrowsAny<IOException>(() => PrivateFiles.Copy(save, copy));
        Assert.Contains("is a link", Assert.ThrowsAny<IOException>(() => PrivateFiles.CreateFolder(logs)).Message);

        Assert.Equal([1, 2, 3], File.ReadAllBytes(save));
        Assert.False(File.Exists(save + ".tmp"), "the draft became the file");
        Assert.Equal("kept", File.ReadAllText(others));
        Assert.Equal(othersMode, File.GetUnixFileMode(others));
        Assert.False(File.Exists(nowhere), "nothing is made where a link points");
        // The refused links are still links. The draft's is not in the list, since that name is
        // gone after the rename.
        Assert.All([log, claimed, copy, logs], link => Assert.NotNull(new FileInfo(link).LinkTarget));
    }

    [MountingFact]
    public void A_file_whose_mode_cannot_be_changed_is_refused_and_left_neither_open_nor_locked()
    {
        string disk = folder.CreateSubdirectory("read-only disk").FullName;
        using var mounted = SmallDisk.Over(disk);
        string path = Path.Combine(disk, "running.lock");
        // The file has to be there before the remount, as nothing can be written to the disk
        // afterwards.
        File.WriteAllText(path, "");
        using (var remount = Process.Start("mount", ["-o", "remount,ro", disk]))
        {
            remount.WaitForExit();
            Assert.Equal(0, remount.ExitCode);
        }

        // A read-only disk still lets the file be opened for reading, but not have its mode
        // changed, so Open must throw and not hand over the stream.
        Assert.ThrowsAny<IOException>(() =>
            PrivateFiles.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None)
        );

        // FileShare.None asks for the file alone, so this second open fails if the refused call
        // left its handle or lock behind.
        var locked = Record.Exception(() =>
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None).Dispose()
        );
        Assert.True(locked is null, $"the refused file is still held: {locked?.Message}");
    }

    /// <summary>Notes the mode of each draft at the moment that it would take the place of the file.</summary>
    private sealed class ModeAtRename : FileOperations
    {
        public List<UnixFileMode> DraftModes { get; } = [];

        public override void Rename(string from, string to)
        {
            // The mode is read before the base call, because the draft's name no longer exists
            // once it is renamed.
            if (!OperatingSystem.IsWindows())
                DraftModes.Add(File.GetUnixFileMode(from));
            base.Rename(from, to);
        }
    }
}
