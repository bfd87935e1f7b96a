using System.Diagnostics;
using Brontal.Content;
using Brontal.Harness;
using static Brontal.WindowID;

namespace Brontal.Tools;

/// <summary>
/// The slowest tick and the slowest frame of a first run in a fresh process, where everything happens for the first
/// time. Every round plays the same ticks, so each is given the best time that it had in any.
/// </summary>
internal static class StallBench
{
    private const int Listed = 8;

    public static void Measure(Figures figures)
    {
        var rounds = Enumerable.Range(0, BenchVerb.Rounds).Select(_ => Scenario.Run(FirstRun)).ToList();
        if (rounds.Exists(round => round.Count != rounds[0].Count))
            throw new ScenarioException("The same seed did not give the same run.");
        Add("tick", moment => moment.Tick);
        Add("frame", moment => moment.Frame);

        void Add(string kind, Func<Moment, double> time)
        {
            var slowest = rounds[0]
                .Select((moment, index) => (moment.What, Time: rounds.Min(round => time(round[index]))))
                .OrderByDescending(moment => moment.Time)
                .Take(Listed)
                .ToList();
            slowest.ForEach(moment => Console.Error.WriteLine($"{kind} {moment.Time, 6:F1} ms  {moment.What}"));
            figures.Add($"slowest_{kind}_ms", slowest[0].Time);
            figures.Add($"slowest_{kind}_at", slowest[0].What);
        }
    }

    private static List<Moment> FirstRun(GameDriver game)
    {
        game.PictureScale = FrameBench.WindowScale;
        game.Ticked += game.Window.Draw;
        Rehearsal.Begin();
        game.LogIn();
        game.Ticked -= game.Window.Draw;

        var onlooker = new Onlooker(game);
        Tour.Visit(game, WindowID_StageList, WindowID_Setting);
        Tour.PlayChapter(game, chapter: 1, seed: 1);
        Tour.Visit(game, WindowID_Pause, WindowID_EventAngel, WindowID_EventDemon, WindowID_GameTurnTable);
        Tour.Visit(game, WindowID_EventFirstGold);
        return onlooker.Moments;
    }

    /// <param name="Tick">Milliseconds since the frame before, less any wait for the server.</param>
    private sealed record Moment(string What, double Tick, double Frame);

    private sealed class Onlooker
    {
        /// <summary>To keep the measurement short. What is new is still drawn at most this many ticks late.</summary>
        private const int TicksAFrame = 3;

        private readonly GameDriver game;
        private readonly Stopwatch lap = Stopwatch.StartNew();
        private TimeSpan waited;
        private (string Name, int Tick) window = ("", 0);

        public Onlooker(GameDriver game)
        {
            (this.game, waited) = (game, game.TimeWaited);
            game.Ticked += Note;
            WindowUI.OnInGameWindowOpen += (id, _) => window = (id.ToString()["WindowID_".Length..], Moments.Count);
        }

        public List<Moment> Moments { get; } = [];

        private void Note()
        {
            double tick = (lap.Elapsed - (game.TimeWaited - waited)).TotalMilliseconds;
            double frame = Moments.Count % TicksAFrame == 0 ? Timing.Of(game.Window.Draw) : 0.0;
            string place = GameLogic.InGame ? $"room {game.RoomNumber}" : "main screen";
            Moments.Add(new($"{place}, {Moments.Count - window.Tick} ticks after {window.Name} opened", tick, frame));
            waited = game.TimeWaited;
            lap.Restart();
        }
    }
}
