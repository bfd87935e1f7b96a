using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>A newcomer at the real window, worked from outside by mouse and keys as a person would.</summary>
public sealed class PlayerTests : IDisposable
{
    private const int Width = 800;
    private const int Height = 600;

    /// <summary>The window fills the screen's height, so a virtual unit is this many pixels.</summary>
    private const float Scale = (float)Height / Screen.Height;

    /// <summary>The pause window's veil takes at least this share of the room's light away.</summary>
    private const double PausedShare = 0.8;

    private static readonly Rect Middle = new(Width / 2f - 100f, 200f, 200f, 200f);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("brontal-");

    public void Dispose() => data.Delete(recursive: true);

    [LinuxFact]
    public void A_newcomer_walks_the_tutorial_by_mouse_and_keys_and_finds_the_run_again_after_a_crash()
    {
        using (var screen = new VirtualScreen(Width, Height))
        using (var game = new RunningProgram(screen.Display, "--data", data.FullName))
        {
            game.Await("the intro", () => screen.ColorsIn(Middle) > 50);
            screen.Do($"search --name ^Brontal$ windowmove 0 0 windowsize {Width} {Height}");
            Thread.Sleep(1000);
            screen.Do($"mousemove {At(0f, 0f)} click 1");
            // The tutorial loads and the hero drops in; a busy machine takes its time.
            Thread.Sleep(6000);

            // The first room is empty and its gate open: the mouse drags the hero through it.
            Drag(screen, from: new(0f, -400f), to: new(0f, -300f), seconds: 3.5f);
            // Standing still, he lets the player read the lesson of the second and shoots its two straw men; then the
            // keys take him on.
            Thread.Sleep(10000);
            screen.Do("keydown w");
            Thread.Sleep(3500);
            screen.Do("keyup w");
            Thread.Sleep(1500);

            double playing = screen.BrightnessOf(Middle);
            screen.Do("key Escape");
            Thread.Sleep(800);
            double paused = screen.BrightnessOf(Middle);
            Assert.True(
                paused < playing * PausedShare,
                $"Escape left the room as bright as it was ({playing:F0} and {paused:F0})"
            );
            screen.Do("key Escape");
            Thread.Sleep(1500);
            // Disposing the program kills it, with no chance to save on the way out.
        }

        using var scenario = new Scenario();
        Copy(data, scenario.DataFolder);
        scenario.Play(game =>
        {
            game.LogIn();
            var prompt = game.WaitFor<CheckBattleInUICtrl>();
            game.Wait(0.5f);
            game.Press(prompt.Button_Sure);
            game.WaitUntil(() => GameLogic.InGame && GameLogic.Release.Game.MoveJoy is { Active: true });
            // A run is taken up in the last room that it cleared, here the straw men's.
            Assert.True(game.RoomNumber >= 1, "the mouse and keys never took the hero past the first room");
        });
    }

    /// <summary>Presses, moves by small steps as a hand does, and holds there before letting go.</summary>
    private static void Drag(VirtualScreen screen, Vector2 from, Vector2 to, float seconds)
    {
        const int Steps = 5;
        screen.Do($"mousemove {At(from.X, from.Y)} mousedown 1");
        for (int step = 1; step <= Steps; step++)
        {
            Thread.Sleep(50);
            var point = Vector2.Lerp(from, to, (float)step / Steps);
            screen.Do($"mousemove {At(point.X, point.Y)}");
        }
        Thread.Sleep((int)(seconds * 1000f));
        screen.Do("mouseup 1");
    }

    /// <summary>Hands the player's data folder, as the program left it, to a game that the test can look into.</summary>
    internal static void Copy(DirectoryInfo data, string folder)
    {
        foreach (var file in data.EnumerateFiles("*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(data.FullName, file.FullName));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            file.CopyTo(copy);
        }
    }

    /// <summary>Where a point of the virtual screen, counted from its middle with y up, is on the desktop.</summary>
    private static string At(float x, float y) => $"{Width / 2f + x * Scale:F0} {Height / 2f - y * Scale:F0}";
}
