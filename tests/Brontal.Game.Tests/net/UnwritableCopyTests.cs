using System.Diagnostics;
using Brontal.Server;
using Microsoft.AspNetCore.Http;

namespace Brontal.Tests;

/// <summary>
/// A ledger's last good copy that the disk will not let the server write, for a reason that more room would not mend.
/// </summary>
public sealed class UnwritableCopyTests : IDisposable
{
    private const int Feature = 5;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brontal-unwritable-copy-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>How a copy is made unwritable, and how its owner puts it right.</summary>
    public static TheoryData<string> Causes => ["immutable", "read-only"];

    /// <summary>
    /// The cause is told once in the warnings, with no stack, and each request that would change the account is refused
    /// with it, so that the game can tell the player; a login that changes nothing is answered; once the owner puts the
    /// copy right, the request that waited is made into both files.
    /// </summary>
    [MountingTheory]
    [MemberData(nameof(Causes))]
    public void A_copy_that_may_not_be_written_is_told_once_and_refuses_each_change_with_its_cause(string cause)
    {
        using (SmallDisk.Over(folder.FullName))
        {
            using var door = new LedgerDoor(folder.FullName);
            ulong id = door.LogIn(0).Id;
            door.Close();
            List<(string Text, LogKind Kind)> told = [];
            void Hear(string text, string stack, LogKind kind)
            {
                lock (told)
                    told.Add((text, kind));
            }
            Log.Message += Hear;
            Spoil(cause, door.CopyPath);
            try
            {
                door.Open();
                Assert.Equal((StatusCodes.Status200OK, id), door.LogIn(id));
                for (int repeat = 0; repeat < 4; repeat++)
                    Assert.Equal((LedgerDisk.FullStatus, LedgerDisk.Unwritable), door.OpenFeature(id, Feature, 1));
                Assert.Equal(0UL, door.Account!.OpenSystems & 1UL << Feature);
            }
            finally
            {
                Log.Message -= Hear;
                PutRight(cause, door.CopyPath);
            }
            lock (told)
            {
                Assert.Single(told, line => line.Text.Contains("last good copy cannot be written"));
                Assert.DoesNotContain(told, line => line.Kind is LogKind.Error or LogKind.Exception);
            }

            Assert.Equal((StatusCodes.Status200OK, ""), door.OpenFeature(id, Feature, 1));
            door.Close();
            File.Delete(door.LedgerPath);
            door.Open();
            Assert.NotEqual(0UL, door.Account!.OpenSystems & 1UL << Feature);
        }
    }

    private static void Spoil(string cause, string copy)
    {
        if (cause == "immutable")
            Run("chattr", "+i", copy);
        else
        {
            Run("mount", "--bind", copy, copy);
            Run("mount", "-o", "remount,ro,bind", copy);
        }
    }

    private static void PutRight(string cause, string copy)
    {
        if (cause == "immutable")
            Run("chattr", "-i", copy);
        else
            Run("umount", copy);
    }

    private static void Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command) { RedirectStandardError = true };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command} {string.Join(' ', arguments)}: {said}");
    }
}
