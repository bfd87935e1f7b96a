namespace Brontal.Harness;

/// <summary>
/// A player who does anything at all: clicks and drags anywhere or on any button, holds and taps keys, presses Escape,
/// scrolls, and now and then leaves the window for a while. It draws on a random source of its own, so that one seed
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
        var from = AimAnywhere();
        bool drags = random.Next(3) == 0;
        var to = drags ? from + new Vector2(random.Next(-400, 401), random.Next(-400, 401)) : from;
        int length = 1 + random.Next(drags ? LongestDrag : LongestClick);
        pointer = (length, from, to, length);
        Input.Feed.MovePointer(from);
        Input.Feed.Button(down: true);
        Presses++;
    }

    /// <summary>Half the time a button that is on the screen, so that windows get opened and used.</summary>
    private Vector2 AimAnywhere()
    {
        if (random.Next(2) == 0)
        {
            var buttons = game.FindAll<ButtonCtrl>();
            buttons.RemoveAll(button => !button.Node.ActiveInHierarchy || !Screen.Bounds.Contains(MiddleOf(button)));
            if (buttons.Count > 0)
                return MiddleOf(buttons[random.Next(buttons.Count)]);
        }
        return new(random.Next((int)Screen.Width), random.Next((int)Screen.Height));
    }

    private static Vector2 MiddleOf(ButtonCtrl button) => GameDriver.MiddleOf(button.Node);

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
