using System.Diagnostics;

namespace Brontal.Tests;

/// <summary>
/// A test that floods a port from a program of another user of the machine, as a hostile neighbour would: only the
/// system's administrator can start one, and only where the machine has a second user and Perl; a run that can't skips it.
/// </summary>
public sealed class ForeignFloodFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> Refusal = new(ForeignFlood.WhyNot);

    public ForeignFloodFactAttribute() => Skip = Refusal.Value;
}

/// <summary>
/// A program of another user that holds so many connections to a port open, says nothing on them, and opens another for
/// each one that the port closes. It ends by itself after its time, or when the test lets it go.
/// </summary>
internal sealed class ForeignFlood : IDisposable
{
    private static readonly TimeSpan Life = TimeSpan.FromMinutes(2);

    private const string Script = """
        use strict;
        use warnings;
        use IO::Socket::INET;
        use IO::Select;
        use Time::HiRes qw(time);

        my ($port, $count, $seconds) = @ARGV;
        $| = 1;
        my $end = time + $seconds;
        my %peers;
        my $reopened = 0;

        sub take {
            my $peer = IO::Socket::INET->new(PeerAddr => '127.0.0.1', PeerPort => $port, Proto => 'tcp', Timeout => 1);
            $peers{fileno $peer} = $peer if $peer;
            return defined $peer;
        }

        my $told = 0;
        while (time < $end) {
            while (keys %peers < $count) { last unless take(); }
            my $watch = IO::Select->new(\*STDIN, values %peers);
            for my $ready ($watch->can_read(0.02)) {
                my $read = sysread($ready, my $bytes, 4096);
                next if $read;
                exit 0 if fileno($ready) == fileno(STDIN);
                delete $peers{fileno $ready};
                close $ready;
                $reopened++;
            }
            if (time - $told > 0.1) {
                printf "held %d reopened %d\n", scalar(keys %peers), $reopened;
                $told = time;
            }
        }
        """;

    private readonly Process flooder;
    private int held;
    private int reopened;

    private ForeignFlood(Process flooder)
    {
        this.flooder = flooder;
        flooder.OutputDataReceived += (_, line) => Hear(line.Data);
        flooder.BeginOutputReadLine();
    }

    /// <summary>The flood's connections open now.</summary>
    public int Held => Volatile.Read(ref held);

    /// <summary>How many of them the port has closed, each opened again since.</summary>
    public int Reopened => Volatile.Read(ref reopened);

    public static ForeignFlood Start(int port, int connections)
    {
        var start = AsNobody("perl", "-e", Script, $"{port}", $"{connections}", $"{(int)Life.TotalSeconds}");
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        return new(Process.Start(start)!);
    }

    /// <summary>Null if a flood can be started here, else why not.</summary>
    internal static string? WhyNot()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return "Only the system's administrator can start a program as another user.";
        try
        {
            using var trial = Process.Start(AsNobody("perl", "-MIO::Socket::INET", "-MIO::Select", "-e", "exit 0"))!;
            trial.WaitForExit();
            return trial.ExitCode == 0 ? null : "This machine runs no Perl with sockets as another user.";
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            return $"This machine cannot start a program as another user: {missing.Message}";
        }
    }

    public void Dispose()
    {
        // Its standard input closing is its word to stop.
        flooder.StandardInput.Close();
        if (!flooder.WaitForExit(TimeSpan.FromSeconds(5)))
            flooder.Kill();
        flooder.Dispose();
    }

    private static ProcessStartInfo AsNobody(string command, params string[] arguments) =>
        new(OtherUser.Command[0], [.. OtherUser.Command[1..], command, .. arguments]);

    private void Hear(string? line)
    {
        string[] words = line?.Split(' ') ?? [];
        if (words is ["held", var open, "reopened", var closed])
        {
            Volatile.Write(ref held, int.Parse(open));
            Volatile.Write(ref reopened, int.Parse(closed));
        }
    }
}
