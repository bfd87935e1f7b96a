/*
 * Turns the finished run into figures, saves them and reports them. Settle fills the shared fields
 * from Battle, and OnOpen calls it before the reveal and SendGameOver, which both read them. Modes
 * with other rules override Settle and SendGameOver.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

// What the run has earned, into the save and on to the server.
public partial class GameOverLevelCtrl
{
    protected int gochapter;
    protected int gostage;
    protected int alllayer;
    protected bool bNewBest;
    protected int getgold;
    protected int getexp;
    protected List<LocalSave.EquipOne> mEquipDatas = [];

    /// <summary>Progress and gold. The level bar credits the experience, and the request the equipment.</summary>
    protected virtual void Settle()
    {
        (gochapter, gostage) = (Battle.BattleStage, Battle.GetLayer());
        (getexp, getgold) = (Battle.mModeData.GetExp(), (int)Battle.GetGold());
        // Counts layers across chapters: 40 for the earlier ones and layer 7 in this one make 47.
        alllayer = Battle.mModeData.StageChapterMgr.GetAllMaxLevel(gochapter - 1) + gostage;
        bNewBest = RunSettlement.SettleProgress(gostage, alllayer);
        // Comes before the report and the credit, which both need the multiplied gold.
        excute_reward();
        ReportEnd(RunSettlement.CountRunsSinceBest(bNewBest));
        RunSettlement.CreditGold(getgold);
    }

    /// <summary>
    /// Reads getgold and writes the product back, so a second call in one settlement would multiply
    /// it again.
    /// </summary>
    protected void excute_reward() =>
        getgold = RunSettlement.Multiply(getgold, Battle.GetEquips(), Battle.GetRewardType(), out mEquipDatas);

    private void ReportEnd(int runsSinceBest)
    {
        // The experience is not credited yet, so the report adds the gained levels itself: saved
        // level 8 and 2 gained are sent as 10.
        int levels = Tables.Character_Level.GetLevelUpCount(getexp);
        SdkManager.send_event_game_end(
            GameConfig.GetRebornCount() - Battle.GetRebornCount(),
            BattleEndType.EMAIN_GAMEOVER,
            getgold,
            mEquipDatas.Count,
            gochapter,
            alllayer,
            runsSinceBest,
            getexp,
            levels,
            Save.GetLevel() + levels,
            Save.battlepass_open ? Battle.GetKillMonster() : 0
        );
    }

    protected virtual void SendGameOver() =>
        RunSettlement.Live.ReportChapterRun(
            new(getgold, getexp, mEquipDatas),
            Battle.IsHeroMode(),
            alllayer,
            EquipSource.EMain_battle,
            Save.battlepass_open ? (uint)Battle.GetKillMonster() : 0
        );
}
