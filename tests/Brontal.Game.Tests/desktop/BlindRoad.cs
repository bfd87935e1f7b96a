using System.Diagnostics;
using static Brontal.Tests.PortraitWindow;

namespace Brontal.Tests;

/// <summary>
/// The steps of a player who sees the window only as a few patches of colour: he walks up to where the gate always
/// is, stands still to shoot, takes the middle card of every skill choice and the first answer of every room event.
/// He keeps time by the game's clock, as a player who watches the hero does, so that a busy machine, which slows the
/// game, changes nothing of what he does to it. Each step waits as long as the game may need, and a step that never
/// comes fails by its name.
/// </summary>
internal sealed class BlindRoad(RunningProgram game, PortraitWindow window)
{
    private static readonly TimeSpan Look = TimeSpan.FromSeconds(0.2);
    private static readonly TimeSpan Walk = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Stand = TimeSpan.FromSeconds(6);

    /// <summary>After this long in a run the player grows impatient and barely stops to shoot, so the run ends in time.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(50);

    private static readonly TimeSpan ImpatientStand = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Later still he stops standing, and so stops shooting: the framed rooms and open gates let a blind player last a
    /// long while, from a corner, and the road needs a lost run.
    /// </summary>
    private static readonly TimeSpan Recklessness = TimeSpan.FromSeconds(120);

    /// <summary>
    /// A reckless player whose room goes on this long with no window, no skill and no other room showing, and whose
    /// gate stays shut, grows bored of it: he leaves the gate's wall for the rest of the room and stands to shoot again
    /// after every stride, as long as he did at first: with a moment's stand he dodged as much as he shot, and a room
    /// of monsters that he could not finish and that could not finish him went on for minutes. A monster that could not
    /// reach him by the gate meets him below, and one that never hurts him, or that he could not hit from up there, is
    /// shot from elsewhere, so that the room ends either way. Once he sees the gate's light he makes for it again.
    /// </summary>
    private static readonly TimeSpan Boredom = TimeSpan.FromSeconds(20);

    /// <summary>
    /// A player who has made for the open gate this long without passing it is caught in a nook that his strides up and
    /// aside cannot leave, beside a pond or behind a stump, and wanders as the bored one does until the gate takes him.
    /// </summary>
    private static readonly TimeSpan Lost = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Up, and every so often up and aside and back, so that a pond or a stump in the middle of a room does not hold
    /// him below its gate for good. A stride takes him across a room, so the aside ones sweep the gate's wall.
    /// </summary>
    private static readonly string[] Ways = ["w", "w", "w a", "w d"];

    /// <summary>Down the room and up aside, down again and up the other side, past the gate on the way.</summary>
    private static readonly string[] Wandering = ["s", "w a", "s", "w d"];

    /// <summary>A window that the player does not know is given this long to settle before he answers it.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1.5);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<string> travelled = [];

    private readonly GameWatch stride = new(game);
    private readonly GameWatch run = new(game);
    private readonly GameWatch unknown = GameWatch.StartNew(game);

    /// <summary>Since anything but the bare battle last showed: a window, a choice, the cover between two rooms.</summary>
    private readonly GameWatch calm = GameWatch.StartNew(game);

    /// <summary>Since the gate last showed shut.</summary>
    private readonly GameWatch gateShown = GameWatch.StartNew(game);

    /// <summary>The game's clock as the last look but one was taken, and as the last.</summary>
    private (TimeSpan Before, TimeSpan Last) looks;

    private int strides;
    private string? walking;
    private bool choosing;
    private bool paused;

    public int Skills { get; private set; }

    public int EventAnswers { get; private set; }

    /// <summary>
    /// Waits for the window to show something, doing what the player does meanwhile, for at most that many seconds of
    /// the game's time; fails with the step's name.
    /// </summary>
    public Glance Until(string step, Func<Glance, bool> done, double seconds, Action<Glance>? meanwhile = null)
    {
        var glance = default(Glance);
        for (var waited = GameWatch.StartNew(game); ; Thread.Sleep(Look))
        {
            if (game.Ended)
                Assert.Fail($"The program ended at {step}. {Road()}\n{game.Errors}");
            looks = (looks.Last, game.Time);
            glance = window.Look();
            if (done(glance))
                break;
            if (waited.Elapsed.TotalSeconds > seconds)
                Assert.Fail($"Stuck at {step} for {seconds} s; the window last showed {glance}. {Road()} {Kept()}");
            if (game.Hung)
                Assert.Fail(
                    $"The program stopped running at {step}; the window last showed {glance}. {Road()} {Kept()}"
                );
            meanwhile?.Invoke(glance);
        }
        Note(step);
        return glance;
    }

    public void Note(string what) => travelled.Add($"{game.Time.TotalSeconds:F0} s {what}");

    /// <summary>Plays a run by the gate's place alone, pausing once along the way, until the hero falls.</summary>
    public void PlayUntilTheHeroFalls(double seconds)
    {
        run.Restart();
        Until("the first run, before the hero fell", glance => glance.OfferingRevive, seconds, Play);
        if (walking != null)
            window.Release(walking);
        Assert.True(paused, $"The first run never came back from a skill choice to pause. {Road()}");
    }

