/*
 * Starts the built game as a process of its own and judges it from outside: by the pixels of a
 * virtual X screen, the exit code, the error stream and the files in the data folder. A test
 * prepares the folder, starts the screen and then the game, waits with Await for what the screen
 * or a log shows, sends clicks or SIGTERM, and takes code and errors from End. Leaving a test
 * disposes in reverse order, so the game is killed before its screen goes, and the data folder is
 * deleted last.
 */
using System.Runtime.Versioning;

namespace Brontal.Tests;

public sealed class ProgramTests : IDisposable
{
    private const string NoDisplay = "";

    /// <summary>Shared with the player's group, as a player may choose for a folder of his own making.</summary>
    private const UnixFileMode PlayersOwnMode = (UnixFileMode)0b111_101_000;

    /// <summary>A blank window has one colour, a drawn one thousands.</summary>
    private const int ColorsOfAPicture = 200;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("brontal-");

    public void Dispose() => data.Delete(recursive: true);

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void The_window_shows_a_picture_at_any_size_keeps_its_folder_to_itself_and_saves_when_told_to_end()
    {
        // The temporary folder is made with mode 0700. Widening it to 0750 first lets the check at
        // the end notice a game that changes the mode.
        File.SetUnixFileMode(data.FullName, PlayersOwnMode);
        using var screen = new VirtualScreen();
        using var game = new RunningProgram(screen.Display, RunningProgram.Playing(data));
        game.Await("a picture", () => screen.ColorsIn(new(300f, 100f, 200f, 400f)) > ColorsOfAPicture);

        // xdotool applies the move and the resize to the window it found, whose title must be
        // exactly Brontal, so that it covers the whole screen of 800 by 600.
        screen.Do($"search --name ^Brontal$ windowmove 0 0 windowsize {screen.Width} {screen.Height}");
        // The strip from x 600 to 799 needs just over 20 colours (200 / 10). It is polled because
        // the window is redrawn some time after the resize.
        game.Await("the backdrop", () => screen.ColorsIn(new(600f, 0f, 200f, 600f)) > ColorsOfAPicture / 10);
        game.Await("the picture again", () => screen.ColorsIn(new(300f, 100f, 200f, 400f)) > ColorsOfAPicture);

        // The first game must still be running here, since it is what the second copy on the same
        // folder runs into.
        AssertToldInAWindow("already running", screen, "--data", data.FullName);

        game.Terminate();
        var (code, errors) = game.End();
        Assert.True(code == 0, errors);
        // A stack trace names the game's types with their namespace, so this catches an exception
        // that was written out although the exit code is 0.
        Assert.DoesNotContain("Brontal.", errors);
        Assert.True(File.Exists(Path.Combine(data.FullName, Preferences.FileName)));
        AssertTheOwnersAlone(data);
    }

    /// <summary>The folder that the player made keeps its mode; all that the game made in it is his alone.</summary>
    [SupportedOSPlatform("linux")]
    private static void AssertTheOwnersAlone(DirectoryInfo folder)
    {
        Assert.Equal(PlayersOwnMode, File.GetUnixFileMode(folder.FullName));
        var made = folder.GetFileSystemInfos("*", SearchOption.AllDirectories);
        // An empty listing would pass the loop below without a single check, so one known file has
        // to be there.
        Assert.Contains(made, entry => entry.Name == "ledger.db");
        foreach (var entry in made)
        {
            var expected = entry is DirectoryInfo ? PrivateFiles.FolderMode : PrivateFiles.FileMode;
            Assert.True(entry.UnixFileMode == expected, $"{entry.FullName} is {entry.UnixFileMode}");
        }
    }

    /// <summary>
    /// Trim drops the newline at the end, which Split would otherwise turn into a second, empty
    /// item.
    /// </summary>
    [LinuxFact]
    public void With_no_display_it_says_so_in_one_line() =>
        Assert.Single(AssertRefused("no display", NoDisplay, "--data", data.FullName).Trim().Split('\n'));

    [Theory]
    [InlineData("unknown option \"--fast\"", "--fast")]
    [InlineData("--data needs a folder", "--data")]
    public void A_wrong_command_line_is_named(string message, string argument) =>
        Assert.Contains("Usage:", AssertRefused(message, NoDisplay, argument));

    [LinuxFact]
    public void Broken_settings_are_set_aside_with_word_in_the_window_and_the_log_and_the_game_plays_on_its_own()
    {
        const string Damaged = "{ \"port\": ";
        File.WriteAllText(Path.Combine(data.FullName, Settings.FileName), Damaged);
        using var screen = new VirtualScreen();
        using var game = new RunningProgram(screen.Display, RunningProgram.Playing(data));

        // The checks after this do not wait, so the file must have been moved and the log written
        // before the notice is drawn.
        game.Await("the notice", () => ShowsNotice(screen));
        Assert.Equal(Damaged, File.ReadAllText(Path.Combine(data.FullName, "settings.json.damaged")));
        Assert.False(File.Exists(Path.Combine(data.FullName, Settings.FileName)));
        string log = File.ReadAllText(Path.Combine(data.FullName, "logs", "crash.log"));
        Assert.Contains("is not a JSON object of settings", log);

        screen.Do($"mousemove {screen.Width / 2} {screen.Height / 2} click 1");
        // Both halves are needed: a blank screen shows no notice either, so the colours must prove
        // that the game is drawn.
        game.Await(
            "the game",
            () => !ShowsNotice(screen) && screen.ColorsIn(new(300f, 100f, 200f, 400f)) > ColorsOfAPicture
        );
        // Pass fails if the program ends or stops ticking, which shows that the game goes on after
        // the notice is closed.
        game.Pass(TimeSpan.FromSeconds(1));
        game.Terminate();
        var (code, errors) = game.End();
        Assert.True(code == 0, errors);
    }

