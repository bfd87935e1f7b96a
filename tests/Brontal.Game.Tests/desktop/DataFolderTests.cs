using System.Runtime.Versioning;
using Brontal.Desktop;

namespace Brontal.Tests;

/// <summary>A data folder that the game cannot use is named for what is wrong with it, and is left as it was.</summary>
public sealed class DataFolderTests : IDisposable
{
    private const string NoDisplay = "";
    private const string LockFile = "running.lock";

    private readonly DirectoryInfo test = Directory.CreateTempSubdirectory("brontal-");

    public void Dispose() => test.Delete(recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("below")]
    public void A_file_in_the_folders_place_is_named_and_left_as_it_was(string below)
    {
        string file = Path.Combine(test.FullName, "a file");
        File.WriteAllText(file, "kept");

        string errors = Refused(new RunningProgram(NoDisplay, "--data", Path.Combine(file, below)));

        Assert.Contains($"cannot be written: {file} is a file, not a folder", errors);
        Assert.Equal("kept", File.ReadAllText(file));
    }

    /// <summary>
    /// The player's own folder that he made read-only, and a folder of the administrator's, whose owner is named before
    /// the game tries to write there.
    /// </summary>
    [OtherUserTheory]
    [InlineData(true, "cannot be written: this user may not write there")]
    [InlineData(false, "belongs to another user")]
    [SupportedOSPlatform("linux")]
    public void A_folder_that_the_player_may_not_write_in_is_named_so(bool his, string named)
    {
        string home = OtherUser.FolderIn(test, "home");
        string folder = his ? OtherUser.FolderIn(test, "player") : test.CreateSubdirectory("administrator").FullName;
        File.SetUnixFileMode(folder, OtherUser.Shared & ~(UnixFileMode.UserWrite));

        string errors = Refused(RunningProgram.AsOtherUser(home, NoDisplay, "--data", folder));

        Assert.Contains($"{folder} {named}", errors);
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [MountingFact]
    public void A_folder_on_a_read_only_disk_is_named_so()
    {
        string disk = test.CreateSubdirectory("disk").FullName;
        using var mounted = SmallDisk.Over(disk);
        using (var remount = System.Diagnostics.Process.Start("mount", ["-o", "remount,ro", disk]))
        {
            remount.WaitForExit();
            Assert.Equal(0, remount.ExitCode);
        }
        string folder = Path.Combine(disk, "Brontal");

        string errors = Refused(new RunningProgram(NoDisplay, "--data", folder));
        var refusal = Assert.Throws<StartupException>(() => FolderClaim.Take(folder));

        Assert.Contains($"{folder} cannot be written: its disk is read-only", errors);
        Assert.Contains("read-only", NoticeTexts.Get(LanguageManager.EN, refusal.Notice!, folder));
    }

    /// <summary>
    /// A copy started with more rights, as the administrator, on a folder of another user's: a link that the owner
    /// planted there would have it make a file of the administrator's his own, and not even the probe of whether the
    /// folder can be written is made or removed there.
    /// </summary>
    [OtherUserFact]
    [SupportedOSPlatform("linux")]
    public void A_folder_of_another_user_is_named_so_and_nothing_is_written_through_it()
    {
        string folder = OtherUser.FolderIn(test, "player");
        string administrators = Path.Combine(test.FullName, "administrator's");
        File.WriteAllText(administrators, "kept");
        File.SetUnixFileMode(administrators, OtherUser.Shared);
        File.CreateSymbolicLink(Path.Combine(folder, LockFile), administrators);
        string probe = Path.Combine(folder, LockFile + ".probe");
        File.WriteAllText(probe, "his");

        string errors = Refused(new RunningProgram(NoDisplay, "--data", folder));

        Assert.Contains($"{folder} belongs to another user", errors);
        Assert.Equal([Path.Combine(folder, LockFile), probe], Directory.GetFileSystemEntries(folder).Order());
        Assert.Equal("his", File.ReadAllText(probe));
        Assert.Equal(OtherUser.Shared, File.GetUnixFileMode(administrators));
        Assert.Equal("kept", File.ReadAllText(administrators));
    }

    /// <summary>
    /// The administrator's own data folder, in which the server's folder, the logs' or the save's is another user's, or
    /// leads to one of his or anywhere else: the game would write its ledger and its logs there, and trust the salt, the
    /// key and the certificate that he left.
    /// </summary>
    [OtherUserTheory]
    [InlineData("server", "a link to his", "in the data folder is a link")]
    [InlineData("logs", "a link to his", "in the data folder is a link")]
    [InlineData("Save", "his", "belongs to another user")]
    [InlineData("server", "his", "belongs to another user")]
    [InlineData("feedback", "a link to the administrator's", "in the data folder is a link")]
    [SupportedOSPlatform("linux")]
    public void A_folder_inside_that_is_another_users_or_a_link_is_named_so_and_nothing_is_written_there(
        string inside,
        string kind,
        string named
    )
    {
        string folder = test.CreateSubdirectory("administrator").FullName;
        string his = OtherUser.FolderIn(test, "player");
        string elsewhere =
            kind == "a link to the administrator's" ? test.CreateSubdirectory("elsewhere").FullName : his;
        string path = Path.Combine(folder, inside);
        if (kind == "his")
            Directory.Move(his, path);
        else
            Directory.CreateSymbolicLink(path, elsewhere);

        string errors = Refused(new RunningProgram(NoDisplay, "--data", folder));

        Assert.Contains($"{path} {named}", errors);
        Assert.Empty(Directory.GetFileSystemEntries(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder));
    }

    /// <summary>
    /// A link at the name of a folder that the game makes but has not made yet: one that points nowhere is neither a
    /// file nor a folder to the system, and the game would go on without its logs, or make them wherever the link points
    /// once that is there.
    /// </summary>
    [Theory]
    [InlineData("logs", "nowhere")]
    [InlineData("logs", "a file")]
    [InlineData("Save", "nowhere")]
    [InlineData("server", "nowhere")]
    [InlineData("feedback", "nowhere")]
    [InlineData("downloads", "nowhere")]
    [InlineData("downloads' tables", "nowhere")]
    [InlineData("before-restore-20261231-120000", "nowhere")]
    [SupportedOSPlatform("linux")]
    public void A_link_where_the_game_makes_a_folder_is_named_so_and_nothing_is_made_through_it(
        string inside,
        string target
    )
    {
        string folder = test.CreateSubdirectory("player").FullName;
        string pointed = Path.Combine(test.FullName, target);
        if (target == "a file")
            File.WriteAllText(pointed, "kept");
        string made = inside switch
        {
            "downloads" => FileUtils.DownloadFolders[0],
            "downloads' tables" => FileUtils.GetEncrpytPath("data/excel"),
            _ => inside,
        };
        string path = Path.Combine(folder, made);
        string outermost = Path.Combine(folder, made.Split('/')[0]);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.CreateSymbolicLink(path, pointed);

        string errors = Refused(new RunningProgram(NoDisplay, "--data", folder));

        Assert.Contains($"{path} in the data folder is a link", errors);
        Assert.Equal([outermost], Directory.GetFileSystemEntries(folder));
        Assert.Equal(target == "a file", File.Exists(pointed));
        Assert.False(Directory.Exists(pointed), "nothing is made where the link points");
    }

    /// <summary>
    /// A copy of the game that ran with more rights, as the administrator, leaves its lock file as its own, readable by
    /// all as his files are, or writable by all if his mask was so; either way the player may not take it, though no
    /// copy runs.
    /// </summary>
    [OtherUserTheory]
    [InlineData(0b110_000_000)]
    [InlineData(0b110_110_110)]
    [SupportedOSPlatform("linux")]
    public void A_lock_left_by_a_copy_with_more_rights_is_told_from_a_running_copy(int mode)
    {
        string folder = OtherUser.FolderIn(test, "player");
        string lockFile = Path.Combine(folder, LockFile);
        File.WriteAllText(lockFile, "");
        File.SetUnixFileMode(lockFile, (UnixFileMode)mode);

        string errors = Refused(RunningProgram.AsOtherUser(folder, NoDisplay, "--data", folder));

        Assert.Contains($"{folder} holds a {LockFile} that this user may not take", errors);
        Assert.DoesNotContain("already running", errors);
        Assert.Equal((UnixFileMode)mode, File.GetUnixFileMode(lockFile));
    }

    private static string Refused(RunningProgram program)
    {
        using (program)
        {
            var (code, errors) = program.End();
            Assert.True(code == 1, $"exit code {code}: {errors}");
            return errors;
        }
    }
}
