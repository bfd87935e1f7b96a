using System.Diagnostics;

namespace Brontal.Tests;

/// <summary>
/// A test that floods a port from a program of another user of the machine, as a hostile neighbour would: only the
/// system's administrator can start one, and only where the machine has a second user and Perl; a run that can't skips it.
/// </summary>
public sealed class ForeignFloodFactAttribute : FactAttribute
{
    public ForeignFloodFactAttribute() => Skip = ForeignFlood.Refusal.Value;
}

/// <summary>The same, for a table of cases.</summary>
public sealed class ForeignFloodTheoryAttribute : TheoryAttribute
{
    public ForeignFloodTheoryAttribute() => Skip = ForeignFlood.Refusal.Value;
}

/// <summary>What each of a flood's connections says once it is open.</summary>
public enum FloodWords
{
    /// <summary>Nothing.</summary>
    None,

    /// <summary>The first byte of a TLS client's greeting.</summary>
    OneByte,

    /// <summary>A TLS client's whole greeting.</summary>
    Greeting,

    /// <summary>A TLS client's greeting, one byte every five seconds.</summary>
    Trickle,
}

/// <summary>
/// A program of another user that holds so many connections to a port open, says nothing on them (or what it is told
/// to), and opens another for each one that the port closes. It ends by itself after its time, or when the test lets it
/// go.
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

        my ($port, $count, $seconds, $words, $greeting) = @ARGV;
        $| = 1;
        $SIG{PIPE} = 'IGNORE';
        my $end = time + $seconds;
        my $hello = pack('H*', $greeting);
        my %peers;
        my %said;
        my %when;
        my $reopened = 0;

        sub speak {
            my ($peer, $bytes) = @_;
            my $n = fileno $peer;
            syswrite($peer, $bytes);
            $said{$n} += length $bytes;
            $when{$n} = time;
        }

        sub take {
            my $peer = IO::Socket::INET->new(PeerAddr => '127.0.0.1', PeerPort => $port, Proto => 'tcp', Timeout => 1);
            return 0 unless $peer;
            $peers{fileno $peer} = $peer;
            speak($peer, substr($hello, 0, 1)) if $words eq 'OneByte' or $words eq 'Trickle';
            speak($peer, $hello) if $words eq 'Greeting';
            return 1;
        }

        sub trickle {
            for my $n (keys %peers) {
                next unless time - $when{$n} >= 5 and $said{$n} < length $hello;
                speak($peers{$n}, substr($hello, $said{$n}, 1));
            }
        }

        my $told = 0;
        while (time < $end) {
            while (keys %peers < $count) { last unless take(); }
            my $watch = IO::Select->new(\*STDIN, values %peers);
            for my $ready ($watch->can_read(0.02)) {
                my $read = sysread($ready, my $bytes, 4096);
                next if $read;
                exit 0 if fileno($ready) == fileno(STDIN);
                my $n = fileno $ready;
                delete $peers{$n};
                delete $said{$n};
                delete $when{$n};
                close $ready;
                $reopened++;
            }
            trickle() if $words eq 'Trickle';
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

    public static ForeignFlood Start(int port, int connections, FloodWords words = FloodWords.None)
    {
        var start = AsNobody(
            "perl",
            "-e",
            Script,
            $"{port}",
            $"{connections}",
            $"{(int)Life.TotalSeconds}",
            $"{words}",
            Convert.ToHexString(words == FloodWords.None ? [] : Greeting.ClientHello)
        );
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        return new(Process.Start(start)!);
    }

    internal static readonly Lazy<string?> Refusal = new(WhyNot);

    /// <summary>Null if a flood can be started here, else why not.</summary>
    private static string? WhyNot()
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