    /// <summary>A settings file that a copy with more rights left as its own, as the administrator's files are.</summary>
    [OtherUserFact]
    [SupportedOSPlatform("linux")]
    public void Settings_that_the_player_may_not_read_are_left_alone_with_word_in_the_window_and_the_log()
    {
        const string Theirs = "{ \"testers\": true }";
        string folder = OtherUser.FolderIn(data, "player");
        string settings = Path.Combine(folder, Settings.FileName);
        File.WriteAllText(settings, Theirs);
        // The account that runs the test owns this file, so the mode keeps out the other account
        // that the game runs under.
        File.SetUnixFileMode(settings, PrivateFiles.FileMode);
        using var screen = new VirtualScreen();
        using var game = RunningProgram.AsOtherUser(folder, screen.Display, RunningProgram.Playing(new(folder)));

        game.Await("the notice", () => ShowsNotice(screen));
        Assert.Contains($"{settings} cannot be read", File.ReadAllText(Path.Combine(folder, "logs", "crash.log")));
        screen.Do($"mousemove {screen.Width / 2} {screen.Height / 2} click 1");
        game.Await(
            "the game",
            () => !ShowsNotice(screen) && screen.ColorsIn(new(300f, 100f, 200f, 400f)) > ColorsOfAPicture
        );
        game.Terminate();
        var (code, errors) = game.End();
        Assert.True(code == 0, errors);
        // Unlike a damaged file, this one must keep its text, its mode and its name.
        Assert.Equal(Theirs, File.ReadAllText(settings));
        Assert.Equal(PrivateFiles.FileMode, File.GetUnixFileMode(settings));
        Assert.False(File.Exists(settings + ".damaged"), "a file that is not broken is set aside");
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void A_warning_goes_to_a_log_of_the_players_own_in_the_data_folder_as_well_as_to_the_error_stream()
    {
        // Port 0 has the system pick a free port, which is known only after Start. The listener
        // holds it until the test ends, so the game finds it taken.
        using var holder = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        holder.Start();
        int port = ((System.Net.IPEndPoint)holder.LocalEndpoint).Port;
        File.WriteAllText(Path.Combine(data.FullName, Settings.FileName), $"{{ \"match.port\": {port} }}");
        string log = Path.Combine(data.FullName, "logs", "warnings.log");
        string warning = $"Port {port} is taken by another program";
        using var screen = new VirtualScreen();
        using var game = new RunningProgram(screen.Display, RunningProgram.Playing(data));

        // The log does not exist until the game writes it, and reading it before then would throw
        // instead of waiting on.
        game.Await("the warning in the log", () => File.Exists(log) && File.ReadAllText(log).Contains(warning));
        Assert.Equal(PrivateFiles.FileMode, File.GetUnixFileMode(log));
        game.Terminate();
        var (code, errors) = game.End();
        Assert.True(code == 0, errors);
        Assert.Contains(warning, errors);
    }

    /// <summary>A copy that cannot start tells the player in a window, which he closes, and the error stream too.</summary>
    private static void AssertToldInAWindow(string message, VirtualScreen screen, params string[] arguments)
    {
        using var program = new RunningProgram(screen.Display, arguments);
        program.Await("the notice", () => ShowsNotice(screen));
        screen.Do($"mousemove {screen.Width / 2} {screen.Height / 2} click 1");
        // Nothing terminates this copy: the click alone must end it, or End fails after three
        // minutes.
        var (code, errors) = program.End();
        Assert.Contains(message, errors);
        Assert.Equal(1, code);
    }

    /// <summary>Most of the middle of the screen is the plain card of a notice.</summary>
    private static bool ShowsNotice(VirtualScreen screen)
    {
        const int Card = 0x1d2a3d;
        // On a screen of 800 by 600 this is 160 by 120 pixels from (320, 240), so more than 9600
        // of 19200 must match. With the tolerance of 8, a red of 0x1d (29) passes from 21 to 37.
        var middle = new Rect(screen.Width * 0.4f, screen.Height * 0.4f, screen.Width * 0.2f, screen.Height * 0.2f);
        return screen.Look().ShareOf(middle, Card, tolerance: 8) > 0.5;
    }

    /// <summary>
    /// Runs a copy that must give up by itself, and hands back its error text for further checks.
    /// </summary>
    private static string AssertRefused(string message, string display, params string[] arguments)
    {
        using var program = new RunningProgram(display, arguments);
        var (code, errors) = program.End();
        Assert.Contains(message, errors);
        Assert.InRange(code, 1, 2);
        return errors;
    }
}
