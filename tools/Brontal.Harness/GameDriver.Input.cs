namespace Brontal.Harness;

public sealed partial class GameDriver
{
    /// <summary>Presses and releases a key.</summary>
    public void Tap(Key key) => Hold(key, Clock.TickLength);

    public void Hold(Key key, float seconds)
    {
        Input.Feed.Key(key, down: true);
        Wait(seconds);
        Input.Feed.Key(key, down: false);
        Step();
    }

    /// <summary>Clicks a place on the virtual screen, y up.</summary>
    public void Click(Vector2 point)
    {
        Input.Feed.MovePointer(point);
        Tap(Key.Pointer);
    }

    /// <summary>Clicks where the node's middle is. Whatever lies on top there gets the click, as it would from a player.</summary>
    public void Click(Node node) => Click(MiddleOf(node));

    public void Click(Component component) => Click(component.Node);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f, bool release = true)
    {
        Input.Feed.MovePointer(from);
        Input.Feed.Button(down: true);
        Step();
        int ticks = Math.Max(1, Maths.RoundToInt(seconds * Clock.TicksPerSecond));
        for (int tick = 1; tick <= ticks; tick++)
        {
            Input.Feed.MovePointer(Vector2.Lerp(from, to, (float)tick / ticks));
            Step();
        }
        if (!release)
            return;
        Input.Feed.Button(down: false);
        Step();
    }

    /// <summary>The first component of that class on an active node, anywhere in the scene.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var root in World.Roots)
            if (root.Active && root.GetInChildren<T>() is { } found)
                return found;
        return null;
    }

    public List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var root in World.Roots)
            if (root.Active)
                root.GetAllInChildren(found);
        return found;
    }

    /// <summary>Steps until <see cref="Find{T}"/> has an answer.</summary>
    public T WaitFor<T>(float seconds = 10f)
        where T : class
    {
        WaitUntil(() => Find<T>() is not null, seconds, $"a {typeof(T).Name}");
        return Find<T>()!;
    }

    public static Vector2 MiddleOf(Node node) =>
        !node.ActiveInHierarchy ? throw new ScenarioException($"{node} is not on the screen.")
        : node is RectNode rect ? rect.WorldRect.Center
        : node.Position.XY;
}
