using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// What it costs to draw an ordinary room and the crowded ones (of the first island, and of the densest room of the
/// last three), over a frame of one textured quad.
/// </summary>
internal static class FrameBench
{
    /// <summary>540 by 960 pixels.</summary>
    public const float WindowScale = 0.75f;

    private const int FramesARound = 90;

    public static void Measure(Figures figures)
    {
        var (room, crowded, late) = Scenario.Run(DrawTheRooms);
        figures.Add("draw_ratio_room", room.Frame / room.Quad);
        figures.Add("draw_ratio_crowded", crowded.Frame / crowded.Quad);
        figures.Add("draw_calls_crowded", crowded.Calls);
        figures.Add("draw_ms_quad", crowded.Quad);
        figures.Add("draw_ms_room", room.Frame);
        figures.Add("draw_ms_crowded", crowded.Frame);
        figures.Add("late_draw_ratio_crowded", late.Frame / late.Quad);
        figures.Add("late_draw_calls_crowded", late.Calls);
        figures.Add("late_draw_ms_crowded", late.Frame);
    }

    private static (Cost Room, Cost Crowded, Cost Late) DrawTheRooms(GameDriver game)
    {
        game.PictureScale = WindowScale;
        var ordinary = Draw(game, OpenOrdinaryRoom(game));
        game.EndBattle();
        var crowded = Draw(game, OpenCrowdedRoom(game));
        game.EndBattle();
        return (ordinary, crowded, Draw(game, OpenLateCrowdedRoom(game)));
    }

    /// <summary>The fourth room of the first island, its monsters made immortal.</summary>
    /// <returns>What moves the room on by a tick.</returns>
    public static Action OpenOrdinaryRoom(GameDriver game)
    {
        var arena = game.StartArena(seed: 1);
        arena.Protect();
        for (int room = 0; room < 3; room++)
            game.NextRoom();
        foreach (var monster in game.Monsters)
            CrowdedRoom.MakeImmortal(monster);
        return () => game.Step();
    }

    /// <summary>The crowd in the first island's first room, five seconds into its fight.</summary>
    public static Action OpenCrowdedRoom(GameDriver game) => Crowd(new CrowdedRoom(game));

    /// <summary>The crowd in the densest room of the last chapters, five seconds into its fight.</summary>
    public static Action OpenLateCrowdedRoom(GameDriver game) =>
        Crowd(new CrowdedRoom(game, site: CrowdSite.Densest(game, TickBench.LateChapters)));

    private static Action Crowd(CrowdedRoom crowd)
    {
        crowd.Play(5 * Clock.TicksPerSecond);
        return crowd.Tick;
    }

    /// <summary>The two kinds of frame take turns, so that a busy moment of the machine hits both.</summary>
    private static Cost Draw(GameDriver game, Action tick)
    {
        var (window, oneQuad) = (game.Window, OneQuad());
        var best = new Cost(double.MaxValue, double.MaxValue, 0);
        for (int round = 0; round <= BenchVerb.Rounds; round++)
        {
            var (frames, quads, calls) = (new double[FramesARound], new double[FramesARound], best.Calls);
            for (int i = 0; i < FramesARound; i++)
            {
                tick();
                frames[i] = Timing.Of(window.Draw);
                calls = Math.Max(calls, window.DrawCalls);
                quads[i] = Timing.Of(() => window.Draw(oneQuad));
            }
            best = new(Math.Min(best.Frame, frames.Median()), Math.Min(best.Quad, quads.Median()), calls);
        }
        return best;
    }

    private static DrawList OneQuad()
    {
        var picture = new Texture((int)(Screen.Width * WindowScale), (int)(Screen.Height * WindowScale));
        Array.Fill(picture.Pixels, byte.MaxValue);
        var list = new DrawList();
        list.Quad(picture, Matrix4x4.Identity, Screen.Bounds, new(0f, 0f, 1f, 1f), Color.White);
        return list;
    }

    /// <param name="Calls">The most in any frame.</param>
    private sealed record Cost(double Frame, double Quad, int Calls);
}
