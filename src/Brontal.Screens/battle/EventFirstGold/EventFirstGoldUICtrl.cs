/*
 * Pauses the run, offers one wheel of money prizes chosen by the current chapter, and closes when
 * the wheel reports its end. The start button and the ad callback both lead to Spin. What OnOpen
 * starts, the pause and the ad listener, OnClose must end.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The free spin for gold or diamonds with which a run of a later chapter begins.</summary>
public sealed class EventFirstGoldUICtrl : MediatorCtrlBase
{
    public ZorText Text_Title = null!;
    public ButtonCtrl Button_Start = null!;
    public ZorText Text_Start = null!;
    public GameTurnTableCtrl mTurnCtrl = null!;

    private readonly AdCallbackControl adListener = new(ADSource.eGoldTurn);

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("GameTurn_Title");
        Text_Start.text = TextOf("开始");
    }

    protected override void OnInit()
    {
        mTurnCtrl.TurnEnd = _ => WindowUI.CloseWindow(WindowID.WindowID_EventFirstGold);
        Button_Start.onClick = Spin;
        adListener.SetCallback(Spin);
    }

    protected override void OnOpen()
    {
        adListener.Init();
        BattleUISound.EventOpens.Play();
        // The save is updated as the window opens, not when a prize is won.
        Save.BattleIn_UpdateGoldTurn();
        GameLogic.SetPause(true);
        Button_Start.Node.Active = true;
        InitUI();
    }

    protected override void OnClose()
    {
        AdRewards.Live.ReportGoldWheel(mTurnCtrl.DiamondsWon);
        GameLogic.SetPause(false);
        adListener.DeInit();
    }

    private void InitUI() =>
        mTurnCtrl.InitGood(
            GameTurnTableCtrl.MoneyPrizes(Battle.mModeData.StageChapterMgr.GetGoldTurnByChapter(Battle.BattleStage))
        );

    private void Spin()
    {
        // Hidden before the spin starts, because another press would restart the wheel midway;
        // OnOpen shows it again.
        Button_Start.Node.Active = false;
        mTurnCtrl.Init();
    }
}
