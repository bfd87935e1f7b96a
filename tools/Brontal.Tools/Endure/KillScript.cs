using System.Diagnostics;
using System.Text;
using Brontal.Harness;
using static Brontal.WindowID;

namespace Brontal.Tools;

/// <summary>When a killed process dies: at a moment of the trial's choosing, or so many ticks into something.</summary>
internal enum KillMoment
{
    Never,
    AnyTime,
    AtGameOver,
    InPurchase,

    /// <summary>In the server, as it is about to commit the second change after the tick given.</summary>
    InTheServer,
}

/// <param name="Kind">What the script buys or claims in its purchases.</param>
/// <param name="Purchase">Which purchase of the script, for <see cref="KillMoment.InPurchase"/>.</param>
/// <param name="Ticks">
/// How many ticks after the game-over window opens or the buy button is pressed; for <see cref="KillMoment.InTheServer"/>,
/// the tick after which the server's second commit kills.
/// </param>
internal sealed record KillPlan(KillMoment Moment, Purchase Kind, int Purchase = 0, int Ticks = 0);

/// <summary>
/// What a process does before it is killed: purchases of one kind and runs, by turns, on a save of the third chapter.
/// After every step that the server has confirmed it prints all that the server owns, so that the trial knows what
/// must survive.
/// </summary>
internal static class KillScript
{
    public const string Confirmed = "confirmed ";

    /// <summary>Printed with the tick in which two or more reports joined the offline queue at once, as a run's end does.</summary>
    public const string Reported = "reported ";
    public const int Steps = 4;
    public const int Chapter = 3;

    public static bool Play(GameDriver game, KillPlan plan)
    {
        game.LogInAsVeteranOf(Chapter);
        // A run that an earlier kill cut short is put to the player at the start; the script's own runs start afresh.
        if (game.Find<CheckBattleInUICtrl>() is { } question)
        {
            game.Press(question.Button_Refuse);
            game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID_CheckBattleIn));
        }
        // The tutorials of the bag and the talents spend at the moment that they appear, which comes sooner or later
        // by how fast the server answers: a player of this save has been through them.
        var guides = GameLogic.Hold.Guide;
        guides.mEquip.process = guides.mCard.process = GuideManager.GuideUIBase.Finished;
        Confirm(game);
        var killer = new Killer(game, plan);
        for (int step = 0; step < Steps; step++)
        {
            if (step % 2 == 0)
                KillPurchases.Make(game, plan.Kind, killer.Pressed);
            else
                Run(game);
            Confirm(game);
        }
        return true;
    }

    public static string Decode(string line) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(line[Confirmed.Length..]));

    private static void Confirm(GameDriver game) =>
        Console.WriteLine(Confirmed + Convert.ToBase64String(Encoding.UTF8.GetBytes(KillPurchases.Standing(game))));

    /// <summary>
    /// A run where the hero stands still, so that it soon ends. Its start spends keys, which the server hears of. The
    /// pilot buys nothing before it, nor from the merchants in it, so that nothing reaches the server between two
    /// confirmed steps.
    /// </summary>
    private static void Run(GameDriver game)
    {
        var pilot = new Autopilot(game)
        {
            Dodges = false,
            Grows = false,
            Shops = false,
        };
        pilot.PlayUntil(() => GameLogic.InGame);
        Confirm(game);
        pilot.Play(1);
    }

    private sealed class Killer
    {
        private readonly KillPlan plan;
        private readonly GameDriver game;
        private int purchases;
        private int countdown = -1;
        private int queued;
        private int commits;

        public Killer(GameDriver game, KillPlan plan)
        {
            (this.plan, this.game) = (plan, game);
            game.Ticked += Tick;
        }

        public void Pressed()
        {
            if (plan.Moment == KillMoment.InPurchase && purchases++ == plan.Purchase)
                countdown = plan.Ticks;
        }

        private void Tick()
        {
            int reports = NetManager.mNetCache.mList.Count;
            if (reports >= queued + 2)
                Console.WriteLine($"{Reported}{Clock.Frame}");
            queued = reports;
            if (plan.Moment == KillMoment.InTheServer && Clock.Frame == plan.Ticks)
                game.Process.Server.Committing = () =>
                {
                    if (Interlocked.Increment(ref commits) == 2)
                        Process.GetCurrentProcess().Kill();
                };
            if (plan.Moment == KillMoment.AtGameOver && countdown < 0 && WindowUI.IsWindowOpened(WindowID_GameOver))
                countdown = plan.Ticks;
            if (countdown >= 0 && countdown-- == 0)
                // On Linux this is SIGKILL: nothing more runs, on this thread or any other.
                Process.GetCurrentProcess().Kill();
        }
    }
}
