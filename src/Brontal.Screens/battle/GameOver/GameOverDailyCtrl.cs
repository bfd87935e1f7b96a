using DailyActivity;
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The end of a daily run: it moves the mode's score and level instead of the chapter's progress, names the run cleared
/// when it reached the level's last room, and reports it with the new level and score.
/// </summary>
public sealed class GameOverDailyCtrl : GameOverLevelCtrl
{
    private bool ifBattlePassOpen;
    private uint killMonster;
    private bool ifWin;
    private int deltaScore;

    /// <summary>What the server keeps of the mode after the run.</summary>
    public sealed class GameOverData
    {
        public int dailyLevel;
        public int dailyScore;
    }

    protected override bool Won => ifWin;

    private static GameMode Mode => Battle.GetMode();

    protected override string TitleText() => TextOf(ifWin ? "daily_Clearance" : "daily_Finish");

    protected override void update_stage()
    {
        // The ribbon under the medal names a chapter, which a daily run has not.
        (Text_Stage.Node.Parent ?? Text_Stage.Node).Active = false;
        Text_Layer.text = gostage.ToString();
    }

    protected override void Settle()
    {
        (gochapter, gostage) = (Battle.BattleStage, Battle.GetLayer());
        var chapters = Battle.mModeData.StageChapterMgr;
        (getexp, ifWin) = (Battle.mModeData.GetExp(), chapters.IsMaxLevel(gochapter, gostage));
        alllayer = chapters.GetAllMaxLevel(gochapter - 1) + gostage;
        bNewBest = false;
        var scores = DailyScoreManager.Instance;
        deltaScore = scores.GetDeltaScore(Mode, gochapter, gostage);
        scores.SaveDailyData(Mode, deltaScore);
        getgold = (int)Battle.GetGold();
        ifBattlePassOpen = Save.battlepass_open;
        killMonster = ifBattlePassOpen ? (uint)Battle.GetKillMonster() : 0;
        excute_reward();
        int levels = Tables.Character_Level.GetLevelUpCount(getexp);
        SdkManager.send_event_game_end_daily(
            Mode,
            GameConfig.GetRebornCount() - Battle.GetRebornCount(),
            BattleEndType.EMAIN_GAMEOVER,
            getgold,
            mEquipDatas.Count,
            gochapter,
            gostage,
            0,
            getexp,
            levels,
            Save.GetLevel() + levels,
            (int)killMonster,
            deltaScore,
            scores.GetDailyScore(Mode),
            scores.GetDailyLevel(Mode)
        );
        RunSettlement.CreditGold(getgold);
    }

    protected override void SendGameOver()
    {
        var source = Mode switch
        {
            GameMode.eDailySurvival => EquipSource.DAILY_103,
            GameMode.eDailyFar => EquipSource.DAILY_102,
            _ => EquipSource.DAILY_101,
        };
        var scores = DailyScoreManager.Instance;
        RunSettlement.Live.ReportDailyRun(
            new(getgold, getexp, mEquipDatas),
            DailyLevelManager.GetDailyTypeIdByMode(Mode),
            Json.Write(
                new GameOverData { dailyLevel = scores.GetDailyLevel(Mode), dailyScore = scores.GetDailyScore(Mode) }
            ),
            source,
            killMonster
        );
    }
}
