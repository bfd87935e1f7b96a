using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>The scene and everything that moves it. A process has one; the newest made is <see cref="Current"/>.</summary>
public sealed class World
{
    private readonly CallbackList fixedTicks = new(Callback.FixedTick);
    private readonly CallbackList ticks = new(Callback.Tick);
    private readonly CallbackList lateTicks = new(Callback.LateTick);
    private readonly Queue<Component> starting = [];
    private readonly Queue<SceneObject> doomed = [];
    private readonly ConcurrentQueue<(Action Work, long Turn)> posted = [];
    private readonly List<(Action Work, long Turn)> due = [];
    private WorldSystem[] systems = [];
    private int lastInstanceId;

    /// <summary>
    /// A node that leaves the top of the scene leaves a gap rather than shifting all after it, since shots and effects
    /// come and go there by the hundred; the gaps are closed, in order, before anyone reads the list.
    /// </summary>
    private readonly List<Node> roots = [];
    private int rootGaps;
    private int outsideWork;

    public World() => Current = this;

    public static World Current { get; private set; } = new();

    public ClockState Time { get; } = new();

    /// <summary>The nodes at the top of the scene.</summary>
    public ReadOnlySpan<Node> Roots => CollectionsMarshal.AsSpan(RootList);

    /// <summary>True while another thread has yet to post a result; see <see cref="BeginOutsideWork"/>.</summary>
    public bool HasOutsideWork => Volatile.Read(ref outsideWork) > 0;

    /// <summary>The top nodes, packed: gaps left by those that went are closed first.</summary>
    internal List<Node> RootList
    {
        get
        {
            if (rootGaps > 0)
                PackRoots();
            return roots;
        }
    }
    internal Random Random { get; set; } = new();
    internal Routines Routines { get; } = new();
    internal bool IsBuilding { get; set; }

    /// <summary>This world's one system of that class, made at first use.</summary>
    public T System<T>()
        where T : WorldSystem, new()
    {
        if (Slot<T>.Owner == this)
            return Slot<T>.System!;
        var system = systems.OfType<T>().FirstOrDefault();
        if (system is null)
        {
            system = new T();
            systems = [.. systems.Append(system).OrderBy(each => each.Phase).ThenBy(each => each.Order)];
        }
        (Slot<T>.Owner, Slot<T>.System) = (this, system);
        return system;
    }

    /// <summary>Has <paramref name="work"/> done on the main thread at the start of the next tick. Safe on any thread.</summary>
    public void Post(Action work) => posted.Enqueue((work, 0));

    /// <summary>
    /// Like <see cref="Post"/>, for the result of work that was begun in turn <paramref name="turn"/>, counted from 1:
    /// results of several such works that come in for one tick are done in the order begun, whichever ended first.
    /// </summary>
    public void Post(Action work, long turn) => posted.Enqueue((work, turn));

    /// <summary>
    /// Marks work on another thread that will end in a <see cref="Post"/>; dispose of the token after posting. A host
    /// that steps faster than real time waits for such work between ticks, so that replies come on the same tick every run.
    /// </summary>
    public IDisposable BeginOutsideWork()
    {
        Interlocked.Increment(ref outsideWork);
        return new OutsideWork(this);
    }

    /// <summary>Runs one tick.</summary>
    public void Step()
    {
        Time.Advance();
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
            due.Add(work);
        PutResultsInTurn();
        foreach (var (work, _) in due)
            Log.Guard(work);
        due.Clear();
        Run(TickPhase.Input);
        if (Time.Delta > 0f)
        {
            Run(fixedTicks);
            Run(TickPhase.Physics);
        }
        Run(ticks);
        Routines.Resume(atFrameEnd: false);
        Run(TickPhase.Tweens);
        Run(TickPhase.Animation);
        Run(lateTicks);
        Run(TickPhase.Presentation);
        Routines.Resume(atFrameEnd: true);
        while (doomed.TryDequeue(out var next))
            next.DestroyNow();
    }

    /// <summary>Sorts the results among themselves, stably, leaving all other posts where they came.</summary>
    private void PutResultsInTurn()
    {
        for (int i = 1; i < due.Count; i++)
        {
            if (due[i].Turn == 0)
                continue;
            // Moves it back past later-begun results, hopping over plain posts between them.
            for (int at = i, before = i - 1; before >= 0; before--)
            {
                if (due[before].Turn == 0)
                    continue;
                if (due[before].Turn <= due[at].Turn)
                    break;
                (due[before], due[at]) = (due[at], due[before]);
                at = before;
            }
        }
    }

    internal void AddRoot(Node node) => roots.Add(node);

    internal void RemoveRoot(Node node)
    {
        int index = node.FromBothEnds(CollectionsMarshal.AsSpan(roots));
        if (index < 0)
            return;
        if (index == roots.Count - 1)
        {
            roots.RemoveAt(index);
            return;
        }
        roots[index] = null!;
        if (++rootGaps > roots.Count / 2)
            PackRoots();
    }

    private void PackRoots()
    {
        roots.RemoveAll(static node => node is null);
        rootGaps = 0;
    }

    internal int NextInstanceId() => IsStudying ? 0 : ++lastInstanceId;

    internal int LastInstanceId => lastInstanceId;

    /// <summary>Set while the engine makes objects that stay out of the scene and must take no ids.</summary>
    internal bool IsStudying { get; set; }

    /// <summary>Takes a block of ids at once, as a copy of that many objects would one by one; answers the last before it.</summary>
    internal int TakeInstanceIds(int count)
    {
        int before = lastInstanceId;
        lastInstanceId += count;
        return before;
    }

    internal void DestroyAtFrameEnd(SceneObject target) => doomed.Enqueue(target);

    internal void Enlist(Component component, Callback wanted)
    {
        if ((wanted & Callback.Started) != 0 && (component.Listed & Callback.Started) == 0)
        {
            component.Listed |= Callback.Started;
            starting.Enqueue(component);
        }
        if ((wanted & Callback.FixedTick) != 0)
            fixedTicks.Add(component);
        if ((wanted & Callback.Tick) != 0)
            ticks.Add(component);
        if ((wanted & Callback.LateTick) != 0)
            lateTicks.Add(component);
    }

    private void Run(CallbackList list)
    {
        while (starting.TryDequeue(out var component))
        {
            component.Listed &= ~Callback.Started;
            component.StartOnce();
        }
        list.Run();
    }

    private void Run(TickPhase phase)
    {
        foreach (var system in systems)
        {
            if (system.Phase != phase)
                continue;
            try
            {
                system.Step();
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }

    private static class Slot<T>
    {
        public static World? Owner;
        public static T? System;
    }

    private sealed class OutsideWork(World world) : IDisposable
    {
        private int ended;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref ended, 1) == 0)
                Interlocked.Decrement(ref world.outsideWork);
        }
    }
}
