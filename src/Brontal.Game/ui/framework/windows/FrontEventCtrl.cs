namespace Brontal;

/// <summary>The frame around a pop-up window, which pops it in and out whether the game is paused or not.</summary>
public sealed class FrontEventCtrl : Component
{
    public const string StatesPath = "UIPanel/ACommon/FrontEventCtrl";
    public const string ShowState = "FrontEvent_Show";
    public const string HideState = "FrontEvent_Hide";

    private GraphicGroup mCanvasGroup => field ??= Node.GetOrAdd<GraphicGroup>();

    private StatePlayer ani =>
        field ??=
            Node.Get<StatePlayer>()
            ?? Node.Add(new StatePlayer { States = SharedAssets.Load<StateSet>(StatesPath), Unscaled = true });

    public void Play(bool show)
    {
        // A window that is on its way out is closed, and its buttons must not act.
        mCanvasGroup.BlocksPointer = show;
        ani.Restart(show ? ShowState : HideState);
        ani.Sample();
    }
}
