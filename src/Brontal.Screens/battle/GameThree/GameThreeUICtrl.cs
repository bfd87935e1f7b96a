/*
 * Runs the cup game as two queues of moves that OnTick steps once a frame. Opening pauses the run,
 * sets three picks and calls DoAction, which waits on action1 and then has DoActionMust fill ctrl
 * with the whole show: ball, lift, lowering, swaps. The last move enables the buttons; a click
 * lifts the chosen cup and ends in OnClickEnd, which deals again or calls the end callback.
 * Closing empties both queues and lifts the pause.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The cup player's game: the ball is shown, hidden under three cups, and the cups are swapped eight times; the player
/// has three picks. A pick wins nothing and costs nothing. Every opening deals three new picks and a new shuffle.
/// </summary>
public sealed class GameThreeUICtrl : MediatorCtrlBase
{
    public const int Tries = 3;
    public const int CupCount = 3;
    public const string CupRotate = "CupRotate";

    private const float ShuffleDelay = 0.6f;
    private const float ShowBallSeconds = 0.5f;

    public ZorText textcontent = null!;
    public ZorText textcontentcount = null!;
    public Node[] list = new Node[CupCount];
    public Node[] shadowlist = new Node[CupCount];
    public ButtonCtrl[] buttonlist = new ButtonCtrl[CupCount];
    public ClipPlayer?[] animationlist = new ClipPlayer?[CupCount];
    public Node sieve = null!;

    private readonly GameThreeActionCtrl ctrl = new();
    /// <summary>
    /// Kept apart from ctrl because DoActionMust clears and refills ctrl. Run from a move of ctrl
    /// itself, it would lose its first new move, as Tick dequeues the head once a step has ended.
    /// </summary>
    private readonly GameThreeActionCtrl action1 = new();
    private Vector3[] listpos = [];
    private Action? mCallback;

    public int count { get; private set; }

    /// <summary>Whether the cups wait for a pick.</summary>
    public bool Waiting => buttonlist.All(button => button.Enabled) && !ctrl.Busy && !action1.Busy;

    /// <summary>The cup that hides the ball.</summary>
    public int BallCup => Array.FindIndex(list, cup => cup.LocalPosition.X == sieve.LocalPosition.X);

    public override void OnLanguageChange()
    {
        textcontent.text = TextOf("猜一猜");
        UpdateCountUI();
    }

    protected override void OnInit()
    {
        // Recorded before any move has run; each shuffle starts again from these places.
        listpos = [.. list.Select(cup => cup.LocalPosition)];
        for (int i = 0; i < CupCount; i++)
        {
            // A copy for each pass: the lambda would otherwise share i, which is 3 once the loop
            // is over.
            int cup = i;
            buttonlist[i].onClick = () => OnClick(cup);
        }
        ButtonEnable(false);
    }

    protected override void OnOpen()
    {
        GameLogic.SetPause(true);
        RemoveAction();
        SetCount(Tries);
        SetEndCallback(() => WindowUI.CloseWindow(WindowID.WindowID_GameThree));
        DoAction();
    }

    protected override void OnClose()
    {
        RemoveAction();
        // RemoveAction may have dropped the queued move that hides the mask, so it is hidden here
        // as well.
        WindowUI.ShowMask(false);
        GameLogic.SetPause(false);
    }

    public void SetCount(int value)
    {
        count = value;
        UpdateCountUI();
    }

    public void SetEndCallback(Action callback) => mCallback = callback;

    public void UpdateCountUI() => textcontentcount.text = $"{TextOf("剩余次数")} : {count}";

    public void RemoveAction()
    {
        ctrl.Clear();
        action1.Clear();
        ButtonEnable(false);
        CupRotatePlay(false);
    }

    public void DoAllActions() => DoAction();

    /// <summary>One shuffle, after a short breath.</summary>
    public void DoAction()
    {
        action1.Clear();
        action1.Wait(ShuffleDelay);
        action1.Call(DoActionMust);
    }

    public void DoActionMust()
    {
        for (int i = 0; i < CupCount; i++)
        {
            // Also lowers the cup that the last pick left raised.
            list[i].LocalPosition = listpos[i];
            shadowlist[i].LocalPosition = shadowlist[i].LocalPosition with { X = listpos[i].X };
        }
        // X = 0 is the place of the middle cup, list[1], whose X the swaps copy to the ball.
        sieve.LocalPosition = Vector3.Zero;
        ctrl.Clear();
        ctrl.Call(() => WindowUI.ShowMask(true));
        ctrl.ActionShowSieve(sieve, true);
        ctrl.Wait(ShowBallSeconds);
        ctrl.ActionUp(list);
        ctrl.Wait(ShowBallSeconds);
        ctrl.ActionDown(list);
        ctrl.ActionShowSieve(sieve, false);
        // Each swap takes 14 frames: one to choose the cups, 12 to move them and one to settle the
        // ball, so eight take 112.
        ctrl.ActionRandomSieve(list, shadowlist, sieve);
        ctrl.ActionShowSieve(sieve, true);
        ctrl.Call(() => WindowUI.ShowMask(false));
        ctrl.Call(ActionEnd);
    }

    public void ActionEnd()
    {
        ButtonEnable(true);
        CupRotatePlay(true);
    }

    public void ButtonEnable(bool enable)
    {
        foreach (var button in buttonlist)
            button.Enabled = enable;
    }

    public void CupRotatePlay(bool play)
    {
        foreach (var clips in animationlist)
            if (play)
                clips?.Play(CupRotate);
            else
                clips?.Stop();
    }

    public void OnClick(int cup)
    {
        // Disabled at once, so that a second click cannot spend another pick while the cup rises.
        ButtonEnable(false);
        CupRotatePlay(false);
        ctrl.Clear();
        ctrl.ActionUp([list[cup]]);
        // Exact equality of floats holds here because the ball's X is copied from a cup, not
        // computed.
        ctrl.Call(() => OnClickEnd(list[cup].LocalPosition.X == sieve.LocalPosition.X));
    }

    public void OnClickEnd(bool result)
    {
        Debugger.Log($"result {result}");
        // The count runs 2, 1, 0: the first two picks deal again and the third calls the end
        // callback. The result is only logged.
        SetCount(count - 1);
        if (count < 1)
            mCallback?.Invoke();
        else
            DoAction();
    }

    protected override void OnTick()
    {
        // Goes first, so that the show queued by DoActionMust begins in the same frame.
        action1.Tick();
        ctrl.Tick();
    }
}
