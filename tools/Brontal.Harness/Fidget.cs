namespace Brontal.Harness;

/// <summary>
/// A player who does anything at all: clicks and drags anywhere or on what the screen offers (buttons, toggles, lists),
/// steers in a battle, holds and taps keys, presses Escape, scrolls, and now and then leaves the window for a while. It draws on a random source of its own, so that one seed
/// gives one course of input, and the game's own randomness stays as it was.
/// </summary>
public sealed class Fidget(GameDriver game, int seed)
{
    private const int PressOneTickIn = 12;
    private const int KeyOneTickIn = 25;
    private const int ScrollOneTickIn = 400;
    private const int LeaveOneTickIn = 4000;
    private const int LongestAway = 10 * Clock.TicksPerSecond;
    private const int LongestClick = 3;
    private const int LongestDrag = Clock.TicksPerSecond;
    private const int LongestKeyHold = 2 * Clock.TicksPerSecond;
    private const int LongestSteer = 3 * Clock.TicksPerSecond;
    private const int LongestSwipe = Clock.TicksPerSecond / 2;

    /// <summary>Escape comes often: it is the back key, and the likeliest to leave a screen half shut.</summary>
    private static readonly Key[] Keys =
    [
        .. new[] { Key.Escape, Key.Escape, Key.Escape, Key.Enter, Key.Space, Key.Tab, Key.Backspace },
        .. new[] { Key.W, Key.A, Key.S, Key.D, Key.Left, Key.Right, Key.Up, Key.Down, Key.P, Key.Digit1 },
    ];

    private readonly Random random = new(seed);
    private (int Left, Vector2 From, Vector2 To, int Length) pointer;
    private (int Left, Key Key) held;
    private int away;

    /// <summary>How many times it has left the window.</summary>
    public int TimesAway { get; private set; }

    public int Presses { get; private set; }

    /// <summary>Feeds one tick's input and steps the game.</summary>
    public void Step()
    {
        if (away > 0)
        {
            if (--away == 0)
                App.ReportBackground(false);
        }
        else if (random.Next(LeaveOneTickIn) == 0)
            Leave();
        else
        {
            MovePointer();
            PressKeys();
            if (random.Next(ScrollOneTickIn) == 0)
                Input.Feed.Scroll(random.Next(-3, 4));
        }
        game.Step();
    }

    /// <summary>Lets go of everything and comes back to the window, as a player would before trying to go on.</summary>
    public void Settle()
    {
        if (away > 0)
            App.ReportBackground(false);
        (away, pointer.Left, held.Left) = (0, 0, 0);
        Input.Feed.ReleaseAll();
        game.Step();
    }

    private void Leave()
    {
        // As the desktop host does when the window loses focus.
        Input.Feed.ReleaseAll();
        (pointer.Left, held.Left) = (0, 0);
        App.ReportBackground(true);
        away = 1 + random.Next(LongestAway);
        TimesAway++;
    }

    private void MovePointer()
    {
        if (pointer.Left > 0)
        {
            float done = 1f - (float)--pointer.Left / pointer.Length;
            Input.Feed.MovePointer(Vector2.Lerp(pointer.From, pointer.To, done));
            if (pointer.Left == 0)
                Input.Feed.Button(down: false);
            return;
        }
        if (random.Next(PressOneTickIn) != 0)
            return;
        pointer = GameLogic.InGame && !GameLogic.Paused && random.Next(2) == 0 ? Steer() : Reach();
        Input.Feed.MovePointer(pointer.From);
        Input.Feed.Button(down: true);
        Presses++;
    }

    /// <summary>Holds the stick in a battle: a press anywhere pulled out one way, held for a few seconds.</summary>
    private (int, Vector2, Vector2, int) Steer()
    {
        var from = new Vector2(random.Next((int)Screen.Width), random.Next((int)Screen.Height));
        float angle = (float)(random.NextDouble() * Math.Tau);
        var to = from + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * random.Next(40, 240);
        int length = Clock.TicksPerSecond / 2 + random.Next(LongestSteer);
        return (length, from, to, length);
    }

    /// <summary>
    /// Half the time something that is on the screen, so that windows get opened and used: a button, a toggle, or a
    /// list that it swipes; else a click or a drag anywhere.
    /// </summary>
    private (int, Vector2, Vector2, int) Reach()
    {
        if (random.Next(2) == 0)
        {
            var controls = game.FindAll<ButtonCtrl>().Select(button => button.Node);
            controls = controls.Concat(game.FindAll<Toggle>().Select(toggle => toggle.Node));
            var lists = game.FindAll<ScrollView>().Select(list => list.Node).Where(OnScreen).ToList();
            var targets = controls.Where(OnScreen).ToList();
            if (lists.Count > 0 && (targets.Count == 0 || random.Next(4) == 0))
            {
                var middle = GameDriver.MiddleOf(lists[random.Next(lists.Count)]);
                float swipe = random.Next(80, 500) * (random.Next(2) == 0 ? 1 : -1);
                var to = middle + (random.Next(3) == 0 ? new Vector2(swipe, 0) : new Vector2(0, swipe));
                int length = 6 + random.Next(LongestSwipe);
                return (length, middle, to, length);
            }
            if (targets.Count > 0)
            {
                var middle = GameDriver.MiddleOf(targets[random.Next(targets.Count)]);
                int length = 1 + random.Next(LongestClick);
                return (length, middle, middle, length);
            }
        }
        var from = new Vector2(random.Next((int)Screen.Width), random.Next((int)Screen.Height));
        bool drags = random.Next(3) == 0;
        var end = drags ? from + new Vector2(random.Next(-400, 401), random.Next(-400, 401)) : from;
        int ticks = 1 + random.Next(drags ? LongestDrag : LongestClick);
        return (ticks, from, end, ticks);
    }

    private static bool OnScreen(Node node) =>
        node.ActiveInHierarchy && Screen.Bounds.Contains(GameDriver.MiddleOf(node));

    private void PressKeys()
    {
        if (held.Left > 0)
        {
            if (--held.Left == 0)
                Input.Feed.Key(held.Key, down: false);
            return;
        }
        if (random.Next(KeyOneTickIn) != 0)
            return;
        held = (1 + random.Next(LongestKeyHold), Keys[random.Next(Keys.Length)]);
        Input.Feed.Key(held.Key, down: true);
    }
}
