using Raylib_cs;

namespace Brontal.Desktop;

/// <summary>A short message drawn in the game's window, which stays until the player closes it.</summary>
internal static class NoticeWindow
{
    private static readonly TimeSpan FramePause = TimeSpan.FromMilliseconds(30);

    /// <summary>Shows the message until the player clicks, presses a key or closes the window.</summary>
    public static void Show(GameWindow window, string message, string hint)
    {
        var list = new DrawList { Background = new(0.07f, 0.1f, 0.15f, 1f) };
        var card = NoticePainting.Paint(message, hint);
        list.Quad(
            card,
            Matrix4x4.Identity,
            new((Screen.Size - NoticePainting.Size) / 2f, NoticePainting.Size),
            card.UvOf(0, 0, card.Width, card.Height),
            Engine.Color.White
        );
        while (!Raylib.WindowShouldClose())
        {
            // A click that comes and goes within one poll leaves no trace in the window library's state.
            bool clicked = X11.HasPressWaiting();
            Raylib.PollInputEvents();
            if (clicked || Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.GetKeyPressed() != 0)
                break;
            window.Draw(list);
            Thread.Sleep(FramePause);
        }
    }

    /// <summary>For a game that could not start: a window of its own, if there is a display to open one on.</summary>
    public static void ShowAlone(string message, string hint)
    {
        if (X11.FindObstacle() is not null)
            return;
        try
        {
            using var window = GameWindow.Open();
            Show(window, message, hint);
        }
        catch (NoWindowException) { }
    }
}
