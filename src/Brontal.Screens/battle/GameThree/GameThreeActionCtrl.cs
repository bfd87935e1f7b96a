namespace Brontal.Screens;

/// <summary>
/// The cups' moves, one after another, each stepped once a frame on real time, so that they play while the run is
/// paused. At most one move ends in a frame.
/// </summary>
public sealed class GameThreeActionCtrl
{
    public const int LiftFrames = 10;
    public const float LiftSpeed = 50f;
    public const int Swaps = 8;
    public const int SwapFrames = 12;
    public const float SwapRise = 5f;

    /// <summary>A move: called once a frame until it says that it has ended.</summary>
    public delegate bool Step();

    private readonly Queue<Step> queue = [];

    public bool Busy => queue.Count > 0;

    public void Clear() => queue.Clear();

    public void Add(Step step) => queue.Enqueue(step);

    public void Call(Action action) =>
        Add(() =>
        {
            action();
            return true;
        });

    public void Wait(float seconds)
    {
        float? until = null;
        Add(() => Clock.UnscaledTime >= (until ??= Clock.UnscaledTime + seconds));
    }

    /// <summary>Shows or hides the ball.</summary>
    public void ActionShowSieve(Node sieve, bool show) => Call(() => sieve.Active = show);

    /// <summary>Raises the cups by 45, 40, ... 0 a frame: 225 in all.</summary>
    public void ActionUp(IReadOnlyList<Node> cups) => Lift(cups, f => (1f - (f + 1) / (float)LiftFrames) * LiftSpeed);

    /// <summary>Lowers the cups by 0, 5, ... 45 a frame: 225 in all.</summary>
    public void ActionDown(IReadOnlyList<Node> cups) => Lift(cups, f => -(f / (float)LiftFrames) * LiftSpeed);

    /// <summary>Eight swaps of two cups, which pass each other on opposite arcs. The ball then lies under the middle cup.</summary>
    public void ActionRandomSieve(IReadOnlyList<Node> cups, IReadOnlyList<Node> shadows, Node ball)
    {
        int done = 0;
        int frame = -1;
        int a = 0;
        int b = 0;
        float startX = 0f;
        float endX = 0f;
        Add(() =>
        {
            if (frame < 0)
            {
                a = GameLogic.Random(0, cups.Count);
                do b = GameLogic.Random(0, cups.Count);
                while (b == a);
                (startX, endX, frame) = (cups[a].LocalPosition.X, cups[b].LocalPosition.X, 0);
                return false;
            }
            if (frame < SwapFrames)
            {
                float t = (frame + 1) / (float)SwapFrames;
                float y = -SwapRise * (frame < SwapFrames / 2 ? frame : SwapFrames - 1 - frame);
                Place(cups[a], shadows[a], startX + (endX - startX) * t, y);
                Place(cups[b], shadows[b], endX + (startX - endX) * t, -y);
                frame++;
                return false;
            }
            ball.LocalPosition = cups[1].LocalPosition with { Y = ball.LocalPosition.Y, Z = ball.LocalPosition.Z };
            frame = -1;
            return ++done >= Swaps;
        });
    }

    /// <summary>Runs the head move for this frame.</summary>
    public void Tick()
    {
        if (queue.TryPeek(out var step) && step())
            queue.TryDequeue(out _);
    }

    private void Lift(IReadOnlyList<Node> cups, Func<int, float> rise)
    {
        int frame = 0;
        Add(() =>
        {
            if (frame >= LiftFrames)
                return true;
            foreach (var cup in cups)
                cup.LocalPosition += new Vector3(0f, rise(frame), 0f);
            frame++;
            return false;
        });
    }

    private static void Place(Node cup, Node shadow, float x, float y)
    {
        cup.LocalPosition = cup.LocalPosition with { X = x, Y = y };
        shadow.LocalPosition = shadow.LocalPosition with { X = x };
    }
}
