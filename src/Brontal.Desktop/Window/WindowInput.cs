/*
 * Turns what the window library saw since the last poll into calls on the engine's input feed.
 * Each poll looks for a waiting press, has the library take in its events, then passes on the
 * mouse and after it the keyboard. The last pointer place and the held keys carry over between
 * polls, so that only changes are fed.
 */
using Raylib_cs;

namespace Brontal.Desktop;

/// <summary>Hands the mouse and the keyboard to the engine.</summary>
internal sealed class WindowInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    /// <summary>
    /// The library's own key codes, as its state is asked by them; only mapped keys get in, so
    /// looking one up again cannot fail.
    /// </summary>
    private readonly List<KeyboardKey> held = [];
    private Vector2 lastPointer;

    /// <summary>Takes in the window's events, its closing and resizing among them.</summary>
    public void Poll(GameWindow window)
    {
        // Must come before the events are polled, which empties the queue that this looks into.
        bool pressed = X11.HasPressWaiting();
        Raylib.PollInputEvents();
        PollMouse(window.ToScreen(Raylib.GetMousePosition()), pressed || Raylib.IsMouseButtonPressed(MouseButton.Left));
        PollKeys();
    }

    private void PollMouse(Vector2 pointer, bool pressed)
    {
        var feed = Input.Feed;
        // The pointer moves before the button changes, so that a press lands where the pointer now
        // is.
        if (pointer != lastPointer)
            feed.MovePointer(lastPointer = pointer);
        if (pressed)
        {
            // If the button went up and down again between two polls, this release separates the
            // new press from the old.
            feed.Button(down: false);
            feed.Button(down: true);
        }
        // A tap already over gives up, down, up in one poll.
        if ((pressed || Raylib.IsMouseButtonReleased(MouseButton.Left)) && !Raylib.IsMouseButtonDown(MouseButton.Left))
            feed.Button(down: false);
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0f)
            feed.Scroll(notches);
    }

    private void PollKeys()
    {
        var feed = Input.Feed;
        // The queue of presses also has the keys that are already up again.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            feed.Key(key, down: true);
            held.Add(pressed);
        }
        // Backwards, since removing an entry shifts those after it.
        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(held[i]))
                continue;
            feed.Key(Keys[held[i]], down: false);
            held.RemoveAt(i);
        }
        while (Raylib.GetCharPressed() is var character and not 0)
            feed.Type(char.ConvertFromUtf32(character));
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        Dictionary<KeyboardKey, Key> keys = new()
        {
            [KeyboardKey.Escape] = Key.Escape,
            [KeyboardKey.Enter] = Key.Enter,
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.Space] = Key.Space,
            [KeyboardKey.Tab] = Key.Tab,
            [KeyboardKey.Backspace] = Key.Backspace,
            [KeyboardKey.Delete] = Key.Delete,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
            [KeyboardKey.Left] = Key.Left,
            [KeyboardKey.Right] = Key.Right,
            [KeyboardKey.Up] = Key.Up,
            [KeyboardKey.Down] = Key.Down,
        };
        // Relies on both enums running from A to Z without gaps: i = 2 maps C to C.
        for (int i = 0; i <= Key.Z - Key.A; i++)
            keys[KeyboardKey.A + i] = Key.A + i;
        for (int i = 0; i <= Key.Digit9 - Key.Digit0; i++)
            keys[KeyboardKey.Zero + i] = Key.Digit0 + i;
        return keys;
    }
}
