/*
 * Checks what becomes of a fault: SdkManager writes it to the crash log, CappedLog keeps within
 * its size and holds on to lines that a full disk refused, and the ErrorLog hook decides which log
 * lines become reports. Faults that a test causes on purpose are announced through game.Reports
 * first.
 */
namespace Brontal.Tests;

public class CrashSinkTests
{
    [Fact]
    public void Each_report_is_kept_at_once_in_a_log_that_never_outgrows_its_cap() =>
        Scenario.Run(game =>
        {
            game.Reports.Expect(
                "BossHP",
                () =>
                {
                    SdkManager.Crash_Report("BossHP", "the boss has no row 5001");
                    // The form with a condition reports only when the condition is false, so these
                    // three calls leave two reports.
                    SdkManager.Crash_Report(true, "BossHP", "a condition that holds");
                    SdkManager.Crash_Report(false, "BossHP", "a condition that fails");
                }
            );
            string kept = File.ReadAllText(Path.Combine(App.DataFolder, CappedLog.Folder, LocalCrashReporter.FileName));
            Assert.Contains("BossHP: the boss has no row 5001", kept);
            Assert.Contains("BossHP: a condition that fails", kept);
            Assert.DoesNotContain("a condition that holds", kept);

            const int Cap = 1000;
            var small = new CappedLog("small.log", Cap);
            for (int i = 0; i < 100; i++)
                small.Append($"report {i} {new string('x', 40)}");
            // A hundred lines of about 50 characters come to some 5000, five times the cap, so the
            // log must have rolled over into the .old file. The lower bound of 1 shows that
            // neither file is empty.
            Assert.InRange(new FileInfo(small.FilePath).Length, 1, Cap);
            Assert.InRange(new FileInfo(small.FilePath + ".old").Length, 1, Cap);
            Assert.Contains("report 99", File.ReadAllText(small.FilePath));
        });

    /// <summary>A log that loses what the disk refused would hold nothing of what happened while the disk was full.</summary>
    [MountingFact]
    public void Lines_that_a_full_disk_refused_are_written_in_their_order_once_there_is_room()
    {
        using var scenario = new Scenario();
        // A disk of the logs' own, which the save's writes cannot free room on meanwhile.
        string logs = Path.Combine(scenario.DataFolder, CappedLog.Folder);
        Directory.CreateDirectory(logs);
        // The folder must exist before the mount. Being declared after the scenario, the disk is
        // unmounted before the scenario is disposed.
        using var disk = SmallDisk.Over(logs);
        scenario.Play(game =>
        {
            var log = new CappedLog("trial.log");
            log.Append("before the disk filled");
            string filler = SmallDisk.Fill(logs);
            // A short line might still fit in the block that the first line began; over 6000
            // characters cannot fit in one of 4096 bytes.
            string refused = $"a port is taken {new string('x', 6000)}";
            log.Append(refused);
            log.Append("and one more");

            File.Delete(filler);
            // Nothing more is appended after the room is freed, so the log has to retry by itself.
            // Waiting for the last line is enough, as the others must come before it.
            Assert.True(
                SpinWait.SpinUntil(
                    () => File.ReadAllText(log.FilePath).Contains("and one more"),
                    TimeSpan.FromSeconds(20)
                ),
                "the refused lines never reached the log"
            );
            string[] lines = File.ReadAllLines(log.FilePath);
            // Three lines exactly means that none was lost, doubled or left half written by the
            // refused attempt.
            Assert.Equal(3, lines.Length);
            Assert.EndsWith(refused, lines[1]);
            Assert.EndsWith("and one more", lines[2]);
        });
    }

    /// <summary>
    /// An empty expected text means that the hook stays silent. The two warnings differ only in
    /// their text, so the text decides there.
    /// </summary>
    [Theory]
    [InlineData(LogKind.Error, "a lost row", "      receive an Error log,condition=a lost row,stackTrace=at Here")]
    [InlineData(LogKind.Exception, "a throw", "      receive an Exception log,condition=a throw,stackTrace=at Here")]
    [InlineData(
        LogKind.Warning,
        "TWEEN target gone",
        "      receive an Warning log,condition=TWEEN target gone,stackTrace=at Here"
    )]
    [InlineData(LogKind.Warning, "a plain warning", "")]
    [InlineData(LogKind.Info, "a plain line", "")]
    public void The_log_hook_passes_on_only_faults_and_tween_warnings(
        LogKind kind,
        string condition,
        string expected
    ) =>
        Scenario.Run(game =>
        {
            var hook = new Node().Add<ErrorLog>();
            var heard = new List<CrashReport>();
            // The event belongs to the type and outlives this game, so the handler is taken off
            // again before any assertion can fail.
            SdkManager.Reported += heard.Add;
            game.Reports.Allow(condition);
            hook.MyLogCallback(condition, "at Here", kind);
            SdkManager.Reported -= heard.Add;

            Assert.Equal(expected, hook.message);
            // The stack trace is already part of the message, which is why the report's last value
            // is empty.
            CrashReport[] passedOn = expected == "" ? [] : [new(kind.ToString(), expected, "")];
            Assert.Equal(passedOn, heard);
        });
}
