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

    /// <summary>The bare desktop leaves this corner black until the game's window covers it.</summary>
    private static readonly Rect FarCorner = new(Width - 12f, Height - 12f, 10f, 10f);

    /// <summary>The blue badge of the hero's level, in the battle's top bar from the first room on.</summary>
    private static readonly Rect LevelBadge = Around(-234f, 590f, 8f, 8f);

    private const int Badge = 0x3f96e6;

    /// <summary>The left end of the experience bar's groove, dark until the first kills fill it with the badge's blue.</summary>
    private static readonly Rect ExperienceStart = Around(-123f, 587f, 30f, 12f);

    /// <summary>A strip down the middle of the upper screen, where the gate of the room stands above the hero.</summary>
    private static readonly Rect GateStrip = new(Width / 2f - 10f, 0f, 20f, 400f);

    /// <summary>The light of an open gate, against the wood of a shut one.</summary>
    private const int Glow = 0xfff0a0;
    private const int GlowTolerance = 60;

    /// <summary>The share of the strip that an open gate lights, a few times what the lesson's words and lanterns do.</summary>
    private const double Open = 0.04;

    private const int Drags = 3;

    /// <summary>Long enough, by the game's clock, for the slowest window to answer a key or the straw men to fall.</summary>
    private static readonly TimeSpan Answer = TimeSpan.FromSeconds(30);

    /// <summary>How long, by the game's clock, the keys take the hero on after the straw men.</summary>
    private static readonly TimeSpan KeysHeld = TimeSpan.FromSeconds(3.5);

    /// <summary>How long a drag is held at its end, by the game's clock, for the hero to walk and then stand and shoot.</summary>
    private static readonly TimeSpan DragHeld = TimeSpan.FromSeconds(3.5);

    /// <summary>The pause between the small steps of a drag, as a hand moves, by the game's clock.</summary>
    private static readonly TimeSpan DragStep = TimeSpan.FromSeconds(0.05);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("brontal-");

    public void Dispose() => data.Delete(recursive: true);

    [LinuxFact]
    public void A_newcomer_walks_the_tutorial_by_mouse_and_keys_and_finds_the_run_again_after_a_crash()
    {
        using (var screen = new VirtualScreen(Width, Height))
        using (var game = new RunningProgram(screen.Display, RunningProgram.Playing(data)))
        {
            game.Await("the intro", () => screen.ColorsIn(Middle) > 50);
            screen.Do($"search --name ^Brontal$ windowmove 0 0 windowsize {Width} {Height}");
            game.Await("the window stretched over the screen", () => screen.BrightnessOf(FarCorner) > 0);
            screen.Do($"mousemove {At(0f, 0f)} click 1");
            // The tutorial loads and the hero drops in, under the battle's top bar.
            game.Await("the tutorial's first room", () => Shows(screen, LevelBadge));

            // The first room is empty and its gate open: the mouse drags the hero through it. Standing still, he lets
            // the player read the lesson of the second and shoots its two straw men, whose experience fills the start
            // of the bar; then the keys take him on. A drag that comes while he is still dropping in goes unheeded, so
            // a player who sees him stand in the first room drags again.
            for (int drag = 1; ; drag++)
            {
                Drag(game, screen, from: new(0f, -400f), to: new(0f, -300f));
                if (Answers(game, () => Shows(screen, ExperienceStart)))
                    break;
                Assert.True(drag < Drags, $"{Drags} drags never brought the straw men's experience into the bar");
            }
            // The gate opens a while after the room is cleared, and by then the run knows its cleared room.
            game.Await(
                "the straw men's gate opening",
                () => screen.Look().ShareOf(GateStrip, Glow, GlowTolerance) > Open
            );
            screen.Do("keydown w");
            game.Pass(KeysHeld);
            screen.Do("keyup w");
            // Should the keys have taken him through a gate, the next room shows under the top bar again.
            game.Await("a room under the top bar after the keys", () => Shows(screen, LevelBadge));

            double playing = screen.BrightnessOf(Middle);
            screen.Do("key Escape");
            double paused = playing;
            Answers(game, () => (paused = screen.BrightnessOf(Middle)) < playing * PausedShare);
            Assert.True(
                paused < playing * PausedShare,
                $"Escape left the room as bright as it was ({playing:F0} and {paused:F0})"
            );
            screen.Do("key Escape");
            game.Await(
                "the room's light back after the second Escape",
                () => screen.BrightnessOf(Middle) >= playing * PausedShare
            );
            // The run is kept under the player's account, which the first login brings; the kill waits for its file.
            game.Await("the run kept under the account", () => RunIsKept(data));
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
    private static void Drag(RunningProgram game, VirtualScreen screen, Vector2 from, Vector2 to)
    {
        const int Steps = 5;
        screen.Do($"mousemove {At(from.X, from.Y)} mousedown 1");
        for (int step = 1; step <= Steps; step++)
        {
            game.Pass(DragStep);
            var point = Vector2.Lerp(from, to, (float)step / Steps);
            screen.Do($"mousemove {At(point.X, point.Y)}");
        }
        game.Pass(DragHeld);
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

    /// <summary>Whether the save holds a run file of an account, with no write of the save half done.</summary>
    private static bool RunIsKept(DirectoryInfo data)
    {
        string save = Path.Combine(data.FullName, "Save");
        return Directory.Exists(save)
            && Directory.EnumerateFiles(save, "*-battle.txt").Any(file => !Path.GetFileName(file).StartsWith("0-"))
            && !Directory.EnumerateFiles(save, "*.tmp").Any();
    }

    /// <summary>Waits until the window answers, or the game's time for an answer runs out, for the caller to judge.</summary>
    private static bool Answers(RunningProgram game, Func<bool> answered)
    {
        for (var watch = GameWatch.StartNew(game); watch.Elapsed < Answer; Thread.Sleep(100))
        {
            if (answered())
                return true;
            Assert.False(
                game.Ended || game.Hung,
                "The program ended or stopped running while the window was to answer."
            );
        }
        return answered();
    }

    /// <summary>Whether most of a patch shows the blue of the level badge.</summary>
    private static bool Shows(VirtualScreen screen, Rect patch) => screen.Look().ShareOf(patch, Badge, 36) >= 0.5;

    private static Rect Around(float x, float y, float width, float height) =>
        new(
            Width / 2f + (x - width / 2f) * Scale,
            Height / 2f - (y + height / 2f) * Scale,
            width * Scale,
            height * Scale
        );

    /// <summary>Where a point of the virtual screen, counted from its middle with y up, is on the desktop.</summary>
    private static string At(float x, float y) => $"{Width / 2f + x * Scale:F0} {Height / 2f - y * Scale:F0}";
}
