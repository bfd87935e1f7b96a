using System.Collections.Concurrent;
using System.IO.Pipelines;
using Brontal.Server;
using Microsoft.AspNetCore.Connections;

namespace Brontal.Tests;

/// <summary>Which connection gives its seat up when a port is full: never one whose first bytes have come.</summary>
public class ConnectionCapTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The port has received the first peer's greeting, but the task that waits for it has not run yet: a busy machine
    /// or a flood of new connections makes that moment long. A new connection must not take that peer's seat.
    /// </summary>
    [Fact]
    public async Task A_peer_whose_first_bytes_have_come_keeps_its_seat_before_it_has_read_them()
    {
        string port = $"port {Guid.NewGuid()}";
        var full = new ManualResetEventSlim();
        void Hear(string text, string _, LogKind __)
        {
            if (text.StartsWith($"The {port} is full", StringComparison.Ordinal))
                full.Set();
        }
        var cap = new ConnectionCap(port, 1, Patience);
        var greeter = new Peer();
        var served = new Service();
        var first = Task.Run(() => cap.Guard(served.Serve)(greeter.Connection));
        Assert.True(SpinWait.SpinUntil(() => cap.Held == 1, Patience));

        await greeter.Say();
        var late = new Peer();
        Log.Message += Hear;
        Task second;
        try
        {
            // The port tells of a flood as the new connection asks for a seat.
            second = Task.Run(() => cap.Guard(_ => Task.CompletedTask)(late.Connection));
            Assert.True(full.Wait(Patience), "the port was not full");
        }
        finally
        {
            Log.Message -= Hear;
        }
        greeter.Wake();

        Assert.True(await Ends(served.Began.Task), "the peer that had spoken was let go");
        Assert.True(await Ends(second), "the new peer was kept waiting");
        Assert.True(late.Connection.ConnectionClosed.WaitHandle.WaitOne(Patience), "the port took one too many");
        Assert.False(greeter.Connection.ConnectionClosed.IsCancellationRequested);
        served.Ended.SetResult();
        await first;
    }

    [Fact]
    public async Task A_peer_that_has_said_nothing_gives_its_seat_to_a_new_one()
    {
        var cap = new ConnectionCap("test port", 1, Patience);
        var quiet = new Peer();
        var first = Task.Run(() => cap.Guard(_ => Task.CompletedTask)(quiet.Connection));
        Assert.True(SpinWait.SpinUntil(() => cap.Held == 1, Patience));

        var greeter = new Peer();
        var served = new Service();
        var second = Task.Run(() => cap.Guard(served.Serve)(greeter.Connection));
        quiet.WakeUntil(first);
        await first.WaitAsync(Patience);
        Assert.True(quiet.Connection.ConnectionClosed.WaitHandle.WaitOne(Patience), "the silent peer kept its seat");

        await greeter.Say();
        greeter.Wake();
        Assert.True(await Ends(served.Began.Task), "the new peer was not served");
        Assert.Equal(1, cap.Held);
        served.Ended.SetResult();
        await second;
    }

    private static async Task<bool> Ends(Task work) => await Task.WhenAny(work, Task.Delay(Patience)) == work;

    /// <summary>What lies behind the cap: it serves a connection until the test ends it.</summary>
    private sealed class Service
    {
        public readonly TaskCompletionSource Began = new();
        public readonly TaskCompletionSource Ended = new();

        public async Task Serve(ConnectionContext _)
        {
            Began.SetResult();
            await Ended.Task;
        }
    }

    /// <summary>A connection whose reading task runs only when the test wakes it, however early its bytes come.</summary>
    private sealed class Peer
    {
        private readonly HeldScheduler reader = new();
        private readonly Pipe input;

        public Peer()
        {
            input = new Pipe(new PipeOptions(readerScheduler: reader, useSynchronizationContext: false));
            var output = new Pipe();
            Connection = new DefaultConnectionContext(
                Guid.NewGuid().ToString(),
                new DuplexPipe(input.Reader, output.Writer),
                new DuplexPipe(output.Reader, input.Writer)
            );
        }

        public DefaultConnectionContext Connection { get; }

        public async Task Say() => await input.Writer.WriteAsync(new byte[] { 0x16 });

        /// <summary>Runs what waits to read, until the reading task has nothing more to do for now.</summary>
        public void Wake()
        {
            var until = DateTime.UtcNow + TimeSpan.FromMilliseconds(300);
            while (DateTime.UtcNow < until)
                if (!reader.RunOne())
                    Thread.Sleep(5);
        }

        /// <summary>Runs what waits to read, as the system would, until the work is done.</summary>
        public void WakeUntil(Task done)
        {
            var until = DateTime.UtcNow + Patience;
            while (!done.IsCompleted && DateTime.UtcNow < until)
                if (!reader.RunOne())
                    Thread.Sleep(5);
        }
    }

    private sealed class HeldScheduler : PipeScheduler
    {
        private readonly ConcurrentQueue<(Action<object?> Work, object? State)> held = new();

        public override void Schedule(Action<object?> action, object? state) => held.Enqueue((action, state));

        public bool RunOne()
        {
            if (!held.TryDequeue(out var next))
                return false;
            next.Work(next.State);
            return true;
        }
    }

    private sealed record DuplexPipe(PipeReader Input, PipeWriter Output) : IDuplexPipe;
}
