/*
 * Runs a change of scene along a fixed timeline behind a cover. OnOpen takes the caller's steps
 * from the BattleLoadProxy, which must be registered before the window opens, then pauses the
 * game, plays the show animation and runs LoadingDo. Uncover follows with a second sequence:
 * resolution, miss animation, LoadEnd1Do, unpause, LoadEnd2Do and the closing of the window. Both
 * sequences are unscaled, so a time scale of zero does not hold them up.
 */
namespace Brontal;

/// <summary>The cover over every change of scene.</summary>
public sealed class BattleLoadMediator() : MediatorBase(Panel)
{
    public const string Panel = "BattleLoadUIPanel";
}

/// <summary>Pauses the game, covers the screen, lets the caller change the scene, and lifts the cover again.</summary>
public sealed class BattleLoadUICtrl : MediatorCtrlBase
{
    public const string ShowState = "LoadShow";
    public const string MissState = "LoadMiss";

    private const float StartDelay = 0.01f;
    private const float SettleTime = 0.1f;
    private const float CameraDelay = 0.03f;

    public StatePlayer ani = null!;
    public GraphicGroup ani_canvasgroup = null!;
    public ZorText Text_Content = null!;

    /// <summary>The picture and text, shown only on the way into a battle.</summary>
    public Node loadingparent = null!;

    /// <summary>
    /// Length of the show animation, also used as the wait for the miss animation; a longer miss
    /// animation would be cut off by the closing window.
    /// </summary>
    private float anitime;
    private BattleLoadProxy.BattleLoadData loaddata = null!;

    private bool EntersBattle => loaddata.loadingType == BattleLoadProxy.LoadingType.eBattleStart;

    public override void OnLanguageChange() =>
        Text_Content.text = $"{GameLogic.Hold.Language.GetLanguageByTID("battleloading_content")}...";

    protected override void OnInit() => anitime = ani[ShowState]!.Length;

    protected override void OnOpen()
    {
        // Both checks come before the pause, so a missing argument throws without leaving the game
        // paused.
        var proxy =
            Facade.Instance.RetrieveProxy(BattleLoadProxy.NAME)
            ?? throw new InvalidOperationException("BattleLoadMediator.Proxy is null");
        loaddata =
            proxy.Data as BattleLoadProxy.BattleLoadData
            ?? throw new InvalidOperationException("BattleLoadMediator.Proxy BattleLoadData is null");

        GameLogic.SetPause(true);
        ani.Enabled = true;
        // Keeps the cover invisible during StartDelay, until the show animation takes over.
        ani_canvasgroup.Alpha = 0f;
        loadingparent.Active = EntersBattle;
        GameTools.GetFirstParent(Node)?.SetAsLastSibling();
        // With a show animation of 0.5 s, LoadingDo runs at 0.51 s and Uncover at 0.61 s.
        new Sequence()
            .AppendInterval(StartDelay)
            .AppendCallback(() => ani.Restart(ShowState))
            .AppendInterval(anitime)
            .AppendCallback(() => Log.Guard(loaddata.LoadingDo))
            .AppendInterval(SettleTime)
            .AppendCallback(Uncover)
            .SetUnscaled();
    }

    protected override void OnClose() => ani.Enabled = false;

    // The callers' steps are guarded, since a fault in one must not leave the game paused under the cover.
    private void Uncover()
    {
        // The battle cameras are off while the resolution changes. Counted from here, that change
        // comes at 0.03 s, the miss animation at 0.13 s and the cameras' return at 0.16 s.
        SwitchCameras(false);
        new Sequence()
            .AppendInterval(CameraDelay)
            .AppendCallback(ChangeResolution)
            .AppendInterval(SettleTime)
            .AppendCallback(() =>
            {
                ani.Restart(MissState);
                // Runs while the game is still paused; the pause ends on the next step.
                Log.Guard(loaddata.LoadEnd1Do);
                GameLogic.SetPause(false);
            })
            .AppendInterval(CameraDelay)
            .AppendCallback(() => SwitchCameras(true))
            .AppendInterval(anitime)
            .AppendCallback(() =>
            {
                Log.Guard(loaddata.LoadEnd2Do);
                WindowUI.CloseWindow(WindowID.WindowID_BattleLoad);
            })
            .SetUnscaled();
    }

    private void SwitchCameras(bool on)
    {
        if (EntersBattle)
            GameNode.m_Camera.Enabled = GameNode.m_UICamera.Enabled = on;
    }

    private void ChangeResolution()
    {
        // A loading type of eMiss takes neither branch and leaves the resolution alone.
        if (EntersBattle)
            GameLogic.UpdateResolution();
        else if (loaddata.loadingType == BattleLoadProxy.LoadingType.eBattleEnd)
            GameLogic.ResetMaxResolution();
    }
}