    private void Play(Glance glance)
    {
        if (!glance.InEvent)
            unknown.Restart();
        if (!glance.InBattle)
            calm.Restart();
        if (walking != null && (!glance.InBattle || stride.Elapsed > Walk))
        {
            window.Release(walking);
            walking = null;
        }
        if (glance.ChoosingSkill)
        {
            if (!choosing)
                Note($"skill choice {++Skills}");
            choosing = true;
            window.Click(MiddleCard);
            // Until the choice has closed, as the screen shows it; a click that it missed is made again after a while.
            for (var since = GameWatch.StartNew(game); since.Elapsed < Settle && window.Look().ChoosingSkill; )
                Thread.Sleep(Look);
            return;
        }
        // Just after a choice, the next level is furthest away: a quiet moment to pause, once the battle shows again,
        // which on a busy machine may be a few looks after the choice has gone.
        if (glance.InBattle && choosing)
        {
            if (!paused)
                paused = PauseAndContinue();
            choosing = false;
        }
        if (!glance.GateOpen)
            gateShown.Restart();
        bool lost = glance.GateOpen && gateShown.Elapsed > Lost;
        bool bored = lost || run.Elapsed >= Recklessness && calm.Elapsed > Boredom && !glance.GateOpen;
        var stand =
            lost ? ImpatientStand
            : run.Elapsed < Patience || bored ? Stand
            : run.Elapsed < Recklessness ? ImpatientStand
            : TimeSpan.Zero;
        if (glance.InBattle && (!stride.IsRunning || stride.Elapsed > Walk + stand))
        {
            var ways = bored ? Wandering : Ways;
            walking = ways[strides++ % ways.Length];
            window.Hold(walking);
            stride.Restart();
        }
        if (glance.InEvent && unknown.Elapsed > Settle)
        {
            window.Click(PortraitWindow.EventAnswers[EventAnswers++ % PortraitWindow.EventAnswers.Length]);
            Note("a room event answered");
            unknown.Restart();
        }
    }

    /// <summary>Escape, then the Continue button, back to the battle.</summary>
    private bool PauseAndContinue()
    {
        window.Press("Escape");
        Until("the pause window", glance => glance.Paused, 15);
        window.Click(Continue);
        Until("the battle after the pause", glance => glance.InBattle, 15);
        return true;
    }

    /// <summary>
    /// Leaves the revive offer alone until its count runs out, and answers how long it showed by the game's clock and by
    /// the wall clock; then taps through the result and any level windows to the main screen.
    /// </summary>
    /// <summary>
    /// How long the offer showed after it was first seen, by the game's clock and the wall clock, and how much earlier it
    /// may have come: it came after the look before the one that saw it, and a busy machine looks seldom.
    /// </summary>
    public (double Game, double Wall, double Unseen) LetTheReviveCountRunOutAndGoHome()
    {
        var shown = GameWatch.StartNew(game);
        var wall = Stopwatch.StartNew();
        double unseen = (game.Time - looks.Before).TotalSeconds;
        Until("the revive count to run out", glance => !glance.OfferingRevive, 30);
        var lasted = (shown.Elapsed.TotalSeconds, wall.Elapsed.TotalSeconds, unseen);
        Note(
            $"the revive offer gone after {lasted.Item1:F1} s ({lasted.Item2:F1} s by the wall clock), "
                + $"seen up to {unseen:F1} s after it came"
        );
        GoHome();
        return lasted;
    }

    /// <summary>Taps through the result and any level windows to the main screen.</summary>
    private void GoHome()
    {
        Until("the game-over screen", glance => glance.GameOver, 30);
        var tapped = GameWatch.StartNew(game);
        Until(
            "the main screen, tapping through the result",
            glance => glance.OnMain,
            60,
            _ =>
            {
                if (tapped.Elapsed < Settle)
                    return;
                window.Click(Tap);
                tapped.Restart();
            }
        );
    }

    /// <summary>Presses Play until the battle shows: the main screen takes a moment to heed taps after it appears.</summary>
    public void StartAnotherRun()
    {
        var pressed = new GameWatch(game);
        Until(
            "the second run, pressing Play",
            glance => glance.InBattle,
            60,
            glance =>
            {
                if (!glance.OnMain || pressed.IsRunning && pressed.Elapsed < Settle)
                    return;
                window.Click(PortraitWindow.Play);
                pressed.Restart();
            }
        );
    }

    /// <summary>
    /// Keeps the screen where it was stuck, for whoever reads the failure, in a folder of its own so that runs side by
    /// side keep each their own picture.
    /// </summary>
    private string Kept()
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("brontal-stuck-").FullName, "stuck.xwd");
        window.Keep(path);
        return $"The screen is kept in {path}.";
    }

    public string Travelled => Road();

    /// <summary>How long the road took by the wall clock.</summary>
    public double Seconds => clock.Elapsed.TotalSeconds;

    private string Road() => $"Travelled, by the game's clock: {string.Join("; ", travelled)}.";
}
